/*
 * Switches its own object on or off by whether no-ads is active. It waits for the game to be
 * initialized, then listens to the no-ads stat.
 */
using Game.Scripts.Models;
using Velmora.Gameplay;
using BaseStat = ZelkorGM.TolStats.BaseStat;

namespace Velmora.UI;

/// <summary>Holds the banner's place on the screen until the player owns no-ads.</summary>
public sealed class BannerSimulateView : Component
{
    private static BaseStat NoAds => PlayerData.Stats[StatKeys.IsNoAdsActive];

    protected override void OnEnable() =>
        GameController.DoAfterInitialized(() =>
        {
            NoAds.Changed += FollowNoAds;
            // The event tells only of later changes, so the present state is applied once by hand.
            FollowNoAds();
        });

    protected override void OnDisable() => NoAds.Changed -= FollowNoAds;

    private void FollowNoAds() => Owner.Active = !PlayerData.Instance.IsNoAdsActive;
}
