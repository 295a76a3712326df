namespace Velmora.Model;

/// <summary>What lies on the storage grids, by grid id.</summary>
public sealed class GridSaveData : ISaveRecord
{
    public event Action? Changed;

    public Dictionary<int, ItemType> Types { get; } = [];

    /// <summary>The part on the grid, or the one inside the chest on it. A VIP chest has none.</summary>
    public Dictionary<int, PartData> Parts { get; } = [];

    /// <summary>The modules still to come out of the box on the grid.</summary>
    public Dictionary<int, int> RemainingModules { get; } = [];

    public bool TryGetItemTypeByGridId(int gridId, out ItemType itemType) => Types.TryGetValue(gridId, out itemType);

    /// <summary>A grid that turns out to have no part is cleared.</summary>
    public bool TryGetPartByGridId(int gridId, out PartData part)
    {
        if (Parts.TryGetValue(gridId, out part))
            return true;
        ClearGridByGridId(gridId);
        return false;
    }

    public bool TryGetRemainingModulesByGridId(int gridId, out int remainingModules) =>
        RemainingModules.TryGetValue(gridId, out remainingModules);

    public void UpdateGridType(int gridId, ItemType itemType) => Update(Types, gridId, itemType);

    public void UpdatePartData(int gridId, PartData part) => Update(Parts, gridId, part);

    public void UpdateRemainingModules(int gridId, int remainingModules) =>
        Update(RemainingModules, gridId, remainingModules);

    public void ClearGridByGridId(int gridId)
    {
        Types.Remove(gridId);
        Parts.Remove(gridId);
        RemainingModules.Remove(gridId);
        Changed?.Invoke();
    }

    bool ISaveRecord.Repair()
    {
        var unsound = Types.Keys.Where(gridId => !IsSound(gridId)).ToList();
        unsound.ForEach(ClearGridByGridId);
        return unsound.Count > 0;
    }

    private bool IsSound(int gridId) =>
        Types[gridId] switch
        {
            ItemType.Part or ItemType.MysteryBox => !Parts.TryGetValue(gridId, out var part)
                || PartIdUtility.IsValid(part.PartType, part.Level),
            ItemType.MultiModuleBox => RemainingModules.GetValueOrDefault(gridId) >= 0,
            _ => false,
        };

    private void Update<T>(Dictionary<int, T> entries, int gridId, T value)
    {
        entries[gridId] = value;
        Changed?.Invoke();
    }
}
