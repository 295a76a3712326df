/*
 * Turns two service events into screens, once Initialize has subscribed to them. An update request
 * waits until navigation exists and then registers a popup, while a tracking request opens its
 * overlay at once or after the active overlay has closed.
 */
using Game.ZelkorTemplates.UI.Common.Scripts.Models;
using ZelkorCoroutine;
using ZelkorGM;
using ZelkorNavigation;
using ZelkorNavigation.Models;

namespace Game.ZelkorTemplates.UI.Common.Scripts.Controllers;

/// <summary>Opens the update popup and the tracking pre-prompt when the services ask for them.</summary>
public static class CommonUiController
{
    /// <summary>
    /// The request's two flags are kept here because the Closed event that may open the overlay
    /// later carries only a content type.
    /// </summary>
    private static bool _openedAtStart;
    private static bool _isInitial;

    public static void Initialize()
    {
        ZelGmControllerBase.UpdateRequired += OnUpdateRequired;
        ZelGmIDFAController.IDFACustomUiAuthorizationInitiated += OnPrePromptRequested;
    }

    // The handshake can end during the splash, whose scene has no popups.
    private static void OnUpdateRequired() =>
        CoroutineController.DoAfterCondition(
            static () => Nav.Exists,
            static () => Nav.Popup.Register(CommonContentTypes.UpdateRequiredPopup, NavigationType.Stack)
        );

    private static void OnPrePromptRequested(bool openedAtStart, bool isInitial)
    {
        (_openedAtStart, _isInitial) = (openedAtStart, isInitial);
        // Removing the handler first keeps it to one subscription when a second request comes
        // while the first still waits; the newer flags win.
        Nav.Overlay.Closed -= OnOverlayClosed;
        if (Nav.Overlay.ActiveView is null)
            OpenPrePrompt();
        else
            Nav.Overlay.Closed += OnOverlayClosed;
    }

    private static void OnOverlayClosed(string contentType)
    {
        // Without this, closing the pre-prompt itself would open it again.
        Nav.Overlay.Closed -= OnOverlayClosed;
        OpenPrePrompt();
    }

    private static void OpenPrePrompt() =>
        Nav.Overlay.Open(new IDFAAuthorizationOverlayParams(_openedAtStart, _isInitial));
}
