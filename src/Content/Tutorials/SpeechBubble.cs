using Velmora.Content.Screens;

namespace Velmora.Content.Tutorials;

/// <summary>
/// A caption that stands off its parent's spot. It fits its words and keeps to the screen, and its tail stays on the
/// edge that faces the spot, as near to what it points at as that edge reaches, wherever the screen pushes it.
/// </summary>
internal sealed class SpeechBubble : Component
{
    private const float ScreenMargin = 20;
    private const float TailSize = 80;

    // How far the middle of the tail lies inside the bubble's edge, so that its foot covers the outline.
    private const float TailInset = 4;

    private static readonly Vector2 Padding = new(88, 62);

    private readonly UiObject _body;
    private readonly UiObject? _tail;
    private readonly UiObject _aim;
    private readonly Vector2 _direction;
    private readonly float _distance;

    private SpeechBubble(UiObject root, Vector2 direction, float distance, UiObject aim)
    {
        (_direction, _distance, _aim) = (direction, distance, aim);
        _body = root.AddImage(TutorialSprites.Bubble, 0, 0, 0, 0).Rect;
        if (direction != Vector2.Zero)
            _tail = _body
                .AddImage(TutorialSprites.BubbleTail, 0, 0, TailSize, TailSize)
                .Turned(float.RadiansToDegrees(MathF.Atan2(direction.X, -direction.Y)))
                .Rect;
        Label = _body.AddLabel("", 0, 3, 60, width: direction.X == 0 ? 760 : 340).Plain().Wrapped(300);
    }

    public Text Label { get; }

    /// <summary>Hidden, so far from the spot in that direction; with no direction, on the spot and without a tail.</summary>
    /// <param name="aim">What the tail points at, when it is not the spot: the spot may be moved away from it.</param>
    public static SpeechBubble AddTo(
        UiObject spot,
        Vector2 direction = default,
        float distance = 0,
        UiObject? aim = null
    )
    {
        var root = spot.AddRect("Bubble");
        root.Active = false;
        return root.Add(new SpeechBubble(root, direction, distance, aim ?? spot));
    }

    // The body springs about its own middle, so that no frame of the spring reaches beyond the place where it comes to
    // rest (but for the overshoot), and the tail springs with it.
    protected override void OnEnable()
    {
        _body.KillTweens();
        _body.LocalScale = Vector3.Zero;
        _body.TweenScale(1, 0.3f).Eased(Ease.OutBack).Unscaled();
    }

    protected override void OnLateFrame()
    {
        var size = _body.Size = Label.Layout.Size + Padding;
        var spot = Owner.Position.AsVector2();
        var room = size / 2 + new Vector2(ScreenMargin);
        var middle = spot + _direction * (size / 2 + new Vector2(_distance));
        var shown = Vector2.Clamp(middle, room, Screen.Size - room);
        _body.AnchoredPosition = shown - spot;
        if (_tail is not null)
            _tail.AnchoredPosition = TailOn(size, _aim.Position.AsVector2() - shown);
    }

    private Vector2 TailOn(Vector2 size, Vector2 towardsAim)
    {
        var axis = Vector2.Abs(_direction);
        var edge = -_direction * (Vector2.Dot(axis, size) / 2 - TailInset);
        var reach = Vector2.Max(size / 2 - new Vector2(TailSize / 2), Vector2.Zero);
        return edge + (Vector2.One - axis) * Vector2.Clamp(towardsAim, -reach, reach);
    }
}
