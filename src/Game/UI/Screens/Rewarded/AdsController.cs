using ZelkorAd;
using ZelkorAd.Models;
using ZelkorUtils.Models;

namespace Velmora.UI;

/// <summary>Stops game time while a full-screen ad is shown.</summary>
public sealed class AdsController : Component
{
    protected override void OnEnable()
    {
        ZelAd.Instance.AdStarted += OnAdStarted;
        ZelAd.Instance.AdFinished += OnAdFinished;
    }

    protected override void OnDisable()
    {
        if (!ZelAd.IsInstantiated)
            return;
        ZelAd.Instance.AdStarted -= OnAdStarted;
        ZelAd.Instance.AdFinished -= OnAdFinished;
    }

    private static void OnAdStarted(AdFormat format) => Time.Scale = 0;

    private static void OnAdFinished(AdFormat format, AdUserResult result) => Time.Scale = 1;
}
