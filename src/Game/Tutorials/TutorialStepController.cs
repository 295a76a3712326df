/*
 * Initializes every sequence with its saved record on the first frame, then listens to all of
 * them. Each completed step or sequence leads to a save, and starts and completions are passed on
 * through static events. Dispose undoes this and allows another Initialize.
 */
using Game.Scripts.Models;
using Velmora.Tutorial.StepSystem.Data;
using Velmora.Tutorial.StepSystem.Sequences.Abstract;
using ZelkorGM.TolStats;
using ZelkorUtils;

namespace Velmora.Tutorial.StepSystem;

/// <summary>Holds the tutorial sequences, hands each its saved record and writes their progress back.</summary>
public sealed class TutorialStepController : SingletonBehaviour<TutorialStepController>
{
    public static event Action<TutorialSequence>? SequenceStarted;
    public static event Action<TutorialSequence>? SequenceCompleted;

    /// <summary>Sequences that share a trigger react to it in this order.</summary>
    public required IReadOnlyList<TutorialSequence> Sequences { get; init; }
    public bool IsInitialized { get; private set; }
    public bool IsAnySequenceActive => Sequences.Any(static sequence => sequence.IsActive);

    private static TutorialSaveData SaveData => PlayerData.Instance.TutorialSaveData;

    public bool IsSequenceActive(TutorialSequenceType sequenceType) =>
        Sequences.Any(sequence => sequence.Id == sequenceType && sequence.IsActive);

    public void Initialize()
    {
        if (IsInitialized)
            return;
        foreach (var sequence in Sequences)
            sequence.Initialize(RecordOf(sequence.Id));
        // Attached only after all sequences are initialized, so events raised during their
        // initialization do not reach this controller.
        foreach (var sequence in Sequences)
        {
            sequence.StepCompleted += Save;
            sequence.Completed += OnCompleted;
            sequence.Started += OnStarted;
        }
        // Writes out the records that RecordOf has just added for sequences without one.
        Save();
        IsInitialized = true;
    }

    public void Save()
    {
        PlayerData.Instance.SaveTutorialSaveData();
        PlayerStats.SaveDirtyStats();
    }

    /// <summary>Skips all that is left of the tutorials.</summary>
    public void Complete()
    {
        // The filter is evaluated as the loop advances, so a sequence that an earlier completion
        // has already completed is skipped.
        foreach (var sequence in Sequences.Where(static sequence => !sequence.IsCompleted))
            sequence.Complete();
        Save();
    }

    public void Dispose()
    {
        if (!IsInitialized)
            return;
        IsInitialized = false;
        foreach (var sequence in Sequences)
        {
            // Disposed while the handlers are still attached, so an event raised by the disposal
            // is still handled here.
            sequence.Dispose();
            sequence.StepCompleted -= Save;
            sequence.Completed -= OnCompleted;
            sequence.Started -= OnStarted;
        }
        TutorialController.StopActiveTutorial();
    }

    protected override void OnAwake() { }

    protected override void OnFirstFrame() => Initialize();

    /// <summary>
    /// Returns the very object that sits in the save list, so changes made to it go out with the
    /// next save. A sequence without a record gets one that begins at step 0.
    /// </summary>
    private static TutorialSequenceData RecordOf(TutorialSequenceType id)
    {
        var record = SaveData.Sequences.Find(record => record.Id == id);
        if (record is null)
            SaveData.Sequences.Add(record = new() { Id = id, ActiveStepIndex = 0 });
        return record;
    }

    private static void OnStarted(TutorialSequence sequence) => SequenceStarted?.Invoke(sequence);

    private void OnCompleted(TutorialSequence sequence)
    {
        // Listeners run before the save, so what they change in the player's data is already in
        // place when it is written.
        SequenceCompleted?.Invoke(sequence);
        Save();
    }
}
