/*
 * Carries the options of an overlay request, which by default joins the front of the waiting list.
 */
namespace ZelkorNavigation.Models;

public class OverlayParams(
    string contentType,
    bool ignoreCloseButton = false,
    bool showBackgroundImage = true,
    bool animationEnabled = true,
    NavigationType navigationType = NavigationType.Stack
) : WaitingParams(contentType, navigationType)
{
    public bool IgnoreCloseButton { get; set; } = ignoreCloseButton;
    public bool ShowBackgroundImage { get; set; } = showBackgroundImage;
    public bool AnimationEnabled { get; set; } = animationEnabled;
}

/// <summary>
/// Only the animation is a choice here; the close button, background and waiting order keep the
/// base defaults.
/// </summary>
public class LoadingOverlayParams(bool animationEnabled)
    : OverlayParams(CommonContentTypes.LoadingOverlay, animationEnabled: animationEnabled);
