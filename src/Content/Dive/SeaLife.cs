/*
 * Sets up the creatures to discover and the fish that swim past. Creatures and fish are given as
 * templates, which hold a recipe rather than a finished object. Each of the three shoals pairs a
 * trigger, placed at some depth, with a spawner whose starting points follow the camera. The
 * spawners and the pools agree on the tags from FishSpawner.PoolTag.
 */
using Velmora.Content.Models;
using Velmora.Foundation;
using Velmora.Gameplay;
using Velmora.Model;

namespace Velmora.Content.Dive;

/// <summary>The zones' creatures and the passing fish.</summary>
internal static class SeaLife
{
    /// <summary>How far below a creature the submarine stops to look up at it.</summary>
    public const float ViewingDrop = 12.5f;

    private const float CreatureZ = -3;
    private const float FishZ = -9;
    private const float TypicalHalfSubmarine = 3.8f;
    private const int FishOfEachSpecies = 4;

    public static void Build(SceneObject root)
    {
        var discoveries = root.AddChild("Discoveries", new(0, 0, CreatureZ));
        discoveries.Add(new DiscoveryController { Creatures = Creatures(), BaseDiscoveryTransform = discoveries });

        // The query is lazy and runs when it is spread into the pool's list below. Each species
        // gets its own lambda parameter, so each template keeps the right one.
        var pools = Enumerable
            .Range(0, FishSpawner.SpeciesCount)
            .Select(species => new ObjectPool.Pool(
                FishSpawner.PoolTag(species),
                new(() => Fish(species)),
                FishOfEachSpecies
            ));
        root.AddChild("Fish").Add(new ObjectPool { pools = [.. pools] });

        var shoals = root.AddChild("Shoals");
        shoals.Add(
            new FishSpawnersPositionsController { FishActivators = [Shoal(shoals), Shoal(shoals), Shoal(shoals)] }
        );
    }

    private static Dictionary<int, Template<DiscoveryUnit>> Creatures()
    {
        Dictionary<int, Template<DiscoveryUnit>> creatures = [];
        // Zones count from 1 and end at the first without a title, so a gap in the titles would
        // cut off the zones after it.
        for (var zone = 1; OfflineEarningsUtility.TryGetTitleByIndex(zone, out var title); zone++)
            creatures[zone] = Creature(zone, title);
        return creatures;
    }

    /// <summary>
    /// Taking the zone as a parameter gives each template its own copy. A lambda inside the loop
    /// would capture the one loop variable and see its final value.
    /// </summary>
    private static Template<DiscoveryUnit> Creature(int zone, string title) =>
        new(() =>
        {
            var creature = new SceneObject(title);
            var model = creature.AddChild("Model");
            model.LocalScale = new(1.2f);
            model.AddChild(CreatureModels.Build(zone));
            creature.AddModel("Halo", Lights.Halo, Toon.Light, new(0, 0, -6)).LocalScale = new(15);
            // The submarine's nose touches the trigger before its centre does, so half a typical
            // submarine is taken off. Were the reach 30, the trigger would extend 26.2 to each
            // side of the creature, and a nose 3.8 ahead would touch it with the centre 30 away.
            var reach = ProgressBarController.DiscoveryReach - TypicalHalfSubmarine;
            creature.Add(new BoxCollider { Size = DiveScene.Layer(2 * reach) });
            var viewpoint = creature.AddChild("Viewpoint", new(0, -ViewingDrop, 9));
            return creature.Add(new DiscoveryUnit(title, CreatureModels.Portrait(zone), viewpoint));
        });

    private static SceneObject Fish(int species)
    {
        var fish = new SceneObject("Fish");
        fish.AddChild(FishModels.Build(species));
        fish.Add(new FishMovementController());
        return fish;
    }

    private static FishSpawnActivator Shoal(SceneObject parent)
    {
        // It waits in the sky until it is first placed.
        var activator = parent.AddChild("Activator", new(0, 1000, 0));
        activator.Add(new BoxCollider { Size = DiveScene.Layer(36) });
        // A separate object from the activator, because the activator stays at its depth while
        // this one moves with the camera.
        var edges = parent.AddChild("Spawner", new(0, 0, FishZ));
        edges.Add(new KeepsUpWithCamera());
        return activator.Add(
            new FishSpawnActivator(
                edges.Add(new FishSpawner { LeftSidePoints = Side(18), RightSidePoints = Side(-18) })
            )
        );

        // Eight points, 4 apart, from the spawner's height down to 28 below it. Positive x is the
        // left side, as the camera looks along -z.
        SceneObject[] Side(float x) =>
            [.. Enumerable.Range(0, 8).Select(i => edges.AddChild("Point", new(x, -4 * i, 0)))];
    }

    /// <summary>Keeps the fish's starting points beside the view wherever the player steers, and under water.</summary>
    private sealed class KeepsUpWithCamera : Component
    {
        protected override void OnFrame()
        {
            // Without a main camera the position is kept. With the eye at 0 the points start at -5
            // instead of 2; with the eye at -40 they start at -38. The limit applies while the eye
            // is above -7.
            if (Camera.Main?.Owner.Position is { } eye)
                Owner.Position = new(eye.X, Math.Min(eye.Y + 2, -5), FishZ);
        }
    }
}
