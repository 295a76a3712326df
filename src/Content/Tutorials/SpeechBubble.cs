using Velmora.Content.Screens;

namespace Velmora.Content.Tutorials;

/// <summary>A caption that springs from its parent's spot. It fits its words and keeps to the screen; its tail stays put.</summary>
internal sealed class SpeechBubble : Component
{
    private const float ScreenMargin = 20;
    private static readonly Vector2 Padding = new(88, 62);

    private readonly UiObject _body;
    private readonly Vector2 _direction;
    private readonly float _distance;

    private SpeechBubble(UiObject root, Vector2 direction, float distance)
    {
        (_direction, _distance) = (direction, distance);
        _body = root.AddImage(TutorialSprites.Bubble, 0, 0, 0, 0).Rect;
        var tail = direction * (distance + 4);
        if (direction != Vector2.Zero)
            root.AddImage(TutorialSprites.BubbleTail, tail.X, tail.Y, 80, 80)
                .Turned(float.RadiansToDegrees(MathF.Atan2(direction.X, -direction.Y)));
        Label = _body.AddLabel("", 0, 3, 60, width: direction.X == 0 ? 760 : 340).Plain().Wrapped(300);
    }

    public Text Label { get; }

    /// <summary>Hidden, so far from the spot in that direction; with no direction, on the spot and without a tail.</summary>
    public static SpeechBubble AddTo(UiObject spot, Vector2 direction = default, float distance = 0)
    {
        var root = spot.AddRect("Bubble");
        root.Active = false;
        return root.Add(new SpeechBubble(root, direction, distance));
    }

    protected override void OnEnable()
    {
        Owner.KillTweens();
        Owner.LocalScale = Vector3.Zero;
        Owner.TweenScale(1, 0.3f).Eased(Ease.OutBack).Unscaled();
    }

    protected override void OnLateFrame()
    {
        var size = _body.Size = Label.Layout.Size + Padding;
        var spot = Owner.Position.AsVector2();
        var room = size / 2 + new Vector2(ScreenMargin);
        var middle = spot + _direction * (size / 2 + new Vector2(_distance));
        _body.AnchoredPosition = Vector2.Clamp(middle, room, Screen.Size - room) - spot;
    }
}
