using Game.Scripts.Models;
using Velmora.Gameplay;
using Velmora.Scripts.Models;
using Velmora.Scripts.Utility;
using Velmora.UI;
using ZelkorNavigation;
using ZelkorNavigation.Models;

namespace Velmora.Playtest;

/// <summary>
/// A screen as a player opens it: what leads up to the tap, the tap, and how the screen is left. Every opening starts
/// from the same save of a player well on the way.
/// </summary>
internal sealed record Opening(string Name, Action<Player> LeadUp, Action<Player> Open, Action<Player> Leave)
{
    public static IEnumerable<Opening> All =>
        [
            Tapped<OpenMapButton>(GameContentTypes.MapPopup),
            Tapped<ShopButton>(GameContentTypes.ShopPopup),
            Tapped<SkillButton>(GameContentTypes.SkillPopup),
            Tapped<OpenLeaderboardButton>(GameContentTypes.LeaderboardPopup),
            Tapped<OfflineEarningsButton>(GameContentTypes.OfflineEarningsPopup) with
            {
                LeadUp = static player =>
                {
                    player.Clock.Jump(TimeSpan.FromMinutes(9));
                    ReachHud<OfflineEarningsButton>(player);
                },
            },
            Asked(GameContentTypes.UpgradePopup),
            Asked(GameContentTypes.NewDiscoveryPopup),
            Asked(GameContentTypes.NewSubmarinePopup),
            Asked(GameContentTypes.OneTimeOfferPopup),
            Asked(GameContentTypes.OneTimeAdventurerPopup),
            new(
                GameContentTypes.VIPMysteryBoxPopup,
                static player =>
                {
                    if (VipChest() is null)
                        ItemSpawner.instance.SpawnVipMysteryBox();
                    // A player sees the chest land before tapping it.
                    player.WaitUntil(static () => VipChest() is not null).Wait(1);
                },
                static player => player.Tap(VipChest()!),
                static player => player.ClosePopups()
            ),
            new(
                "ad-rewarded",
                static player => player.WaitForAds(),
                static player =>
                {
                    RewardAdsUtility.StartRewarded("FreeModule", callback: null);
                    player.Step();
                },
                static player => player.CloseAd()
            ),
        ];

    /// <summary>
    /// From the yard, opens the screen at first and again after it has gone long unseen; the watch taps it open and
    /// looks on. The first tap comes two seconds after the yard appears, by when it has made ahead what it opens: half a
    /// second or so, more on a machine with few cores. The wait is fixed, so that a second run with the same seed
    /// reaches the tap at the same moment.
    /// </summary>
    public void Play(Player player, Action watch)
    {
        player.WaitForYard().Wait(2);
        for (var pass = 0; pass < 2; pass++)
        {
            LeadUp(player);
            watch();
            Leave(player);
            if (pass == 0)
                player.Wait(1).WaitLongUnseen();
        }
    }

    public static void Stock(SaveFolder save)
    {
        ProgressShots.Explorer(save);
        save.Set(StatKeys.DiamondAmount, 1500)
            .Set(StatKeys.ModuleLevel, 60)
            .Set(StatKeys.ModuleBaseLevel, 3)
            .Set(StatKeys.IsOneTimeOfferSeen, true)
            .Set(StatKeys.IsOneTimeAdventurerOfferSeen, true);
    }

    private static Opening Tapped<TButton>(string popup)
        where TButton : Component =>
        new(
            popup,
            static player => ReachHud<TButton>(player),
            static player => player.Tap(Scene.Find<TButton>()!),
            static player => player.ClosePopups()
        );

    private static Opening Asked(string popup) =>
        new(
            popup,
            static player => player.ClosePopups(),
            player =>
            {
                Nav.Popup.Register(popup, NavigationType.Stack);
                player.Step();
            },
            static player => player.ClosePopups()
        );

    private static Player ReachHud<TButton>(Player player)
        where TButton : Component =>
        player.ClosePopups().WaitUntil(static () => Scene.Find<TButton>() is { } button && Player.CanReach(button));

    private static Velmora.Game.Scripts.Grid.Grid? VipChest() =>
        GridsController.instance.Grids.FirstOrDefault(grid =>
            grid.TryGetMysteryBox(out var box) && box is VipMysteryBox
        );
}
