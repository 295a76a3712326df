namespace Velmora.UI;

public enum AxisType
{
    AxisX,
    AxisY,
}

/// <summary>A short message that drifts, fades and destroys itself, all on real time.</summary>
public sealed class FloatingTextBehaviour : Component
{
    private const float Seconds = 2;

    public required Text Text { get; init; }
    public Image? Background { get; init; }

    public float Fontsize
    {
        get => Text.FontSize;
        set => Text.FontSize = value;
    }
    public bool AutoSizing
    {
        get => Text.AutoSize;
        set => Text.AutoSize = value;
    }
    public float MinFontSize
    {
        get => Text.MinFontSize;
        set => Text.MinFontSize = value;
    }
    public float MaxFontSize
    {
        get => Text.MaxFontSize;
        set => Text.MaxFontSize = value;
    }

    public void Play(string txt, Color color, AxisType axisType, bool isWorldSpace, Action? onFinished)
    {
        (Text.Value, Text.Color, Owner.Active) = (txt, color, true);
        Layout.Rebuild(Text.Owner);
        FadeOut(Text);
        if (Background is not null)
        {
            Layout.Rebuild(Background.Owner);
            FadeOut(Background);
        }
        var drift = (axisType == AxisType.AxisY ? Vector3.UnitY : -Vector3.UnitX) * (isWorldSpace ? 1 : 50);
        Owner
            .TweenPosition(Owner.Position + drift, Seconds)
            .Unscaled()
            .OnComplete(onFinished)
            .OnComplete(Owner.Destroy);
    }

    protected override void OnEnable()
    {
        Text.Alpha = 1;
        Background?.Alpha = 0.4f;
    }

    private static void FadeOut(Graphic graphic) => graphic.TweenAlpha(0, Seconds / 2).Delayed(Seconds / 2).Unscaled();
}
