using Velmora.Scripts.Utility;
using ZelkorAd;
using ZelkorAd.Models;
using ZelkorUtils.Models;

namespace Velmora.UI;

/// <summary>Stops game time while a full-screen ad is shown, and holds the pointer off until a rewarded one has paid.</summary>
public sealed class AdsController : Component
{
    /// <summary>
    /// An ad does not cover the screen before it starts, nor between its end and its result. A tap there could close the
    /// popup that is to pay, or start a dive with the camera off.
    /// </summary>
    public required SceneObject Shield { get; init; }

    protected override void OnEnable()
    {
        RewardAdsUtility.Accepted += RaiseShield;
        RewardAdsUtility.Resulted += LowerShield;
        ZelAd.Instance.AdStarted += OnAdStarted;
        ZelAd.Instance.AdFinished += OnAdFinished;
    }

    protected override void OnDisable()
    {
        RewardAdsUtility.Accepted -= RaiseShield;
        RewardAdsUtility.Resulted -= LowerShield;
        if (!ZelAd.IsInstantiated)
            return;
        ZelAd.Instance.AdStarted -= OnAdStarted;
        ZelAd.Instance.AdFinished -= OnAdFinished;
    }

    private static void OnAdStarted(AdFormat format) => Time.Scale = 0;

    private static void OnAdFinished(AdFormat format, AdUserResult result) => Time.Scale = 1;

    private void RaiseShield() => Shield.Active = true;

    private void LowerShield(RewardedStatus status) => Shield.Active = false;
}
