using Velmora.Tutorial.StepSystem.Data;

namespace Velmora.Playtest;

public sealed partial class SaveFolder
{
    /// <summary>Every sequence is completed but these, which were left at that step.</summary>
    public SaveFolder SetTutorialsDue(int stepIndex, params TutorialSequenceType[] sequences)
    {
        var record = SetTutorialsDone(Enum.GetValues<TutorialSequenceType>()).StoredRecord<TutorialSaveData>();
        foreach (var due in record.Sequences.Where(sequence => sequences.Contains(sequence.Id)))
            (due.IsCompleted, due.ActiveStepIndex) = (false, stepIndex);
        return SetRecord(record);
    }
}
