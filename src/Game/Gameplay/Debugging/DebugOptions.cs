/*
 * Exposes one shared object, Current, to the debug panel. Its properties read and write the live
 * player data and build settings directly, and each setter raises PropertyChanged so that the
 * panel can follow. Its methods trigger single actions in the level, spawner, popup and analytics
 * code. TargetLevelNo is the exception: it is held here and has no effect until LoadLevel is
 * pressed.
 */
using System.ComponentModel;
using System.Runtime.CompilerServices;
using Game.Scripts.Models;
using Velmora.Model;
using Velmora.Platform;
using Velmora.Scripts.Models;
using Velmora.Services;
using ZelkorGM;
using ZelkorNavigation;
using ZelkorNavigation.Models;

namespace Velmora.Gameplay;

/// <summary>What the debug panel offers: it shows each property as a field and each method as a button, in this order.</summary>
public sealed class DebugOptions : INotifyPropertyChanged
{
    public event PropertyChangedEventHandler? PropertyChanged;

    public static DebugOptions Current { get; } = new();

    public int TargetLevelNo
    {
        get;
        set => Announce(field = value);
    }

    public int CoinAmount
    {
        // The balance can exceed an int, so it is capped for display: 3,000,000,000 shows as
        // 2,147,483,647.
        get => (int)Math.Min(Player.MoneyAmount, int.MaxValue);
        set
        {
            Player.SetCurrencyAmount(value);
            Announce(value);
        }
    }

    public int SkipTickets
    {
        get => Player.SkipTickets;
        // The assignment is itself the argument, so the value is stored before the change is
        // announced.
        set => Announce(Player.SkipTickets = value);
    }

    public int GemAmount
    {
        get => Player.DiamondAmount;
        set => Announce(Player.DiamondAmount = value);
    }

    public bool ForceCustomBuildNumberUsage
    {
        get => ZelGmControllerBase.IsCustomBuildNumberUsageForced;
        set => Announce(ZelGmControllerBase.IsCustomBuildNumberUsageForced = value);
    }

    public float CustomBuildNumber
    {
        get => ZelGmControllerBase.CustomBuildNumber;
        set => Announce(ZelGmControllerBase.CustomBuildNumber = value);
    }

    /// <summary>
    /// Looked up at each use, so no option holds on to an old instance.
    /// </summary>
    private static PlayerData Player => PlayerData.Instance;

    /// <summary>
    /// Does nothing where the platform has no debug panel.
    /// </summary>
    public static void Register() => Sdk.Current.DebugPanel?.Register(Current);

    public void ShowRateUs() => ZelRateUsController.ShowRateUs();

    public void LoadLevel()
    {
        // The current level is disposed of before the next one loads. An untouched TargetLevelNo
        // of 0 is raised to level 1.
        LevelController.instance.Dispose();
        LevelController.instance.LoadLevel(Math.Max(1, TargetLevelNo));
    }

    public void ResetPlayerPrefs() => Preferences.DeleteAll();

    public void SpawnVipMysteryBox() => ItemSpawner.instance.SpawnVipMysteryBox();

    /// <summary>
    /// The part type is random, but the level is the player's present base level.
    /// </summary>
    public void SpawnMysteryBox() =>
        ItemSpawner.instance.SpawnMysteryBox(PartTypeUtility.GetRandomPart(), Player.ModuleBaseLevel);

    // Each track's minimum turns these zeros into level 1.
    public void ResetIncomeProgress() => Player.IncomeLevel = 0;

    public void ResetDiamondIncomeProgress() => Player.DiamondIncomeLevel = 0;

    public void ResetModuleProgress() => Player.ModuleBaseLevel = 0;

    public void OpenUpgradePopup() => Nav.Popup.Register(GameContentTypes.UpgradePopup, NavigationType.Stack);

    public void ShowLeaderboard() => Nav.Popup.Register(GameContentTypes.LeaderboardPopup, NavigationType.Stack);

    public void ShowOneTimeOffer() => Nav.Popup.Register(GameContentTypes.OneTimeOfferPopup, NavigationType.Stack);

    public void SendStringAndIntParameter() => SendTestEvent("Test Event 1", 33);

    public void SendOnlyStringParameter() => SendTestEvent("Test Event 2", "TestValue2");

    public void ThrowException() => throw new InvalidOperationException("Test Exception");

    /// <summary>The mediation service offers no debugger to open.</summary>
    public void OpenAdsDebugger() { }

    /// <summary>
    /// The second value is an object, so that one helper can send both a number and a text under
    /// TestKey2.
    /// </summary>
    private static void SendTestEvent(string name, object second) =>
        ZelAnalyticsController.Report(name, parameters: new() { ["TestKey1"] = "TestValue1", ["TestKey2"] = second });

    /// <summary>
    /// The caller's name is filled in at compile time, and inside a setter that is the property's
    /// name. The written value is not used; taking it lets a setter store and announce in one
    /// expression.
    /// </summary>
    private void Announce<T>(T written, [CallerMemberName] string property = "") =>
        PropertyChanged?.Invoke(this, new(property));
}
