/*
 * Maps the device's platform to the one that ad units are listed under.
 */
namespace ZelkorAd;

public enum ZelkorAdPlatform
{
    IOS,
    Android,
}

public static class ZelkorAdPlatformUtility
{
    /// <summary>False on a platform that shows no ads.</summary>
    public static bool TryGetRuntimePlatform(DevicePlatform runtimePlatform, out ZelkorAdPlatform adPlatform)
    {
        // Every platform but Android gives IOS here, so the value counts only when the method
        // returns true.
        adPlatform = runtimePlatform == DevicePlatform.Android ? ZelkorAdPlatform.Android : ZelkorAdPlatform.IOS;
        return runtimePlatform is DevicePlatform.Android or DevicePlatform.Ios;
    }
}
