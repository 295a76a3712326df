/*
 * Makes the recipes for plants, animals and minerals that a Cliff sets on its ledges. A Growth
 * holds only a function, so no shape exists until Cliff.Plant, or the far wall in Depths, calls
 * Model with a Dice. Plant passes the one Dice of its storey to each growth in turn, so an added
 * or dropped draw in a recipe also changes what is placed after it. Shapes stand with their foot
 * near y = 0, and where they sway the weight rises with height, which keeps the foot on the rock.
 * Bunch and Blade supply the arrangement and the leaf that several recipes share.
 */
using Velmora.Content.Models;
using static Velmora.Content.Models.Shapes;
using static Velmora.Content.Sea.Scenery;

namespace Velmora.Content.Sea;

/// <summary>What grows on the cliffs. The tall kinds are about 11 high, the showy ones 5 and the small ones 2.</summary>
internal static class Flora
{
    /// <summary>
    /// Returns a copy and leaves the given growth as it was. With a Light, Cliff.Plant raises the
    /// glow from 0.5 to 1 and adds a halo, except for the small kinds.
    /// </summary>
    public static Growth Glowing(this Growth growth, uint light) => growth with { Light = light };

    /// <summary>
    /// Three blades of 11, 8.8 and 6.6 at the default height: the first upright, the others 13
    /// degrees to either side and stepped forward.
    /// </summary>
    public static Growth Weed(uint root, uint tip, float height = 11) =>
        new(dice =>
            Many(
                    3,
                    i =>
                        Blade(height * (1 - 0.2f * i), 0.35f + height * 0.03f, dice.Range(0, 2f))
                            .Gradient(Color.Hex(root), Color.Hex(tip))
                            .Turn(0, 0, i == 0 ? 0 : 26 * i - 39)
                            .Move(i == 0 ? 0 : 1.5f - i, 0, 0.3f * i)
                )
                .Sway(p => 0.045f * p.Y)
        );

    /// <summary>
    /// The share from x makes the leaves swing further than the stalk that bears them.
    /// </summary>
    public static Growth Kelp(uint stalk, uint leaf) =>
        new(dice => KelpStalk(dice.Range(13f, 16f), 9, stalk, leaf).Sway(p => 0.03f * p.Y + 0.08f * Math.Abs(p.X)));

    /// <summary>A stalk with leaves to either side. It ends straight above its foot, so that copies stack.</summary>
    public static Shape KelpStalk(float height, int leaves, uint stalk, uint leaf)
    {
        // The length of one joint. Stem and fronds are measured by it, so the plant keeps its
        // proportions at another height.
        var size = height / leaves;
        var stem = Facets(1, leaves, (side, row) => Joint(row) + new Vector3((side - 0.5f) * size * 0.2f, 0, 0));
        var frond = Blade(2.4f * size, 0.4f * size, 0, rows: 4).Gradient(Color.Hex(stalk), Color.Hex(leaf));
        // Leaves alternate between the sides, at 30 degrees plus a remainder that varies without
        // dice: 30, 37, 44, 31 and so on. They start at joint 1, which leaves the foot bare.
        return stem.Paint(stalk)
            + Many(
                leaves,
                i => frond.Turn(0, 0, (i % 2 * 2 - 1) * (30 + i * 7 % 20)).Move(Joint(i + 1) + new Vector3(0, 0, 0.2f))
            );

        // Two full waves over the height. The sine is 0 at the first and the last row, which puts
        // the top straight above the foot.
        Vector3 Joint(int row) => new(0.35f * size * float.SinPi(4f * row / leaves), size * row, 0);
    }

    public static Growth Coral(uint foot, uint tip) =>
        new(dice =>
        {
            // Two levels of forks give 1 + 3 + 6 = 10 limbs.
            return Branch(Vector2.Zero, 0, 1.7f, 0.44f, forks: 2)
                .Gradient(Color.Hex(foot), Color.Hex(tip))
                .Sway(p => 0.015f * p.Y);

            Shape Branch(Vector2 from, float angle, float length, float radius, int forks)
            {
                // The angle is in degrees from upright, positive towards +x, hence sine for x and
                // cosine for y. The limb's mesh is turned by -angle to match.
                var (sin, cos) = float.SinCosPi(angle / 180);
                var to = from + new Vector2(sin, cos) * length;
                // The limb starts a little below its origin and its tip passes the fork point, so
                // that joints show no gap. Its end, at 0.85 of the radius, is just wider than the
                // 0.82 of the next limbs.
                var limb = Lathe([(radius, -0.1f), (radius * 0.85f, length), (0, length + radius * 0.7f)], 4)
                    .Turn(0, 20, 0)
                    .Turn(0, 0, -angle)
                    .Move(new(from, 0));
                float[] turns = forks switch
                {
                    2 => [-46, 0, 46],
                    1 => [-27, 27],
                    _ => [],
                };
                // A child keeps 0.7 of its parent's lean, which draws the coral upwards: from 46
                // degrees the forks go to about 5 and 59, give or take 9. Without forks left,
                // turns is empty and the recursion ends.
                return limb
                    + Shape.Join(
                        turns.Select(turn =>
                            Branch(
                                to,
                                angle * 0.7f + turn + dice.Range(-9f, 9f),
                                dice.Range(1.1f, 2f),
                                radius * 0.82f,
                                forks - 1
                            )
                        )
                    );
            }
        });

    public static Growth Sponges(uint foot, uint rim) =>
        new(dice =>
            Bunch(
                4,
                spread: 22,
                i =>
                {
                    var height = dice.Range(0f, 0.6f) + 4.2f - 0.65f * i;
                    // The second lathe is a shallow dark funnel from the rim inwards, the sponge's
                    // mouth. Upright it would be seen edge-on, so the whole is tilted about x.
                    return (
                        Lathe([(0.36f, 0), (0.74f, height - 0.3f), (0.5f, height)], 6)
                            .Gradient(Color.Hex(foot), Color.Hex(rim))
                        + Lathe([(0.5f, height), (0, height - 0.2f)], 6).Paint(Color.Hex(foot).Darker(0.55f))
                    ).Turn(24, 0, 0);
                }
            )
        );

    /// <summary>
    /// Seven ribs at 17 degree steps, widest at 3.5 up, where their width of 1.24 exceeds the gap
    /// of about 1.04 and they overlap. Each lies 0.05 behind the one before, so that they don't
    /// share a plane.
    /// </summary>
    public static Growth SeaFan(uint foot, uint rim) =>
        new(dice =>
            Many(
                    7,
                    i =>
                        Facets(
                                2,
                                2,
                                (side, row) =>
                                    new(
                                        (side - 1) * (row == 1 ? 0.62f : 0.08f + 0.16f * row),
                                        row == 0 ? 0
                                            : row == 1 ? 3.5f
                                            : side == 1 ? 4.6f
                                            : 4.4f,
                                        side == 1 ? 0.35f : 0
                                    )
                            )
                            .Gradient(Color.Hex(foot), Color.Hex(rim))
                            .Scale(dice.Range(0.9f, 1.05f) - 0.05f * Math.Abs(i - 3))
                            .Turn(0, 0, 17 * (i - 3))
                            .Move(0, 0.2f, -0.05f * i)
                )
                .Sway(p => 0.04f * p.Y)
        );

    /// <summary>
    /// The blade's phase is the whole number i, which flips the sign of its wave from one arm to
    /// the next, so neighbours curl in opposite ways.
    /// </summary>
    public static Growth Anemone(uint foot, uint tip) =>
        new(dice =>
            Many(
                    9,
                    i =>
                        Blade(dice.Range(1.7f, 2.4f), 0.24f, i, rows: 3)
                            .Gradient(Color.Hex(foot), Color.Hex(tip))
                            .Turn(0, 0, 17 * (i - 4))
                            .Move(0, 0.2f, 0.1f * (i % 3))
                )
                .Sway(p => 0.1f * p.Y)
        );

    public static Growth Starfish(uint color) =>
        new(dice =>
        {
            // The flat outline, which is then raised to a low cone: each triangle joins the
            // centre, 0.45 forward, to a rim point and the next. The remainder closes the last
            // onto the first.
            var rim = Star(5, 1.15f, 0.5f).Select(p => new Vector3(p.X, p.Y, 0)).ToArray();
            return Shape
                .Of(rim.Select((p, i) => (new Vector3(0, 0, 0.45f), p, rim[(i + 1) % rim.Length])))
                .Paint(color)
                .Turn(0, 0, dice.Range(0, 72))
                .Move(0, 0.8f, 0.5f);
        });

    /// <summary>
    /// Takes nothing from the dice, so it looks the same each time and doesn't shift later draws.
    /// </summary>
    public static Growth Urchin(uint body, uint spines) =>
        new(_ =>
            (
                Sphere(0.7f, 6).Paint(body)
                + Cutout(Star(11, 1.45f, 0.5f))
                    .Paint(p => Color.Lerp(Color.Hex(body), Color.Hex(spines), p.Length() / 1.45f))
            ).Move(0, 0.7f, 0)
        );

    /// <summary>
    /// The profile is 1 high, so the scale is the height itself: 5, 4.4, 3.8, 3.2 and 2.6 by
    /// default.
    /// </summary>
    public static Growth Crystals(uint foot, uint tip, float height = 5) =>
        new(dice =>
            Bunch(
                5,
                spread: 21,
                i =>
                    Lathe([(0.09f, 0), (0.15f, 0.74f), (0, 1)], 5)
                        .Faceted()
                        .Turn(0, dice.Range(0, 70), 0)
                        .Scale(height * (1 - 0.12f * i))
                        .Gradient(Color.Hex(foot), Color.Hex(tip))
            )
        );

    /// <summary>
    /// These grow down from the origin, with roots reaching 0.6 above it into the rock. The colours
    /// go to Gradient in reverse, as the tip is the lowest point here.
    /// </summary>
    public static Growth Icicles(uint root, uint tip) =>
        new(dice =>
            Many(
                6,
                i =>
                    Lathe([(0, -dice.Range(2.6f, 4f) - 0.5f * i), (0.55f, 0.6f)], 4)
                        .Faceted()
                        .Gradient(Color.Hex(tip), Color.Hex(root))
                        .Move(0.85f * i - 2.1f, 0, 0.2f * i)
            )
        );

    /// <summary>A chimney with a red-hot mouth and a plume of embers.</summary>
    public static Growth Vent(uint rock, uint fire) =>
        new(
            dice =>
                Bunch(
                    2,
                    spread: 20,
                    i =>
                    {
                        var height = 4.4f - 1.7f * i;
                        // The last point closes the mouth with a flat lid. Lid and lip lie at the
                        // full height, above the limit in Paint, and so take the colour of fire.
                        var chimney = Lathe(
                                [(1.3f, 0), (0.8f, height * 0.5f), (0.62f, height - 0.6f), (0.8f, height), (0, height)],
                                6
                            )
                            .Faceted()
                            .Paint(p => Color.Hex(p.Y > height - 0.3f ? fire : rock));
                        // Each ember is smaller and strays further sideways than the one below;
                        // the first stays centred.
                        var embers = Many(
                            6 - 2 * i,
                            n =>
                                Disc(0.55f - 0.07f * n, 6)
                                    .Paint(Color.Lerp(Color.Hex(0xFFE98A), Color.Hex(fire), n / 4f))
                                    .Glow()
                                    .Move(dice.Range(-0.12f, 0.12f) * n, height + 0.4f + n, 0)
                        );
                        // Only the embers sway, with a weight of 0 at the mouth, so the plume
                        // stays attached to a rigid chimney.
                        return chimney + embers.Sway(p => 0.12f * (p.Y - height));
                    }
                ),
            fire
        );

    public static Growth TubeWorms(uint tube, uint plume) =>
        new(dice =>
            Bunch(
                    4,
                    spread: 9,
                    i =>
                    {
                        var (height, bend) = (dice.Range(0f, 1f) + 8 - 1.5f * i, i % 2 - 0.5f);
                        var crown =
                            Cutout(Star(9, 1.25f, 0.6f)).Paint(plume)
                            + Disc(0.4f, 6).Paint(Color.Hex(plume).Lighter(0.7f)).Move(0, 0, 0.1f);
                        // The crown is moved to the tube's last point, so the two must change
                        // together. It is flattened before the turn, to look tipped, and leans the
                        // way the tube ends.
                        return Tube(
                                    [(0, 0, 0), (-bend, height / 2, 0), (bend, height, 0)],
                                    0.3f,
                                    0.2f,
                                    sides: 3,
                                    steps: 2
                                )
                                .Paint(tube)
                            + crown.Glow().Scale(1, 0.7f, 1).Turn(0, 0, -40 * bend).Move(bend, height, 0.4f);
                    }
                )
                .Sway(p => 0.04f * p.Y)
        );

    public static Growth Mushrooms(uint stem, uint cap) =>
        new(
            dice =>
                Bunch(
                        3,
                        spread: 28,
                        i =>
                        {
                            var height = dice.Range(0f, 0.5f) + 3.5f - 0.8f * i;
                            // The cap's profile runs from its hollow underside over the rim to the
                            // top. Lowering it by 0.1 brings the underside down to the stem's open
                            // end, also on the smaller caps.
                            return Lathe([(0.3f, 0), (0.17f, height)], 4).Paint(stem)
                                + Lathe([(0, 0.1f), (1.4f, 0), (1, 0.7f), (0, 1.05f)], 8)
                                    .Gradient(Color.Hex(cap), Color.Hex(cap).Lighter(0.65f))
                                    .Scale(1 - 0.18f * i)
                                    .Move(0, height - 0.1f, 0);
                        }
                    )
                    .Sway(p => 0.03f * p.Y),
            cap
        );

    /// <summary>Thin stalks that each hold up a bright bulb.</summary>
    public static Growth Lanterns(uint stalk, uint bulb) =>
        new(dice =>
            Bunch(
                    4,
                    spread: 10,
                    i =>
                    {
                        var height = dice.Range(0f, 1f) + 10 - 1.9f * i;
                        // At row 5 the sine has made one full wave and is back at 0, so the bulb
                        // needs no shift in x to sit on the stalk.
                        return Facets(
                                    1,
                                    5,
                                    (side, row) =>
                                        new(0.2f * side - 0.1f + 0.4f * float.SinPi(0.4f * row), height * row / 5, 0)
                                )
                                .Gradient(Color.Hex(stalk), Color.Hex(bulb))
                            + (Disc(0.58f, 8).Paint(bulb) + Disc(0.3f, 6).Move(0, 0, 0.2f))
                                .Glow()
                                .Move(0, height, 0.2f);
                    }
                )
                .Sway(p => 0.04f * p.Y)
        );

    // The first in the middle, the others in front of it and leaning further out to either side in turn.
    private static Shape Bunch(int count, float spread, Func<int, Shape> make) =>
        Many(
            count,
            i =>
            {
                // Gives 0, 1, -1, 2, -2 for i from 0 to 4. With a spread of 22 the pieces lean 0,
                // 22, -22 and 44 degrees towards +x.
                var side = (i + 1) / 2 * (i % 2 * 2 - 1);
                return make(i).Turn(0, 0, -spread * side).Move(0.35f * side, 0, 0.22f * i);
            }
        );

    // Folded along its middle, so that one half catches the light.
    private static Shape Blade(float height, float halfWidth, float phase, int rows = 7) =>
        Facets(
            2,
            rows,
            (side, row) =>
            {
                var along = (float)row / rows;
                // About 0.45 of the half width at the foot, all of it some 0.4 of the way up, and
                // 0 at the tip.
                var width = halfWidth * float.SinPi(0.15f + 0.85f * along);
                // Subtracting the sine of the phase keeps the foot at x = 0 whatever the phase.
                // The last factor comes to row / 7 + 0.2, at most 1, so a blade of few rows bends
                // less: 0.63 at the tip with 3 rows.
                var wave =
                    halfWidth
                    * 0.8f
                    * (float.SinPi(phase + 0.5f * row) - float.SinPi(phase))
                    * Math.Min(1, rows / 7f * along + 0.2f);
                return new(wave + (side - 1) * width, height * along, side == 1 ? width * 0.7f : 0);
            }
        );
}
