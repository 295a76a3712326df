/*
 * Holds the saved records of the tutorial sequences and answers whether one is completed.
 */
using Newtonsoft.Json;
using Velmora.Model;

namespace Velmora.Tutorial.StepSystem.Data;

/// <summary>The player's progress through the tutorials.</summary>
public sealed class TutorialSaveData : ISaveRecord
{
    public List<TutorialSequenceData> Sequences { get; } = [];

    [JsonIgnore]
    public bool IsValid => Sequences.Count > 0;

    /// <summary>
    /// A sequence without a record counts as not completed.
    /// </summary>
    public bool IsSequenceCompleted(TutorialSequenceType id)
    {
        foreach (var sequence in Sequences)
            if (sequence.Id == id)
                return sequence.IsCompleted;
        return false;
    }

    /// <summary>
    /// Drops null records, on which the lookup above would throw.
    /// </summary>
    bool ISaveRecord.Repair() => Sequences.RemoveAll(sequence => sequence is null) > 0;
}
