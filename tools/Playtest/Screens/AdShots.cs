/*
 * Lists the shots of adverts, consent, rating, debugging, forced updates and plain overlays.
 * OnAnyYard holds the shots with their own scripts and saves, and Shots passes each of them
 * through one more step that marks the tutorials as done. The scripts wait for the yard before
 * they ask a service for anything, except the one for the update popup, which only waits four
 * seconds.
 */
using Velmora.Gameplay;
using Velmora.Scripts.Utility;
using Velmora.Services;
using Velmora.Tutorial.StepSystem.Data;
using ZelkorAd;
using ZelkorNavigation;
using ZelkorNavigation.Models;

namespace Velmora.Playtest;

/// <summary>The simulated services, the framework's notices and the debug panel.</summary>
internal sealed class AdShots : IAlbum
{
    /// <summary>
    /// Adding delegates keeps the shot's own preparation and runs it first. A shot without one has
    /// null there, and null plus the new step is just that step.
    /// </summary>
    public IEnumerable<Shot> Shots =>
        OnAnyYard.Select(static shot =>
            shot with
            {
                Save = shot.Save + (static save => save.SetTutorialsDone(Enum.GetValues<TutorialSequenceType>())),
            }
        );

    private static IEnumerable<Shot> OnAnyYard =>
        [
            new("ad-banner", player => player.WaitForYard().Wait(1)),
            new("ad-rewarded", player => AskForAd(player).Wait(1.4f)),
            new("ad-rewarded-earned", player => AskForAd(player).Wait(3.5f)),
            new(
                "ad-interstitial",
                player =>
                {
                    // The ads have to be ready before one is forced, so this wait comes between
                    // the yard and the request.
                    player.WaitForYard().WaitForAds();
                    ZelAdController.Instance.ForceShowInterstitial();
                    player.Wait(1);
                }
            ),
            new("ad-consent", player => player.WaitForYard())
            {
                Save = save => save.Device = new() { Locale = "de-DE" },
            },
            new(
                "review",
                player =>
                {
                    player.WaitForYard();
                    ZelRateUsController.ShowRateUs();
                    ZelRateUsController.ShowRateUs();
                    player.Wait(1);
                }
            ),
            new(
                "debug-panel",
                player =>
                {
                    // Two picks in a row: the first opens the option by its name, the second
                    // chooses the entry "5" in it.
                    player.WaitForYard().UseDebugOption(nameof(DebugOptions.CoinAmount)).UseDebugOption("5");
                }
            )
            {
                Save = save => save.IsDebug = true,
            },
            new(CommonContentTypes.UpdateRequiredPopup, player => player.Wait(4))
            {
                Save = save => save.Serve(gameSettings: """{"minClientVersion":99}"""),
            },
            Overlay(CommonContentTypes.LoadingOverlay),
            Overlay(CommonContentTypes.NoInternetOverlay),
            Overlay(CommonContentTypes.IDFAAuthorizationOverlay),
            Overlay(AdContentTypes.AdsNotReadyOverlay),
            Overlay(AdContentTypes.ConsentOverlay),
        ];

    /// <summary>
    /// Both rewarded shots start here and differ only in how long they then watch: 1.4 seconds
    /// against 3.5.
    /// </summary>
    private static Player AskForAd(Player player)
    {
        player.WaitForYard().WaitForAds();
        RewardAdsUtility.StartRewarded("FreeModule", callback: null);
        return player;
    }

    private static Shot Overlay(string contentType) =>
        new(
            contentType,
            player =>
            {
                player.WaitForYard();
                Nav.Overlay.Open(contentType);
                player.Wait(1);
            }
        );
}
