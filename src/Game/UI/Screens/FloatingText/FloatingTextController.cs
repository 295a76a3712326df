using ZelkorUtils;

namespace Velmora.UI;

/// <summary>Shows floating texts on its canvas.</summary>
public sealed class FloatingTextController : SingletonBehaviour<FloatingTextController>
{
    public required Template<FloatingTextBehaviour> ScreenPositionText { get; init; }

    /// <param name="withBg">Has no effect: the template decides whether there is a background.</param>
    public static void Show(
        string text,
        float fontsize,
        Color color,
        Vector2 screenPosition,
        bool withBg = false,
        Action? onAnimationFinished = null,
        AxisType axisType = AxisType.AxisY
    )
    {
        if (Instance is not { } controller)
            return;
        var floating = controller.ScreenPositionText.Instantiate(controller.Owner, new(screenPosition, 0));
        floating.Fontsize = fontsize;
        floating.Play(text, color, axisType, isWorldSpace: false, onAnimationFinished);
    }

    protected override void OnAwake() { }
}
