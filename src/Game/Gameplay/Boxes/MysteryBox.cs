/*
 * Holds the part chosen at Initialize. Opening puts that part on the chest's grid, while
 * collecting reports only the lane.
 */
using Velmora.Game.Scripts.MysteryBox.Abstraction;
using Velmora.Model;

namespace Velmora.Gameplay;

/// <summary>A chest with one part in it.</summary>
public sealed class MysteryBox : BaseMysteryBox
{
    public static event Action? MysteryBoxOpened;

    /// <summary>Carries the chest's lane.</summary>
    public static event Action<int>? MysteryBoxCollected;

    public PartType PartType { get; private set; }
    public int PartLevel { get; private set; }

    public void Initialize(PartType partType, int partLevel) => (PartType, PartLevel) = (partType, partLevel);

    protected override void OnBoxOpened()
    {
        TryPlayBoxParticle(isOpenParticle: true);
        ReplaceWithContent(PartType, PartLevel);
        // Raised after the swap, when the chest has already left its grid.
        MysteryBoxOpened?.Invoke();
    }

    protected override void OnCollected()
    {
        // The lane is -1 if SetPositionIndex was never called.
        MysteryBoxCollected?.Invoke(PositionIndexOnDive);
        AnnounceCollection();
    }
}
