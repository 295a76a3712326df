/*
 * Listens to both events of the handler while enabled and lets go when disabled. Those events
 * discard their subscribers, so neither icon is lit by this route.
 */
namespace TweenLogHandler.Scripts;

/// <summary>Lights a warning or an error icon, for good, when <see cref="TweenLogHandler"/> passes on a message.</summary>
public sealed class TweenLogHandlerViewElement : Component
{
    public required Canvas Canvas { get; init; }
    public required Image WarningImage { get; init; }
    public required Image ErrorImage { get; init; }

    protected override void OnEnable()
    {
        TweenLogHandler.OnTweenLogIntercepted += EnableWarningElement;
        TweenLogHandler.OnExceptionIntercepted += EnableErrorElement;
    }

    protected override void OnDisable()
    {
        TweenLogHandler.OnTweenLogIntercepted -= EnableWarningElement;
        TweenLogHandler.OnExceptionIntercepted -= EnableErrorElement;
    }

    private void EnableWarningElement(string text) => Light(WarningImage);

    private void EnableErrorElement(string text) => Light(ErrorImage);

    /// <summary>
    /// Both icons share the canvas, so either one enables it and leaves the other icon as it was.
    /// </summary>
    private void Light(Image icon) => (Canvas.Enabled, icon.Owner.Active) = (true, true);
}
