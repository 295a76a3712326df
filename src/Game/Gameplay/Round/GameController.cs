/*
 * Runs the start-up sequence and the saves on pause and quit. OnCreate sets up the stats, grants
 * the start money once and links four save records to their writers, then hands Initialize to the
 * remote settings. Initialize restores an unpaid dive and opens the gate, after which
 * DoAfterInitialized runs its actions at once instead of queueing them.
 */
using Game.Scripts.Models;
using Newtonsoft.Json;
using Velmora.Foundation;
using Velmora.Scripts.Models;
using Velmora.Services;
using ZelkorAd;
using ZelkorGM;
using ZelkorGM.TolStats;
using ZelkorUtils;

namespace Velmora.Gameplay;

/// <summary>Boots the game: loads the player, keeps the save records written and opens the readiness gate.</summary>
public sealed class GameController : Singleton<GameController>
{
    private const int StartMoney = 50;

    public static event Action? InsufficientFundOccured;
    public static event Action? Initialized;

    public static bool IsInitialized { get; private set; }

    private static PlayerData Player => PlayerData.Instance;

    public static void DoAfterInitialized(Action action)
    {
        if (IsInitialized)
            action();
        else
            Initialized += RunOnce;

        void RunOnce()
        {
            // Unsubscribes first, so the action does not stay on the static event even if it
            // throws.
            Initialized -= RunOnce;
            action();
        }
    }

    public static void StateInsufficientFunds() => InsufficientFundOccured?.Invoke();

    protected override void OnCreate()
    {
        base.OnCreate();
        var settings = new JsonSerializerSettings { Converters = [new BaseStatConverter()] };
        // The stats are set up before IsStartCurrencyAdded is read below, as that flag decides
        // whether the money is granted.
        PlayerStats.Initialize(PlayerData.Stats, settings, forceLocal: true, owed: PlayerData.OwedStats);
        if (!Player.IsStartCurrencyAdded)
        {
            Player.EarnCurrency(StartMoney);
            Player.IsStartCurrencyAdded = true;
        }
        Screen.TargetFrameRate = 60;
        ZelFirebaseController.Initialize();

        Player.AssemblySaveData.Changed += SaveAssemblySaveData;
        Player.GridSaveData.Changed += SaveGridSaveData;
        Player.OfflineEarningsSaveData.Changed += SaveOfflineEarnings;
        Player.MergeSaveData.Changed += SaveMergeSaveData;
        // The gate opens only in this callback, so code that needs it must go through
        // DoAfterInitialized rather than rely on OnCreate having run.
        ZelGm.RemoteSettings.DoAfterInitialized(Initialize);
    }

    protected override void OnPause(bool paused)
    {
        if (!paused)
            return;
        MergeAnimator.instance.FinishMerge();
        PlayerStats.SaveDirtyStats();
    }

    protected override void OnQuit()
    {
        // The handlers are still attached here, so a record that the finished merge changes
        // reaches its writer before they go and the stats are saved.
        MergeAnimator.instance.FinishMerge();
        base.OnQuit();
        Player.AssemblySaveData.Changed -= SaveAssemblySaveData;
        Player.GridSaveData.Changed -= SaveGridSaveData;
        Player.OfflineEarningsSaveData.Changed -= SaveOfflineEarnings;
        Player.MergeSaveData.Changed -= SaveMergeSaveData;
        PlayerStats.SaveDirtyStats();
    }

    private static void SaveAssemblySaveData() => Player.SaveAssemblySaveData();

    private static void SaveGridSaveData() => Player.SaveGridSaveData();

    private static void SaveOfflineEarnings() => Player.SaveOfflineEarningsSaveData();

    private static void SaveMergeSaveData() => Player.SaveMergeSaveData();

    private static void Initialize()
    {
        RemoteConfig.LoadConfiguration();
        if (!Player.IsNoAdsActive)
        {
            ZelAdController.Instance.StartBanner();
            ZelAdController.Instance.ToggleBannerVisibility(true);
        }
        Resources.ReleaseUnused();
        // A dive that a quit left unclaimed moves the player on before the first level is chosen.
        InLevelController.instance.RestoreOutcome();
        // Set before the event is raised, so a handler that calls DoAfterInitialized gets its
        // action run at once, not queued on an event that is already being raised.
        IsInitialized = true;
        Initialized.InvokeEach();
    }
}

/// <summary>Marks the game scene's analytics object. It has no behaviour.</summary>
public sealed class GAControl : Component;
