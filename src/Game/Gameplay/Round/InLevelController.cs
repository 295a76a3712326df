using Game.Scripts.Models;
using Velmora.Foundation;
using Velmora.Model;
using Velmora.Scripts.Utility;
using Velmora.Services;
using Velmora.Tutorial.StepSystem.Data;
using Velmora.UI;
using ZelkorGM;
using ZelkorNavigation;

namespace Velmora.Gameplay;

/// <summary>The dive session: Go, the two endings, the high score and the chests that are carried into the next round.</summary>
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

    public void GainMysteryBoxReward(int amount) => _collectedBoxes += amount;

    public void SpawnMysteryBox() => SpawnMysteryBox(PartTypeUtility.GetRandomPart(), Player.ModuleBaseLevel);

    /// <summary>Puts one carried chest on the grids. Without a free grid it is lost.</summary>
    public void SpawnMysteryBox(PartType partType, int partLevel)
    {
        ItemSpawner.instance.SpawnMysteryBox(partType, partLevel);
        _collectedBoxes--;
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

    private static void CountDive()
    {
        Player.DiveCount++;
        Player.DiveCountInDiscovery++;
    }

    private static void OpenGameOverPanel(bool isSuccess)
    {
        Resources.ReleaseUnused();
        CrossfadeBehaviour.Instance.FullTransition(() =>
            Nav.Panel.ChangePanel(
                new GameOverPanelParams(isSuccess, RewardCalculationUtility.CalculateEndGameMoneyReward(isSuccess))
            )
        );
    }

    private static void OnSurfaced()
    {
        OpenGameOverPanel(isSuccess: false);
        CountDive();
    }

    private static IEnumerator<Wait> AdmireCreature()
    {
        yield return Wait.Seconds(GOPanelCallingDelayOnDiscovery);
        OpenGameOverPanel(isSuccess: true);
    }

    private void OnDiscovered()
    {
        StartRoutine(AdmireCreature());
        CountDive();
    }

    private void RememberSubmarine(SubmarineController submarine) => _submarineController = submarine;

    private void ForgetSubmarine() => _submarineController = null;

    private void OnBoxCollected(int lane) => _collectedBoxes++;

    private void OnVipBoxCollected(int lane) => _collectedVipBoxes++;

    private void SpawnCollectedBoxes()
    {
        if (!Player.TutorialSaveData.IsSequenceCompleted(TutorialSequenceType.MergeOnSubMarineSequence))
            return;
        while (_collectedBoxes > 0)
            SpawnMysteryBox();
        for (; _collectedVipBoxes > 0; _collectedVipBoxes--)
            ItemSpawner.instance.SpawnVipMysteryBox();
    }
}
