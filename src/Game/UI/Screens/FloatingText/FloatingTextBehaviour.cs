/*
 * Plays one message and then removes its object. Play sets the text and colour and starts the
 * drift and the fades together; the drift is the longest of them, so its completion drives the
 * clean-up. That runs the caller's callback, puts back the defaults captured in OnCreate and
 * destroys the object.
 */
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

    private readonly List<SceneObject> _contentsToUpdate = [];
    private float _defaultMinFontSize;
    private float _defaultMaxFontSize;
    private Color _defaultBackgroundColor;
    private Color _defaultTextColor;
    private string _defaultText = "";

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
        _contentsToUpdate.ForEach(Layout.Rebuild);
        FadeOut(Text);
        FadeOut(Background);
        // AxisY drifts up and AxisX to the left, by 1 unit in the world or 50 on a canvas: from
        // (200, 300) a canvas text on AxisY ends at (200, 350).
        var drift = (axisType == AxisType.AxisY ? Vector3.UnitY : -Vector3.UnitX) * (isWorldSpace ? 1 : 50);
        Owner
            .TweenPosition(Owner.Position + drift, Seconds)
            .Unscaled()
            .OnComplete(onFinished)
            .OnComplete(RestoreDefaults)
            .OnComplete(Owner.Destroy);
    }

    protected override void OnCreate()
    {
        (_defaultMinFontSize, _defaultMaxFontSize) = (MinFontSize, MaxFontSize);
        (_defaultText, _defaultTextColor) = (Text.Value, Text.Color);
        // The text goes in before the background, so Play rebuilds its layout first.
        _contentsToUpdate.Add(Text.Owner);
        if (Background is null)
            return;
        _contentsToUpdate.Add(Background.Owner);
        _defaultBackgroundColor = Background.Color;
    }

    protected override void OnEnable()
    {
        Text.Alpha = 1;
        Background?.Alpha = 0.4f;
    }

    /// <summary>
    /// Holds the alpha for the first second and fades during the next, so the fade ends with the
    /// two-second drift.
    /// </summary>
    private static void FadeOut(Graphic? graphic) =>
        graphic?.TweenAlpha(0, Seconds / 2).Delayed(Seconds / 2).Unscaled();

    private void RestoreDefaults()
    {
        // The tweens stop before the colours are put back, since a running fade would go on
        // changing the alpha.
        Owner.KillTweens();
        Text.KillTweens();
        Background?.KillTweens();
        Background?.Color = _defaultBackgroundColor;
        (MinFontSize, MaxFontSize) = (_defaultMinFontSize, _defaultMaxFontSize);
        (Text.Value, Text.Color) = (_defaultText, _defaultTextColor);
    }
}
