/*
 * Loads the ad settings from the resources and throws if there are none, so callers need no null
 * check.
 */
namespace ZelkorAd;

public static class ZelkorAdSettingsUtility
{
    public const string Path = "ZelkorAdSettings";

    public static ZelkorAdSettings GetSettings() =>
        Resources.Load<ZelkorAdSettings>(Path)
        ?? throw new InvalidOperationException("ZelkorAdSettings can not be found");
}
