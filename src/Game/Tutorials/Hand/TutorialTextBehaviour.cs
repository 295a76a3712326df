namespace Velmora.Tutorial;

/// <summary>The side of the hand on which its caption stands.</summary>
public enum TextPosition
{
    Top,
    Down,
    Right,
    Left,
}

/// <summary>A caption. It stays upright however the hand is turned.</summary>
public sealed class TutorialTextBehaviour : Component
{
    private Vector3 _initialScale;
    private Vector2 _initialAnchoredPosition;

    public required Text TextField { get; init; }

    /// <summary>What is shown and hidden.</summary>
    public required SceneObject Content { get; init; }

    /// <summary>An empty text hides the caption and leaves the old one in it.</summary>
    public string? Text
    {
        get => TextField.Value;
        set
        {
            if (string.IsNullOrEmpty(value))
                Hide();
            else
                TextField.Value = value;
        }
    }

    public float AnchoredYPosition
    {
        get => Rect.AnchoredPosition.Y;
        set => Rect.AnchoredPosition = Rect.AnchoredPosition with { Y = value };
    }

    public Vector2 AnchoredPosition
    {
        get => Rect.AnchoredPosition;
        set => Rect.AnchoredPosition = value;
    }

    public void Show() => Content.Active = true;

    public void Hide() => Content.Active = false;

    public void PlayScaleAnimation() =>
        TextField
            .Owner.TweenScale(0.9f, 0.3f)
            .Eased(Ease.Linear)
            .Looped(Tween.Forever, LoopKind.BackAndForth)
            .Unscaled();

    public void Dispose()
    {
        Hide();
        TextField.Owner.KillTweens();
        (TextField.Owner.LocalScale, Rect.AnchoredPosition) = (_initialScale, _initialAnchoredPosition);
    }

    protected override void OnCreate() =>
        (_initialScale, _initialAnchoredPosition) = (TextField.Owner.LocalScale, Rect.AnchoredPosition);

    protected override void OnFrame() => Owner.Rotation = Quaternion.Identity;
}
