/*
 * Defines the modules as three series, one per part type, with a definition for each level linked
 * to the one above it. The library takes level 1 of each series as the default, so there must be
 * at least one level. Stats come from Pace, while the two models of a part, one for the submarine
 * and one for the deck, are passed as functions that build them.
 */
using Velmora.Content.Dive;
using Velmora.Content.Models;
using Velmora.Content.Tuning;
using Velmora.Gameplay;
using Velmora.Model;

namespace Velmora.Content.Yard;

/// <summary>Every module: three types at every level.</summary>
internal static class PartDefinitions
{
    private const float ModelWidth = 1.5f;
    private const float PixelsOnDeck = 140;

    public static SubmarinePartLibrary Library()
    {
        PartSO[] heads = Series(PartType.Head);
        PartSO[] bodies = Series(PartType.Body);
        PartSO[] engines = Series(PartType.Engine);
        return new()
        {
            SubmarineParts = [.. heads, .. bodies, .. engines],
            DefaultHeadType = heads[0],
            DefaultBodyType = bodies[0],
            DefaultEngineType = engines[0],
        };
    }

    private static PartSO[] Series(PartType type)
    {
        var series = new PartSO[Pace.HighestModuleLevel];
        // Runs from the top level down because each part needs the finished next one. Level n sits
        // at index n - 1, so index n holds its successor: with three levels, level 1 links to
        // index 1, and level 3 finds nothing there and gets null.
        for (var level = series.Length; level > 0; level--)
            series[level - 1] = Define(type, level, next: series.ElementAtOrDefault(level));
        return series;
    }

    private static PartSO Define(PartType type, int level, PartSO? next)
    {
        var stats = Pace.Module(type, level);
        return new()
        {
            PartType = type,
            PartLevel = level,
            PressureCoefficient = stats.PressureCoef,
            Fuel = stats.Fuel,
            Speed = stats.Speed,
            AssemblyModel = new(() => Fitted(type, level)),
            MergeModel = new(() => Loose(type, level)),
            NextLevelPart = next,
            PartIcon = ModuleModels.Icon(type, level),
        };
    }

    private static AnimatedPart Fitted(PartType type, int level)
    {
        // Not every model has an exhaust; without one the list of particles stays empty.
        var (root, animated, exhaust) = ModuleModels.Fitted(type, level);
        return root.Add(
            new AnimatedPart(animated) { MoveParticles = exhaust is null ? [] : [exhaust.Add(Effects.Bubbles())] }
        );
    }

    private static SceneObject Loose(PartType type, int level)
    {
        var (model, paint) = ModuleModels.Yard(type, level);
        // Scales a model 1.5 units wide to 140 screen pixels at the distance of the parts.
        var root = new SceneObject(model.Name) { LocalScale = new(YardItems.Pixel * PixelsOnDeck / ModelWidth) };
        root.Add(new MergeablePartLevelVisualController { Renderer = paint });

        // A yard model is tipped towards the viewer, who already looks down on this deck: most of that is taken back.
        root.AddChild(model).LocalEulerAngles = new(-32, 0, 0);
        // Measured before the root's scale, so 0.2 comes to about 19 screen pixels.
        model.LocalPosition = new(0.2f, 0.04f, 0);
        return root;
    }
}
