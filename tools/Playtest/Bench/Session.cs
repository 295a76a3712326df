using Game.Scripts.Models;
using Game.ZelkorTemplates.UI.Ad.Scripts.Controllers;
using Game.ZelkorTemplates.UI.Common.Scripts.Controllers;
using ShopSystem;
using Velmora.Game.Scripts.Grid;
using Velmora.Gameplay;
using Velmora.Model;
using Velmora.Rendering;
using Velmora.Scripts.Models;
using Velmora.UI;
using ZelkorNavigation;
using ZelkorNavigation.Models;
using static ShopSystem.Constants.Shop;

namespace Velmora.Playtest;

/// <summary>
/// A long session in the game's own window, played sensibly. It runs in a process of its own, which tells its
/// watcher on standard output where it has got to and waits for an answer, so that the watcher can read its memory.
/// </summary>
internal static class Session
{
    /// <summary>Told after the first rounds of the new save, and at the end of each part.</summary>
    public const string SettledLine = "settled";
    public const string EndedLine = "ended";

    public const int RoundsToSettle = 10;

    /// <summary>The new save plays until it stands in this zone: past the first five, and one change of sea.</summary>
    private const int NewSaveGoal = 6;

    /// <summary>A late save plays from the end of one sea, through the next, into the one after.</summary>
    private const int LateStart = 11;
    private const int LateGoal = 16;

    private const int MostRounds = 200;

    private static readonly string[] Notices =
    [
        CommonContentTypes.LoadingOverlay,
        CommonContentTypes.NoInternetOverlay,
        AdContentTypes.AdsNotReadyOverlay,
        AdContentTypes.ConsentOverlay,
    ];

    private static readonly string[] Popups =
    [
        GameContentTypes.OneTimeOfferPopup,
        GameContentTypes.OneTimeAdventurerPopup,
        GameContentTypes.NewSubmarinePopup,
        GameContentTypes.NewDiscoveryPopup,
        GameContentTypes.UpgradePopup,
    ];

    public enum Part
    {
        /// <summary>From a new save through the first zones, with every screen opened.</summary>
        New,

        /// <summary>A late save, across two changes of sea.</summary>
        Late,
    }

    public static int Play(Part part)
    {
        VirtualDisplay.Ensure();
        using var save = part == Part.New ? new SaveFolder() : LateGame.Save(LateStart);
        save.Launch(player =>
        {
            using var window = new GameWindow(Environment.FailFast);
            Screen.VerticalSync = false;
            player.Stepped += () =>
            {
                window.Poll();
                window.Draw();
            };
            var sensible = new SensiblePlayer(player);
            player.WaitForYard();
            if (part == Part.New)
            {
                PlayRounds(player, sensible, RoundsToSettle);
                Tell(SettledLine);
                PlayUntilZone(player, sensible, NewSaveGoal);
                Tour(player);
            }
            else
                PlayUntilZone(player, sensible, LateGoal);
            player.ForgetLog();
            Tell(EndedLine);
        });
        return 0;
    }

    private static void PlayRounds(Player player, SensiblePlayer sensible, int rounds)
    {
        for (var i = 0; i < rounds; i++)
        {
            sensible.PlayRound();
            player.ForgetLog();
        }
    }

    private static void PlayUntilZone(Player player, SensiblePlayer sensible, int zone)
    {
        for (var rounds = 0; PlayerData.Instance.DiscoveryLevel < zone; rounds++)
        {
            if (rounds == MostRounds)
                throw player.Failure($"Zone {zone} is out of reach.");
            PlayRounds(player, sensible, 1);
        }
    }

    /// <summary>Opens every screen that the rounds may not have shown: the menus with their buttons, the rest as the game does.</summary>
    private static void Tour(Player player)
    {
        player.ClosePopups();
        player.OpenShop();
        player.Tap(player.FindInShop(AdventurerPackId)!).AnswerSheet(confirm: false);
        player.OpenMenu<OpenMapButton, MapPopup>();
        player.OpenMenu<OpenLeaderboardButton, LeaderboardPopup>();
        player.Wait(2);
        player.OpenMenu<SkillButton, SkillPopup>();
        player.ClosePopups().Clock.Jump(TimeSpan.FromMinutes(30));
        player.Wait(1.1f).OpenMenu<OfflineEarningsButton, OfflineEarningsPopup>();
        player.ClosePopups();
        // A chest needs a free grid.
        if (!GridsController.instance.GetHasEmptyGrid())
            player.Sell(GridsController.instance.Grids.First(static grid => Player.PartOn(grid) is not null));
        ItemSpawner.instance.SpawnVipMysteryBox();
        player.Step(2).OpenVipChest();
        player.Wait(VipMysteryBoxPopup.RewardedButtonDelay + 0.1f).ClosePopups();
        foreach (var popup in Popups)
        {
            Nav.Popup.Register(popup, NavigationType.Stack);
            player.Wait(1.2f).ClosePopups();
        }
        foreach (var notice in Notices)
        {
            Nav.Overlay.Open(notice);
            player.Wait(1);
            Nav.Overlay.Close();
            player.Wait(0.5f);
        }
    }

    // The watcher answers once it has read what it needs.
    private static void Tell(string line)
    {
        Console.WriteLine(line);
        Console.In.ReadLine();
    }
}
