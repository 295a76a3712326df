using Velmora.Gameplay;
using Velmora.Tutorial.StepSystem.Data;
using Velmora.Tutorial.StepSystem.Sequences.Abstract;
using Velmora.UI;
using ZelkorGM;

namespace Velmora.Tutorial.StepSystem.Sequences;

/// <summary>A lesson that begins after Go and is broken off when the dive ends.</summary>
public abstract class DiveSequence(TutorialSequenceType id) : TutorialSequence(id)
{
    protected override bool IsInPlace =>
        !StateController.instance.IsIdle && !StateController.instance.GetIsAnimatingState();

    protected virtual void OnReleased() => Tween.After(0.5f, Trigger).Unscaled();

    protected virtual void OnDiveEnded() => Cancel();

    protected override void OnInitialize(TutorialSequenceData data)
    {
        InLevelController.SubmarineReleased += OnReleased;
        SubmarineController.RanOutOfFuel += OnDiveEnded;
        DiscoveryUnit.UnitDiscovered += OnDiscovered;
    }

    protected override void OnDispose()
    {
        InLevelController.SubmarineReleased -= OnReleased;
        SubmarineController.RanOutOfFuel -= OnDiveEnded;
        DiscoveryUnit.UnitDiscovered -= OnDiscovered;
    }

    private void OnDiscovered(DiscoveryUnit creature) => OnDiveEnded();
}

/// <summary>Shown in the first dive only, whether or not the player follows it.</summary>
public sealed class BoostSequence() : DiveSequence(TutorialSequenceType.BoostSequence)
{
    protected override void OnDiveEnded()
    {
        Cancel();
        Complete();
    }
}

/// <summary>Lies in wait in every dive until the player has run into over-pressure.</summary>
public sealed class PressureWarningSequence() : DiveSequence(TutorialSequenceType.PressureWarningSequence);

/// <summary>Shown in the dive after the one that taught boosting, and only in that one.</summary>
public sealed class RotateSequence() : DiveSequence(TutorialSequenceType.RotateSequence)
{
    private bool _hasStarted;

    protected override void OnReleased()
    {
        if (Player.TutorialSaveData.IsSequenceCompleted(TutorialSequenceType.BoostSequence))
            base.OnReleased();
    }

    protected override void Start()
    {
        _hasStarted = true;
        base.Start();
    }

    protected override void OnDiveEnded()
    {
        Cancel();
        if (_hasStarted)
            Complete();
    }
}

/// <summary>Stops the first dive with a skill until the player fires it.</summary>
public sealed class UseSkillSequence() : DiveSequence(TutorialSequenceType.UseSkillSequence)
{
    // Its step holds the dive still, and it does not begin once a dive is over.
    protected override void OnDiveEnded() { }

    protected override void OnReleased() =>
        Tween.After(2, () => ZelGm.RemoteSettings.DoAfterInitialized(TriggerIfUnlocked)).Unscaled();

    private void TriggerIfUnlocked()
    {
        if (InGamePanel.HasSkills)
            Trigger();
    }
}
