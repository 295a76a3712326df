using Game.Scripts.Models;
using Velmora.Foundation;
using Velmora.Model;
using Velmora.Scripts.Models;
using Velmora.Scripts.Utility;
using Velmora.Services;
using Velmora.Tutorial.StepSystem.Data;
using Velmora.UI;
using ZelkorGM;
using ZelkorGM.TolStats;
using ZelkorNavigation;

namespace Velmora.Gameplay;

/// <summary>
/// The dive session: Go, the two endings, the high score and the chests that are carried into the next round. What a
/// dive owes is kept in the save from the first frame of its ending on, so that a quit before its claim pays it at the
/// next start.
/// </summary>
public sealed class InLevelController : Singleton<InLevelController>
{
    private const string LastMilestoneKey = "LastMaxDistanceEventNo";
    private const float GOPanelCallingDelayOnDiscovery = 4;

    private static readonly int[] DistanceEventThresholds = [220, 560, 2100, 4500, 6000, 7500, 9000, 30000];

    private SubmarineController? _submarineController;
    private int _collectedBoxes;
    private int _collectedVipBoxes;
    private int _loadedEnvironment;

    public static event Action? SubmarineReleased;

    /// <summary>By environment index: scales both the metres of a world unit and the fuel that a dive burns.</summary>
    public required IReadOnlyList<float> EnvironmentCoefs { get; init; }

    private static PlayerData Player => PlayerData.Instance;
    private static DiveOutcomeSaveData Outcome => Player.DiveOutcomeSaveData;

    public void ReleaseSubmarine()
    {
        IncreasePlayerProgress();
        SubmarineReleased?.Invoke();
        _submarineController?.Release();
    }

    /// <summary>None between two rounds.</summary>
    public SubmarineController? GetSubmarineController() => _submarineController;

    public float GetCurrentDepth() =>
        _submarineController.IsLive()
            ? DepthController.Instance.ConvertToRealDepth(_submarineController.Owner.Position.Y)
            : 0;

    public void IncreasePlayerProgress()
    {
        ZelGm.PlayerProgress.StopProgress(status: 1);
        ZelGm.PlayerProgress.StartProgress();
    }

    public float GetEnvironmentMultiplier() => EnvironmentCoefs[_loadedEnvironment];

    public void SetLoadedEnvironmentIndex(int index) => _loadedEnvironment = index;

    public float GetGOPanelCallingDelayOnDiscovery() => GOPanelCallingDelayOnDiscovery;

    public int GetCollectedMysteryBox() => _collectedBoxes;

    public int GetCollectedVipBox() => _collectedVipBoxes;

    /// <summary>The chests of a discovery, handed over by its panel: the claim no longer owes them.</summary>
    public void GainMysteryBoxReward(int amount)
    {
        _collectedBoxes += amount;
        if (Outcome.Claim is { } claim)
            Outcome.Claim = claim with { BonusChests = 0 };
        KeepOutcome();
    }

    /// <summary>
    /// Takes over the chests that earlier runs carried, and pays the plain claim of a dive whose panel the last run left
    /// open, before the level of this run is chosen.
    /// </summary>
    public void RestoreOutcome()
    {
        (_collectedBoxes, _collectedVipBoxes) = (Outcome.Chests, Outcome.VipChests);
        if (Outcome.Claim is not { } claim)
            return;
        _collectedBoxes += claim.BonusChests;
        PayClaim(claim.IsSuccess, claim.Score, claim.Diamonds, claim.Money);
    }

    /// <summary>Pays a finished dive and forgets its claim in the same save, so that no end of the game pays it twice.</summary>
    public void PayClaim(bool isSuccess, int score, int diamonds, long money)
    {
        CompareAndSetHighScore(score);
        if (isSuccess)
            DiscoveryController.instance.IncreaseDiscoveryLevel();
        Player.EarnDiamond(diamonds);
        MoneyController.instance.EarnMoney(money);
        Outcome.Claim = null;
        SaveOutcome();
    }

    public void SpawnMysteryBox() => SpawnMysteryBox(PartTypeUtility.GetRandomPart(), Player.ModuleBaseLevel);

    /// <summary>Puts one carried chest on the grids. Without a free grid it is lost.</summary>
    public void SpawnMysteryBox(PartType partType, int partLevel)
    {
        ItemSpawner.instance.SpawnMysteryBox(partType, partLevel);
        _collectedBoxes--;
        KeepOutcome();
    }

    public void CompareAndSetHighScore(int newScore)
    {
        if (newScore <= Player.HighScore)
            return;
        Player.HighScore = newScore;
        SendDistanceEvent(newScore);
    }

    /// <summary>Reports every milestone up to the distance that this installation has not reported yet.</summary>
    public void SendDistanceEvent(float distance)
    {
        var last = Array.FindLastIndex(DistanceEventThresholds, threshold => distance >= threshold);
        var done = Math.Max(-1, Preferences.GetInt(LastMilestoneKey, -1));
        if (done >= last)
            return;
        foreach (var threshold in DistanceEventThresholds[(done + 1)..(last + 1)])
        {
            var name = FormattableString.Invariant($"max_distance_reached_{threshold}");
            ZelGMAppsFlyerController.Instance.Report(name);
            ZelFirebaseController.SendCustomEvent(name);
            EngineLog.Info(name);
        }
        Preferences.Set(LastMilestoneKey, last);
    }

    protected override void OnEnable()
    {
        MysteryBox.MysteryBoxCollected += OnBoxCollected;
        VipMysteryBox.VipMysteryBoxCollected += OnVipBoxCollected;
        SubmarineAnimationController.ArriveAnimationPlaying += OnSurfacing;
        SubmarineAnimationController.DiscoverAnimationPlaying += OnDiscovering;
        SubmarineAnimationController.ArriveAnimationFinished += OnSurfaced;
        SubmarineAnimationController.DiscoverAnimationFinished += OnDiscovered;
        SubmarineController.SubmarineControllerInitialized += RememberSubmarine;
        LevelBehaviour.Started += SpawnCollectedBoxes;
        LevelBehaviour.Completed += ForgetSubmarine;
    }

    protected override void OnDisable()
    {
        MysteryBox.MysteryBoxCollected -= OnBoxCollected;
        VipMysteryBox.VipMysteryBoxCollected -= OnVipBoxCollected;
        SubmarineAnimationController.ArriveAnimationPlaying -= OnSurfacing;
        SubmarineAnimationController.DiscoverAnimationPlaying -= OnDiscovering;
        SubmarineAnimationController.ArriveAnimationFinished -= OnSurfaced;
        SubmarineAnimationController.DiscoverAnimationFinished -= OnDiscovered;
        SubmarineController.SubmarineControllerInitialized -= RememberSubmarine;
        LevelBehaviour.Started -= SpawnCollectedBoxes;
        LevelBehaviour.Completed -= ForgetSubmarine;
    }

    protected override void OnFrame()
    {
        if (Input.WasPressed(Key.B))
            SpawnCollectedBoxes();
    }

    // The claim was saved when the closing animation began.
    private static void OpenGameOverPanel()
    {
        var claim = Outcome.Claim!;
        Resources.ReleaseUnused();
        CrossfadeBehaviour.Instance.FullTransition(() =>
            Nav.Panel.ChangePanel(new GameOverPanelParams(claim.IsSuccess, claim.Money))
        );
    }

    private static IEnumerator<Wait> AdmireCreature()
    {
        yield return Wait.Seconds(GOPanelCallingDelayOnDiscovery);
        OpenGameOverPanel();
    }

    /// <summary>
    /// Counts the dive and saves what it owes as soon as its ending begins: the engine has stopped, so its depth and its
    /// pay are final, and from here on a quit must lose neither.
    /// </summary>
    private void EndDive(bool isSuccess)
    {
        Player.DiveCount++;
        Player.DiveCountInDiscovery++;
        var score = isSuccess
            ? DiscoveryController.instance.GetCurrentDiscoveryUnit()!.GetDepth()
            : _submarineController!.GetFurthestDepthSeen();
        Outcome.Claim = new DiveClaim(
            isSuccess,
            RewardCalculationUtility.CalculateEndGameMoneyReward(isSuccess),
            RewardCalculationUtility.CalculateEndGameDiamondReward(),
            (int)score,
            isSuccess ? RemoteConfig.NewDiscoveryChestRewardAmount.Value : 0
        );
        SaveOutcome();
    }

    private void OnSurfacing() => EndDive(isSuccess: false);

    private void OnDiscovering() => EndDive(isSuccess: true);

    private static void OnSurfaced() => OpenGameOverPanel();

    private void OnDiscovered() => StartRoutine(AdmireCreature());

    /// <summary>Writes the chests carried so far into the record, to reach the disk with the next save of the stats.</summary>
    private void KeepOutcome()
    {
        (Outcome.Chests, Outcome.VipChests) = (_collectedBoxes, _collectedVipBoxes);
        Player.SaveDiveOutcomeSaveData();
    }

    // At once, and with every other changed stat: a dive's counters, its pay and what it still owes reach the disk
    // together, or none of them does.
    private void SaveOutcome()
    {
        KeepOutcome();
        PlayerStats.SaveDirtyStats();
    }

    private void RememberSubmarine(SubmarineController submarine) => _submarineController = submarine;

    private void ForgetSubmarine() => _submarineController = null;

    private void OnBoxCollected(int lane)
    {
        _collectedBoxes++;
        SaveIfOwed();
    }

    private void OnVipBoxCollected(int lane)
    {
        _collectedVipBoxes++;
        SaveIfOwed();
    }

    // The surfacing submarine still collects chests after its claim was saved, and a quit on the panel must lose none
    // of them. During the dive they wait for its ending, which saves them with the claim.
    private void SaveIfOwed()
    {
        if (Outcome.Claim is not null)
            SaveOutcome();
    }

    private void SpawnCollectedBoxes()
    {
        if (!Player.TutorialSaveData.IsSequenceCompleted(TutorialSequenceType.MergeOnSubMarineSequence))
            return;
        while (_collectedBoxes > 0)
            SpawnMysteryBox();
        for (; _collectedVipBoxes > 0; _collectedVipBoxes--)
            ItemSpawner.instance.SpawnVipMysteryBox();
        KeepOutcome();
    }
}
