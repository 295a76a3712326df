/*
 * Carries the two flags of a tracking request to the overlay, which hands them back when it asks
 * the system and includes them in its report.
 */
using ZelkorNavigation.Models;

namespace Game.ZelkorTemplates.UI.Common.Scripts.Models;

public sealed class IDFAAuthorizationOverlayParams(
    bool openedAtStart,
    bool isInitial,
    string contentType = CommonContentTypes.IDFAAuthorizationOverlay,
    bool ignoreCloseButton = false,
    bool showBackgroundImage = true,
    bool animationEnabled = true
) : OverlayParams(contentType, ignoreCloseButton, showBackgroundImage, animationEnabled)
{
    public bool OpenedAtStart { get; } = openedAtStart;
    public bool IsInitial { get; } = isInitial;
}
