using Velmora.Gameplay;
using Velmora.Model;

namespace Velmora.Game.Scripts.MysteryBox.Abstraction;

using Grid = Grid.Grid;

/// <summary>A box that waits on a grid until it is tapped or, in a dive, floats until it is collected or passed.</summary>
public abstract partial class BaseMysteryBox : Component
{
    public const float ScaleOnGrid = 0.33f;

    /// <summary>The effect of opening and of collecting, on an object of its own below the box.</summary>
    public ParticleEffect? BoxParticle { get; init; }

    public required SceneObject GridMysteryBox { get; init; }
    public SceneObject? UnderwaterMysteryBox { get; init; }

    /// <summary>Null in a dive.</summary>
    protected Grid? ConnectedGrid { get; private set; }

    /// <summary>The lane in a dive: 0 left, 1 middle, 2 right.</summary>
    protected int PositionIndexOnDive { get; private set; } = -1;

    public void SetPositionIndex(int index) => PositionIndexOnDive = index;

    public void OpenBox() => OnBoxOpened();

    public void SetGrid(Grid grid)
    {
        ConnectedGrid = grid;
        Owner.LocalScale = new(ScaleOnGrid);
        GridMysteryBox.Active = true;
        UnderwaterMysteryBox?.Active = false;
        grid.ChangeGridPart();
    }

    protected abstract void OnBoxOpened();

    protected abstract void OnCollected();

    protected void TryPlayBoxParticle(bool isOpenParticle)
    {
        BoxParticle?.Owner.LocalScale = new(isOpenParticle ? 1.5f : 3);
        if (!isOpenParticle)
            DetachBoxParticle();
        BoxParticle?.Play();
    }

    protected void ReplaceWithContent(PartType partType, int partLevel)
    {
        if (ConnectedGrid is not { } grid)
            return;
        LeaveGrid();
        SubmarinePartItem.CreateOn(grid, partType, partLevel);
    }

    /// <summary>Frees the grid and destroys the box. Its effect plays on.</summary>
    protected void LeaveGrid()
    {
        DetachBoxParticle();
        ConnectedGrid?.ClearGrid();
        ConnectedGrid = null;
        Enabled = false;
        Owner.Destroy();
    }

    private void DetachBoxParticle()
    {
        BoxParticle?.Owner.SetParent(Scene.Root);
        BoxParticle?.DestroysOwnerWhenDone = true;
    }
}
