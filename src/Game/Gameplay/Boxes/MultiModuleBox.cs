/*
 * Each tap spends one module of the count and has ItemSpawner place it; the box leaves its grid
 * when the count runs out.
 */
using Velmora.Game.Scripts.MysteryBox.Abstraction;

namespace Velmora.Gameplay;

/// <summary>A crate that hands out one free module for each tap.</summary>
public sealed class MultiModuleBox : BaseMysteryBox
{
    public const int DefaultCount = 30;

    private int _modulesLeft = DefaultCount;

    public void Initialize(int modulesLeft) => _modulesLeft = modulesLeft;

    public int GetModulesLeft() => _modulesLeft;

    public void IncreaseModulesLeft(int increaseAmount)
    {
        // Adding as long and saturating keeps a huge count at int.MaxValue. A wrap to a negative
        // number would make the next tap empty the box.
        _modulesLeft = int.CreateSaturating((long)_modulesLeft + increaseAmount);
        ConnectedGrid?.ChangeGridPart();
    }

    protected override void OnBoxOpened()
    {
        // A tap with no room costs nothing.
        if (!GridsController.instance.GetHasEmptyGrid())
            return;
        IncreaseModulesLeft(-1);
        TryPlayBoxParticle(isOpenParticle: true);
        ItemSpawner.instance.SpawnFreeItem();
        if (_modulesLeft <= 0)
            LeaveGrid();
    }

    // It never floats in a dive.
    protected override void OnCollected() { }
}
