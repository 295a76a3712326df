using Velmora.Model;
using Velmora.Tutorial.StepSystem.Data;
using Velmora.Tutorial.StepSystem.Sequences.Abstract;
using Velmora.UI;
using ZelkorGM;

namespace Velmora.Tutorial.StepSystem.Sequences;

/// <summary>Has the player upgrade and claim the first zone's deposit. It pays for the one and fills the other.</summary>
public sealed class OfflineEarningsSequence() : YardSequence(TutorialSequenceType.OfflineEarningsSequence)
{
    private const int Zone = 1;

    /// <summary>Held still while the steps point into it.</summary>
    public required ScrollView Scroll { get; init; }

    protected override bool StepSaving => true;

    private static OfflineEarningsSaveData Deposits => Player.OfflineEarningsSaveData;

    private TutorialSequenceData _record = new();

    protected override void OnInitialize(TutorialSequenceData data)
    {
        _record = data;
        // A resumed step needs the popup that the first one opens.
        if (data.ActiveStepIndex != 0)
            StepQueue.Insert(0, Steps[0]);
        base.OnInitialize(data);
    }

    protected override void OnLevelStarted()
    {
        if (Player.TutorialSaveData.IsSequenceCompleted(TutorialSequenceType.MergeOnSubMarineSequence))
            ZelGm.RemoteSettings.DoAfterInitialized(TriggerIfUnlocked);
    }

    protected override void Start()
    {
        if (Deposits.TryCalculateUpgradeCost(Zone, out var cost))
        {
            GrantOnce(cost);
            Deposits.Changed -= OnDepositsChanged;
            Deposits.Changed += OnDepositsChanged;
        }
        FillDeposit();
        Scroll.Enabled = false;
        base.Start();
    }

    protected override void OnDispose()
    {
        base.OnDispose();
        Deposits.Changed -= OnDepositsChanged;
        Scroll.Enabled = true;
    }

    // A start after a restart would otherwise pay again. The money and the mark reach the disk together.
    private void GrantOnce(int cost)
    {
        if (_record.IsMoneyGranted)
            return;
        Player.EarnCurrency(cost);
        _record.IsMoneyGranted = true;
        TutorialStepController.Instance.Save();
    }

    private static void FillDeposit() => OfflineEarningsController.Instance.SetDiscoveryEarnMax(Zone);

    private void TriggerIfUnlocked()
    {
        if (InGamePanel.HasOfflineEarnings)
            Trigger();
    }

    // The upgrade raises the cap, and only a full deposit can be claimed. The claim itself must leave it empty.
    private void OnDepositsChanged()
    {
        if (Deposits.CalculateEarning(Zone) > 0)
            FillDeposit();
    }
}
