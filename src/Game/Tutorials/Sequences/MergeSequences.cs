using Velmora.Gameplay;
using Velmora.Tutorial.StepSystem.Data;
using Velmora.Tutorial.StepSystem.Sequences.Abstract;
using Velmora.UI;
using ZelkorCoroutine;

namespace Velmora.Tutorial.StepSystem.Sequences;

/// <summary>A lesson on the grids. It locks the HUD, and its steps switch on the one button that they need.</summary>
public abstract class MergeSequence(TutorialSequenceType id) : YardSequence(id)
{
    private bool _hasLockedPanel;

    protected override bool StepSaving => true;

    protected static void DoAfterGridsRestored(Action action)
    {
        if (GridsController.instance.IsInitialized)
            action();
        else
            GridsController.Initialized += RunOnce;

        void RunOnce()
        {
            GridsController.Initialized -= RunOnce;
            action();
        }
    }

    protected override void Start()
    {
        LockPanel(true);
        base.Start();
    }

    protected override void OnDispose()
    {
        base.OnDispose();
        if (_hasLockedPanel)
            LockPanel(false);
    }

    private void LockPanel(bool isLocked)
    {
        _hasLockedPanel = isLocked;
        var panel = InGamePanel.View;
        panel.SetBuyButtonInteractable(!isLocked);
        panel.SetGoButtonInteractable(!isLocked);
        panel.SetSkillButtonInteractable(!isLocked);
        panel.SetSellButtonInteractable(!isLocked);
        panel.SetDiscoveryButtonInteractable(!isLocked);
        panel.SetBuyButtonLocked(isLocked);
    }
}

/// <summary>The first lesson: from buying a module to the first dive.</summary>
public sealed class MergeOnGridSequence() : MergeSequence(TutorialSequenceType.MergeOnGridSequence)
{
    protected override void OnLevelStarted() =>
        DoAfterGridsRestored(() => CoroutineController.DoAfterFixedUpdate(Trigger));
}

/// <summary>The second round's lesson: a chest, and merging its part onto the submarine.</summary>
public sealed class MergeOnSubMarineSequence() : MergeSequence(TutorialSequenceType.MergeOnSubMarineSequence)
{
    protected override void OnLevelStarted()
    {
        if (
            Player.DiscoveryLevel == 2
            || Player.TutorialSaveData.IsSequenceCompleted(TutorialSequenceType.MergeOnGridSequence)
        )
            DoAfterGridsRestored(Trigger);
    }
}
