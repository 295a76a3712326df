/*
 * Keeps at most one hint running, looked up by type in TutorialDictionary. Play hands the hint its
 * text, speed and completion. The hint calls StopActiveTutorial before it invokes that completion,
 * so the completion can play the next hint.
 */
using Velmora.Foundation;
using Velmora.Tutorial.Legacy;

namespace Velmora.Scripts.Controllers;

public enum TutorialType
{
    Tap,
    Drag,
    Hold,
    Swipe,
    Buy,
    Assemble,
    Go,
    Boost,
    MoveAndTakeBox,
    OpenMysteryBox,
    Merge,
    Upgrade,
}

public sealed class TutorialDictionary : RecordDictionary<TutorialType, BaseTutorialBehaviour>;

/// <summary>Plays the hints of the older tutorial, one at a time.</summary>
public sealed class TutorialController : Singleton<TutorialController>
{
    /// <summary>
    /// Set before Animate runs and emptied by StopActiveTutorial; while it is set, Play refuses.
    /// </summary>
    private BaseTutorialBehaviour? _activeTutorial;

    public TutorialDictionary TutorialDictionary { get; init; } = [];

    /// <summary>An empty text keeps the hint's own caption. A request that is refused never completes.</summary>
    public void Play(TutorialType type, Action? onComplete, string text = "", float speedMultiplier = 1)
    {
        if (_activeTutorial is not null)
            EngineLog.Error("There is a tutorial which is currently running!");
        else if (TutorialDictionary.GetValueOrDefault(type) is { IsDestroyed: false } hint)
            (_activeTutorial = hint).Animate(text, speedMultiplier, onComplete);
        else
            EngineLog.Error("There is not a tutorial with type: type");
    }

    /// <summary>
    /// Only forgets the hint. Hiding it and stopping its hand is left to DisableTutorial, which
    /// calls this.
    /// </summary>
    public void StopActiveTutorial()
    {
        if (_activeTutorial is null)
            EngineLog.Warning("There is not an active tutorial!");
        _activeTutorial = null;
    }

    public BaseTutorialBehaviour? GetActiveTutorial() => _activeTutorial;
}
