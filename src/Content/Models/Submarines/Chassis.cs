/*
 * Assembles the bare frame from shapes set at the heights that HullLayout has worked out, with y =
 * 0 at the hull's middle. Of joins the stern, the waist and one mount for each slot; a mount is
 * modelled around the centre of its slot and only then moved there. Nothing is kept between calls,
 * so the result rests on the layout and the livery alone.
 */
using Velmora.Model;
using static Velmora.Content.Models.Hardware;
using static Velmora.Content.Models.Shapes;

namespace Velmora.Content.Models;

/// <summary>What every submarine has: the stern and its deck, the waist, and the ribs that an empty slot lays bare.</summary>
internal static class Chassis
{
    public static Shape Of(HullLayout hull, Livery livery) =>
        Stern(hull, livery)
        + Waist(hull, livery)
        + Shape.Join(hull.Slots.Select(slot => Mount(slot.Type, livery).Move(slot.Position)));

    private static Shape Stern(HullLayout hull, Livery livery)
    {
        var (bottom, top) = (hull.Shoulder, hull.Deck);
        // The stern tapers from 1.52 to the deck's reach, but to no more than 1.4, so a wide deck
        // overhangs it. The profile stops 0.12 below the deck, within the platform's thickness of
        // 0.26.
        var narrow = Math.Min(hull.DeckReach + 0.1f, 1.4f);
        var stern = Lathe(
            [
                (0, bottom),
                (1.52f, bottom),
                (1.5f, bottom + 0.08f),
                (float.Lerp(1.5f, narrow, 0.35f), (bottom + top) / 2),
                (narrow, top - 0.12f),
                (0, top - 0.12f),
            ],
            HullSides
        );
        // The count follows the deck and rounds down: a reach of 1.5 gives 4 rivets. They sit at z
        // = 0.91, just proud of the platform's front at 0.9.
        var rivets = Rivet(0.05f)
            .Paint(livery.Metal)
            .Row((int)(hull.DeckReach * 4) - 2, new(0.42f, 0, 0))
            .Move(0, 0, 0.91f);
        stern =
            stern.Paint(livery.Main)
            + (Platform(hull.DeckReach + 0.16f, 0.9f, 0.26f).Paint(Palette.Steel) + rivets).Move(0, top - 0.13f, 0);
        // The dais lifts the inner engines only. With three engines it reaches half an engine's
        // width plus 0.05, and the outer two stay on the deck, as EngineSlot places them.
        if (hull.Dais > 0)
            stern += Platform(hull.DeckReach - EngineDesign.Width + 0.05f, 0.75f, hull.Dais)
                .Paint(livery.Accent)
                .Move(0, top + hull.Dais / 2, 0);
        return stern;
    }

    private static Shape Platform(float reach, float radius, float height)
    {
        // Half the straight side between the two round ends. A reach below the radius leaves a
        // full circle, which is then wider than the reach.
        var straight = Math.Max(reach - radius, 0);
        return Extrude(
                [.. Arc(straight, 0, radius, -90, 90, 6), .. Arc(-straight, 0, radius, 90, 270, 6)],
                height,
                0.05f
            )
            .Forward();
    }

    private static Shape Waist(HullLayout hull, Livery livery)
    {
        var height = hull.Waist - hull.Neck;
        // An exact test is enough, since a hull with no waist has Waist set to Neck + 0.
        if (height == 0)
            return Shape.Empty;
        var light = Disc(0.15f, 8).Paint(livery.Metal) + Disc(0.1f, 8).Paint(Plasma).Glow().Move(0, 0, 0.01f);
        return (Cylinder(1.48f, height, sides: HullSides).Paint(livery.Main) + light.Move(0, 0, 1.485f).Ring(10)).Move(
            0,
            hull.Neck + height / 2,
            0
        );
    }

    // Each lies wholly inside the module that is fitted over it.
    private static Shape Mount(PartType type, Livery livery) =>
        type switch
        {
            PartType.Head => Cage(
                [(0, -0.72f, 0), (0.8f, -0.45f, 0), (1.15f, 0.1f, 0), (1.25f, 0.8f, 0)],
                HeadDesign.Height / 2,
                livery
            ),
            PartType.Body => Cage(
                [(1.22f, -BodyDesign.FittedHeight / 2, 0), (1.22f, 0.7f, 0)],
                BodyDesign.FittedHeight / 2,
                livery
            ),
            _ => (
                Cylinder(0.46f, 0.2f, 0.05f, 8).Paint(livery.Metal)
                + Rod((0, 0, 0), (0, 0.6f, 0), 0.14f).Paint(Palette.Steel)
            ).Move(0, 0.1f - EngineDesign.Height / 2, 0),
        };

    /// <summary>
    /// The rib's points must run from the bottom up, because the central rod starts at the height
    /// of the first. The turn of 20 degrees takes the rib off the x axis, so that the two
    /// mirrorings give four separate ribs.
    /// </summary>
    private static Shape Cage((float X, float Y, float Z)[] rib, float top, Livery livery) =>
        Tube(rib, 0.13f, sides: 4, steps: 1).Paint(Chrome).Turn(0, 20, 0).MirrorZ().Mirror()
        + Cylinder(1.36f, 0.16f).Paint(livery.Metal).Move(0, top - 0.14f, 0)
        + Rod((0, rib[0].Y, 0), (0, top - 0.1f, 0), 0.34f).Paint(livery.Main);
}
