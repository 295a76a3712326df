namespace ZelkorNavigation.Models;

/// <summary>The names of the framework's own screens.</summary>
public static class CommonContentTypes
{
    public const string MainMenuPanel = nameof(MainMenuPanel);
    public const string UpdateRequiredPopup = nameof(UpdateRequiredPopup);
    public const string LoadingOverlay = nameof(LoadingOverlay);
    public const string NoInternetOverlay = nameof(NoInternetOverlay);
    public const string IDFAAuthorizationOverlay = nameof(IDFAAuthorizationOverlay);
}

/// <summary>The names of the ad package's screens.</summary>
public static class AdContentTypes
{
    public const string AdsNotReadyOverlay = nameof(AdsNotReadyOverlay);
    public const string ConsentOverlay = nameof(ConsentOverlay);
}
