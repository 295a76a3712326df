using Game.Scripts.Models;
using Newtonsoft.Json;
using Velmora.Model;
using Velmora.Tutorial.StepSystem.Data;

namespace Velmora.Playtest;

public sealed partial class SaveFolder
{
    /// <summary>The save of a player who has been here before: start money spent, one-time offers seen, tutorials done.</summary>
    /// <param name="grids">From the first grid on; null leaves one empty.</param>
    /// <param name="fitted">Each takes the next slot of its type. A type that is not named has its free level-1 part.</param>
    public static SaveFolder With(
        PartData?[]? grids = null,
        PartData[]? fitted = null,
        int discoveryLevel = 1,
        long money = 0,
        int diamonds = 0,
        bool tutorialsDone = true
    ) =>
        new SaveFolder()
            .Set(StatKeys.IsStartCurrencyAdded, true)
            .Set(StatKeys.IsOneTimeOfferSeen, true)
            .Set(StatKeys.IsOneTimeAdventurerOfferSeen, true)
            .Set(StatKeys.DiscoveryLevel, discoveryLevel)
            .Set(StatKeys.MoneyAmount, money)
            .Set(StatKeys.DiamondAmount, diamonds)
            .SetGrids(grids ?? [])
            .SetFitted(fitted ?? [])
            .SetTutorialsDone(tutorialsDone ? Enum.GetValues<TutorialSequenceType>() : []);

    public SaveFolder SetGrids(params PartData?[] parts)
    {
        var record = new GridSaveData();
        foreach (var (gridId, part) in parts.Index())
            if (part is not null)
                (record.Types[gridId], record.Parts[gridId]) = (ItemType.Part, part.Value);
        return SetRecord(record);
    }

    public SaveFolder SetFitted(params PartData[] parts)
    {
        var record = new AssemblySaveData();
        foreach (var ofOneType in parts.GroupBy(part => part.PartType))
        foreach (var (slotId, (type, level)) in ofOneType.Index())
            record.SetAssemblyPartIDS(type, new(slotId, type, level));
        return SetRecord(record);
    }

    /// <summary>These sequences are completed, and no other has begun.</summary>
    public SaveFolder SetTutorialsDone(params TutorialSequenceType[] sequences)
    {
        var record = new TutorialSaveData();
        foreach (var id in sequences.Except([TutorialSequenceType.Invalid]))
            record.Sequences.Add(
                new()
                {
                    Id = id,
                    IsCompleted = true,
                    ActiveStepIndex = 0,
                }
            );
        return SetRecord(record);
    }

    /// <summary>A record's key is the name of its type.</summary>
    public SaveFolder SetRecord(ISaveRecord record) => Set(record.GetType().Name, JsonConvert.SerializeObject(record));

    /// <summary>The record as it is on disk.</summary>
    public T StoredRecord<T>()
        where T : ISaveRecord, new() =>
        JsonConvert.DeserializeObject<T>((string?)Stored[typeof(T).Name] ?? "") ?? new();
}
