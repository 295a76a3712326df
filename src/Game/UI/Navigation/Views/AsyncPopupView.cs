/*
 * Splits the opening of a popup into preparation and display. OpenPopup starts two keyed
 * coroutines, one for the content and one for the time limit, and whichever ends first decides the
 * outcome. Finished content stops the limit, closes the loading overlay and then shows the popup;
 * an expired limit calls ClosePopup, which stops the preparation.
 */
using ZelkorCoroutine;

namespace ZelkorNavigation.Models;

/// <summary>A popup that prepares its content behind a loading overlay, and gives up when that takes too long.</summary>
public abstract class AsyncPopupView : PopupView
{
    /// <summary>
    /// True from the end of preparation until ClosePopup; it tells ClosePopup what to cancel and
    /// ShowContent whether the popup is still wanted.
    /// </summary>
    private bool _contentInitialized;
    private bool _popupOpened;
    private DateTime _toBeClosedAt;

    public AsyncPopupParams? PopupParams { get; private set; }

    private string ContentKey => $"{GetType().Name}.{nameof(InitializeContent)}";
    private string TimeLimitKey => $"{GetType().Name}.{nameof(CloseWhenDue)}";

    public override bool OpenPopup(PopupParams parameters)
    {
        (_contentInitialized, _popupOpened) = (false, false);
        var request = parameters as AsyncPopupParams ?? new(parameters, AsyncPopupParams.NoTimeLimit);
        // Stores the request and its callbacks now, since the base opening runs only after
        // preparation.
        Initialize(PopupParams = request);
        if (!CheckRequiredConditions(parameters as AsyncPopupParams))
        {
            Close();
            return false;
        }

        if (request.ShowLoadingOverlay)
            Nav.Overlay.Open(
                new OverlayParams(
                    request.LoadingOverlayContentType,
                    showBackgroundImage: false,
                    animationEnabled: false
                )
            );
        // Without a limit the deadline is never reached. With 10 seconds, the popup closes at the
        // first check after that, checks being about 0.1 seconds apart.
        _toBeClosedAt =
            request.WaitTimeInSeconds == AsyncPopupParams.NoTimeLimit
                ? DateTime.MaxValue
                : Clock.UtcNow.AddSeconds(request.WaitTimeInSeconds);
        CoroutineController.StartCoroutine(CloseWhenDue(), TimeLimitKey);
        CoroutineController.StartCoroutine(InitializeContent(), ContentKey, onFinished: OnContentFinished);
        return true;
    }

    public override void OnOpened()
    {
        base.OnOpened();
        _popupOpened = true;
    }

    public override void ClosePopup()
    {
        if (!_contentInitialized)
        {
            CoroutineController.StopCoroutine(ContentKey);
            CoroutineController.StopCoroutine(TimeLimitKey);
            Nav.Overlay.Close();
        }
        Close();
        _contentInitialized = false;
    }

    public override void CloseButtonClicked()
    {
        // Clicks count only after the opening has finished; ClosePopup called from code is not
        // held back.
        if (_popupOpened)
            base.CloseButtonClicked();
    }

    /// <param name="parameters">Null when the popup was asked for with a plain request.</param>
    protected virtual bool CheckRequiredConditions(AsyncPopupParams? parameters) => true;

    protected virtual IEnumerator<Wait> InitializeContent()
    {
        yield return Wait.NextFrame;
    }

    private IEnumerator<Wait> CloseWhenDue()
    {
        while (Clock.UtcNow <= _toBeClosedAt)
            yield return Wait.RealSeconds(0.1f);
        ClosePopup();
    }

    private void OnContentFinished(bool stopped)
    {
        if (stopped)
            return;
        // Otherwise the limit would later close a popup that is already showing.
        CoroutineController.StopCoroutine(TimeLimitKey);
        _contentInitialized = true;
        if (PopupParams!.ShowLoadingOverlay && Nav.Overlay.ActiveView is not null)
        {
            // Subscribed before Close, so the event is not missed if the overlay closes at once.
            Nav.Overlay.Closed += OnOverlayClosed;
            Nav.Overlay.Close();
        }
        else
            ShowContent();
    }

    private void OnOverlayClosed(string contentType)
    {
        // Another overlay's closing is ignored, and the subscription stays for the right one.
        if (contentType != PopupParams!.LoadingOverlayContentType)
            return;
        Nav.Overlay.Closed -= OnOverlayClosed;
        ShowContent();
    }

    private void ShowContent()
    {
        // ClosePopup may have run while the overlay was closing. The base method is called because
        // this class's own OpenPopup would start the preparation again.
        if (_contentInitialized)
            base.OpenPopup(PopupParams!);
    }
}
