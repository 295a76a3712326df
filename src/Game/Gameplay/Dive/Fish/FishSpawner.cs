/*
 * Runs one routine that, while switched on, waits out the band's cooldown, draws a species, takes
 * a fish from the pool and sends it from a point on one side to a point on the other.
 * FishSpawnActivator switches it on and off as the submarine enters and leaves. Meanwhile OnFrame
 * chooses the band from the depth, and the routine reads that band afresh on every pass, so a
 * change of depth needs no restart.
 */
using Velmora.Foundation;

namespace Velmora.Gameplay;

/// <summary>Sends fish of the current depth across the view.</summary>
public sealed class FishSpawner : Component
{
    public const int SpeciesCount = 18;

    private static readonly Band Shallow = new(LocalZ: 0, FishSpawnCooldown: 0.25f, 0, 12);
    private static readonly Band Middle = new(LocalZ: -15, FishSpawnCooldown: 1.25f, 12, SpeciesCount);
    private static readonly string[] Tags = [.. Enumerable.Range(0, SpeciesCount).Select(species => $"Fish{species}")];

    private Band _band = Shallow;
    private bool _isActive;

    public enum SpeciesState
    {
        Shallow,
        Middle,
        Deep,
    }

    public required IReadOnlyList<SceneObject> LeftSidePoints { get; init; }
    public required IReadOnlyList<SceneObject> RightSidePoints { get; init; }

    public static string PoolTag(int species) => Tags[species];

    public void ToggleSpawnFish(bool isOn)
    {
        // One spawner runs one routine, however often it is switched on.
        StopSpawn();
        _isActive = isOn;
        if (isOn)
            StartRoutine(SpawnFish());
    }

    public void StopSpawn() => StopRoutines();

    protected override void OnFrame()
    {
        if (!_isActive)
            return;
        // At 799 the band is Shallow and from 800 it is Middle; from 10000 on, whichever band is
        // current stays.
        var band = InLevelController.instance.GetCurrentDepth() switch
        {
            < 800 => Shallow,
            < 10000 => Middle,
            _ => _band,
        };
        if (band == _band)
            return;
        _band = band;
        // The points move only on a change of band, so until the first one they keep the Z they
        // were placed at.
        foreach (var point in LeftSidePoints.Concat(RightSidePoints))
            point.LocalPosition = point.LocalPosition with { Z = band.LocalZ };
    }

    private static Vector3 AnyOf(IReadOnlyList<SceneObject> points) =>
        points[Dice.Cosmetic.Range(0, points.Count)].Position;

    private IEnumerator<Wait> SpawnFish()
    {
        while (true)
        {
            yield return Wait.Seconds(_band.FishSpawnCooldown);
            var species = Dice.Cosmetic.Range(_band.SpeciesRangeX, _band.SpeciesRangeY);
            // Odd species swim left and even ones right: 13 starts on the right and 4 on the left.
            var swimsLeft = species % 2 == 1;
            var start = AnyOf(swimsLeft ? RightSidePoints : LeftSidePoints);
            // The pool may have no fish to give, in which case this turn passes without one.
            var fish = ObjectPool.instance.SpawnFromPool(PoolTag(species), start, Quaternion.Identity);
            if (swimsLeft)
                fish?.Get<FishMovementController>().SetTargetPos(AnyOf(LeftSidePoints));
            else
                fish?.Get<FishMovementController>().SwimTo(AnyOf(RightSidePoints));
        }
    }

    /// <summary>Its species run from X up to, but not including, Y.</summary>
    private sealed record Band(float LocalZ, float FishSpawnCooldown, int SpeciesRangeX, int SpeciesRangeY);
}
