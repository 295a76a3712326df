/*
 * Builds side-on silhouettes of sea animals from flat cutouts, in the form that Depths.AddSwimmers
 * takes as its model and mirrors in x for those that swim the other way. Each outline is laid out
 * around the origin and then given to Sway with a weight, which for all but the school depends on
 * the position, so that tails, wings and threads move more than the body. Outlines should stay
 * within 17 of the origin in x, because AddSwimmers widens its period by 34 to make room for a
 * body.
 */
using Velmora.Content.Models;
using static Velmora.Content.Models.Shapes;
using static Velmora.Content.Sea.Scenery;

namespace Velmora.Content.Sea;

/// <summary>Distant swimmers, as flat shapes that head towards +x.</summary>
internal static class Fauna
{
    public static Shape School(int seed)
    {
        // CosPi and SinPi count in half turns, so this is about 137.5 degrees.
        const float goldenAngle = 0.764f;
        var dice = new Dice(seed);
        var fish =
            Cutout((1, 0), (0.6f, 0.38f), (0, 0.44f), (-0.7f, 0), (0, -0.44f), (0.6f, -0.38f))
            + Cutout((-0.5f, 0), (-1.2f, 0.42f), (-1.2f, -0.42f));
        return Many(9, i => fish.Scale(dice.Range(0.65f, 1f)).Move(Place(i))).Sway(_ => 0.2f);

        // The root of i spaces the fish evenly over an ellipse: fish 0 sits in the middle, fish 8
        // at 2.83 times the radii.
        static Vector3 Place(int i) =>
            new Vector3(2.1f * float.CosPi(goldenAngle * i), 1.3f * float.SinPi(goldenAngle * i), 0) * MathF.Sqrt(i);
    }

    public static Shape Whale() =>
        Swimming(
            Cutout(
                Rounded(
                    [
                        (13, 2.6f),
                        (6, 4.2f),
                        (-3, 2.8f),
                        (-9, 1),
                        (-11.5f, 1.8f),
                        (-14.5f, 4.6f),
                        (-13.4f, 1),
                        (-15.5f, -1.6f),
                        (-11, -0.4f),
                        (-4, -2.8f),
                        (6, -4),
                        (13.6f, -1.6f),
                    ],
                    times: 2
                )
            ) + Cutout(Rounded([(6, -2), (2, -2), (-1, -7.5f), (3, -6)]))
        );

    /// <summary>
    /// The horn's base at x = 8 lies inside the head, whose front comes to 13 * 0.65 = 8.45.
    /// </summary>
    public static Shape Narwhal() => Whale().Scale(0.65f) + Cutout((8, 1), (8, 0.2f), (17, 2));

    public static Shape Shark() =>
        Swimming(
            Cutout(
                Rounded(
                    [
                        (10, 0),
                        (5, 1.9f),
                        (2, 2.1f),
                        (-1, 5),
                        (-1, 1.9f),
                        (-7, 0.6f),
                        (-11, 4.4f),
                        (-9.2f, 0),
                        (-10.4f, -2.8f),
                        (-7, -0.6f),
                        (1, -1.9f),
                        (-0.4f, -4.6f),
                        (3.6f, -1.9f),
                        (7, -1.4f),
                    ],
                    0.14f
                )
            )
        );

    public static Shape Manta()
    {
        var half =
            Cutout([
                (-3.4f, 0),
                (3.2f, 0),
                .. Curve([(3.3f, 0.7f), (4.4f, 1.1f), (3, 1.8f), (1.6f, 4.6f), (-1.8f, 7.4f)]),
                .. Curve([(-1.5f, 5.4f), (-1.7f, 2.8f), (-3.4f, 0.8f)]),
            ]) + Cutout((-3, 0), (-3, 0.3f), (-10, 0));
        // The weight is taken before the turn, while y still measures the distance from the body's
        // axis, so both wing tips beat alike.
        return (half + half.Scale(1, -1, 1)).Sway(p => 0.12f * Math.Abs(p.Y)).Turn(0, 0, 14);
    }

    public static Shape Turtle() =>
        (
            Cutout(Rounded([(3.6f, -0.6f), (2.4f, 2.6f), (-2.4f, 2.6f), (-4.4f, -0.6f), (0, -1.5f)], times: 2))
            + Cutout(Rounded([(2, -0.6f), (4.6f, -0.2f), (6.4f, 0.2f), (5.6f, 1.8f), (3.8f, 1.2f), (2, 0.6f)]))
            + Cutout(Rounded([(2.8f, 0), (2.4f, -3), (-1, -5), (0.8f, -2.4f), (0.8f, 0)]))
            + Cutout(Rounded([(-2, 0), (-3, -1.9f), (-5.8f, -2.2f), (-3.6f, 0)]))
        ).Sway(p => 0.15f * Math.Max(0, -p.Y - 1));

    /// <summary>Upright, and in its own colours.</summary>
    public static Shape Jellyfish(uint color)
    {
        var tint = Color.Hex(color);
        var bell = Cutout([.. Arc(0, 0, 1.6f, -10, 190, 8), (0, -0.5f)]).Gradient(tint, tint.Lighter(0.7f));
        // Each thread hangs from y = 0 down to -5 and narrows from 0.36 to 0.06.
        var thread = Facets(1, 5, (side, row) => new((side - 0.5f) * 0.06f * (row + 1), row - 5, -0.2f))
            .Gradient(tint.Darker(0.4f), tint);
        return (bell + Many(4, i => thread.Scale(1, 1 - 0.2f * (i % 2), 1).Move(0.65f * i - 1, 0, 0))).Sway(p =>
            0.12f * Math.Max(0, -p.Y)
        );
    }

    /// <summary>
    /// Nothing ahead of x = 0 bends; the whale's tail at -15.5 gets a weight of 0.62.
    /// </summary>
    private static Shape Swimming(Shape body) => body.Sway(p => 0.04f * Math.Max(0, -p.X));
}
