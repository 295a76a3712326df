namespace ZelkorNavigation.Models;

/// <summary>A request for a popup that prepares its content before it shows.</summary>
public class AsyncPopupParams : PopupParams
{
    public const int NoTimeLimit = -1;

    /// <param name="customOpeningAnimation">Has no effect: a view animates by overriding its opening.</param>
    public AsyncPopupParams(
        string contentType,
        int waitTimeInSeconds,
        bool showLoadingOverlay,
        string? loadingOverlayContentType,
        NavigationType navigationType,
        bool customOpeningAnimation = false,
        bool forceShow = false
    )
        : base(contentType, navigationType, forceShow)
    {
        WaitTimeInSeconds = waitTimeInSeconds;
        ShowLoadingOverlay = showLoadingOverlay;
        if (!string.IsNullOrEmpty(loadingOverlayContentType))
            LoadingOverlayContentType = loadingOverlayContentType;
    }

    /// <summary>Wraps a plain request, without its callbacks.</summary>
    public AsyncPopupParams(PopupParams popupParams, int waitTimeInSeconds)
        : this(
            popupParams.ContentType,
            waitTimeInSeconds,
            showLoadingOverlay: true,
            loadingOverlayContentType: null,
            popupParams.NavigationType,
            forceShow: popupParams.ForceShow
        ) { }

    public int WaitTimeInSeconds { get; set; }
    public bool ShowLoadingOverlay { get; set; }
    public string LoadingOverlayContentType { get; set; } = CommonContentTypes.LoadingOverlay;
}
