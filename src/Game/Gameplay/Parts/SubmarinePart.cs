using Velmora.Game.Scripts.Grid;

namespace Velmora.Gameplay;

/// <summary>Something that lies on a grid and merges with its equal.</summary>
public abstract class SubmarinePart : Component
{
    /// <summary>Called on the part that stays, with the part that goes.</summary>
    public abstract bool TryMerge(SubmarinePart submarinePart, bool isMergingWithMain);

    public abstract int GetPartId();

    public abstract void SetGrid(Grid grid);

    public abstract Grid GetConnectedGrid();
}
