/*
 * Builds distant land and ice, mostly by reshaping Hill: scaled, moved and summed copies make the
 * islands, peaks, icebergs, volcano and stacks, while the lighthouse and the palms use other
 * solids. Light is baked into the colours through Shaded or LightOn, so the order of calls
 * matters: what is added or painted after Shaded keeps its plain colour.
 */
using Velmora.Content.Models;
using static Velmora.Content.Models.Shapes;
using static Velmora.Content.Sea.Scenery;

namespace Velmora.Content.Sea;

/// <summary>What rises from the water far off. Each stands on the origin, with its light painted on.</summary>
internal static class Landmarks
{
    /// <summary>A faceted hill of radius 1; the higher its sharpness, the more of a peak it is.</summary>
    public static Shape Hill(float height, int seed, float sharpness = 0.8f)
    {
        const int columns = 8;
        const int rows = 4;
        var nudge = Nudges(columns, rows + 1, seed);
        return Facets(
            columns,
            rows,
            (column, row) =>
            {
                var up = (float)row / rows;
                // Half a turn: from x -radius through the front, at z 0.5 * radius, to x +radius.
                // There is no back, so a hill has to be seen from the front.
                var (sin, cos) = float.SinCosPi((float)column / columns);
                // Halfway up, sharpness 0.3 leaves a radius of 0.81, a dome, and 1.35 leaves 0.39,
                // a peak. It has to be above 0, or the top would not close.
                var radius = MathF.Pow(1 - up, sharpness);
                // The nudge shrinks to nothing with the radius, so the points of the top row meet
                // in one tip; the foot gets no nudge in y and stays level at -0.03.
                var shift =
                    nudge(column, row) * new Vector3(0.09f, row == 0 ? 0 : 0.12f * height, 0.09f) * MathF.Sqrt(radius);
                return new Vector3(-cos * radius, up * height - 0.03f, 0.5f * sin * radius) + shift;
            }
        );
    }

    public static Shape PalmIsland() =>
        Hill(0.13f, 2, 0.4f).Scale(1.25f, 1, 1.5f).Shaded(0xF0C987, 0xFFF0BE)
        + (
            Hill(0.5f, 3, 0.55f).Scale(0.8f).Move(-0.25f, 0.03f, 0)
            + Hill(0.5f, 4, 0.55f).Scale(0.5f).Move(0.35f, 0.03f, 0.2f)
        ).Shaded(0x2FA877, 0x8BE68A)
        + Palm().Scale(0.17f).Move(0.72f, 0.05f, 0.5f)
        + Palm().Scale(-0.13f, 0.13f, 0.13f).Move(0.55f, 0.05f, 0.6f);

    /// <summary>
    /// Grass goes where the normal's Y is above 0.8, within about 37 degrees of straight up;
    /// steeper rock keeps its shade.
    /// </summary>
    public static Shape PineIsland(int seed) =>
        Hill(0.42f, seed, 0.3f)
            .Shaded(0x4C7F80, 0xA9C9B0)
            .Repaint(v =>
                v.Normal.Y > 0.8f ? Color.Lerp(Color.Hex(0x3C9A62), Color.Hex(0x8AD66E), LightOn(v)) : v.Color
            )
        + Scatter(
            9,
            seed,
            dice =>
                Many(3, i => Cone(0.42f - 0.1f * i, 0.6f, 5).Move(0, 0.3f * i, 0))
                    .Faceted()
                    .Shaded(0x14614F, 0x43B56E)
                    .Scale(dice.Range(0.2f, 0.3f))
                    .Move(dice.Range(-0.62f, 0.62f), 0.27f, dice.Range(0.1f, 0.3f))
        );

    /// <summary>3.4 high, with its lamp at 2.7.</summary>
    public static Shape Lighthouse()
    {
        var red = Color.Hex(0xF2514F);
        var tower = Lathe([(0.46f, 0), (0.3f, 2.4f)], 8)
            .Stripe(Vector3.UnitY, 0.5f, 1, red)
            .Stripe(Vector3.UnitY, 1.5f, 2, red);
        // The lamp is added after Shaded, so it keeps its full colour.
        return (
                tower
                + Cylinder(0.46f, 0.14f, sides: 8).Move(0, 2.42f, 0).Paint(Palette.Steel)
                + Cone(0.44f, 0.48f, 8).Move(0, 2.92f, 0).Paint(red)
            ).Shaded() + Cylinder(0.26f, 0.5f, sides: 8).Move(0, 2.7f, 0).Paint(0xFFE98A);
    }

    /// <summary>The two beams of a lamp at the origin.</summary>
    public static Shape Beams() =>
        Cutout((0, 0), (7, -0.7f), (7, 0.7f)).Paint(p => Color.Hex(0xFFF3B0).WithAlpha(0.75f * (1 - p.X / 7))).Mirror()
        + Halo(1.2f, Color.Hex(0xFFF3B0));

    /// <summary>
    /// The offsets come out as 0, 0.9 and -0.9, so the largest peak stands in the middle. The snow
    /// line at 0.26 is tested after scaling and so is level across tips at about 0.92, 0.69 and
    /// 0.46.
    /// </summary>
    public static Shape SnowyPeaks(int seed) =>
        Many(3, i => Hill(0.95f, seed + i, 1.1f).Scale(1 - 0.25f * i).Move(0.9f * ((i + 1) % 3 - 1), 0, 0.2f * i))
            .PaintFaces(p => Color.Hex(p.Y > 0.26f ? 0xFFFFFFu : 0x6F8FDCu))
            .Repaint(v => Color.Lerp(v.Color * Color.Hex(0x93A8F0), v.Color, LightOn(v)));

    public static Shape Iceberg(int seed) =>
        (
            Hill(1.5f, seed, 0.55f).Scale(0.7f)
            + Hill(1.1f, seed + 1, 0.4f).Scale(0.5f).Move(0.6f, 0, 0.2f)
            + Hill(0.5f, seed + 2, 0.3f).Scale(0.55f).Move(-0.55f, 0, 0.3f)
        ).Shaded(0x2F9BEA, 0xF4FDFF);

    /// <summary>
    /// Keep slices the hill off at 0.62, below its tip at 0.92, which leaves the crater. The lava's
    /// lower edge waves between 0.44 and 0.62. Four rocks, growing from 0.07 to 0.175 as they rise
    /// and drift to the left, make the smoke.
    /// </summary>
    public static Shape Volcano() =>
        Hill(0.95f, 8, 1.35f)
            .Shaded(0x39256E, 0x9A4C8E)
            .Keep(p => 0.62f - p.Y)
            .PaintWhere(p => p.Y - 0.53f + 0.09f * MathF.Sin(38 * p.X), Color.Hex(0xFF8A3C))
        + Many(4, i => Rock(0.07f + 0.035f * i, i, 0.08f, 8).Move(-0.02f * i * i, 0.67f + 0.13f * i, -0.1f))
            .Shaded(0x8E5AA0, 0xFFB59A);

    /// <summary>Tall rocks that the sea has worn from a cliff.</summary>
    public static Shape Stacks(int seed, uint shade, uint light) =>
        Many(
                3,
                i =>
                    Hill(3.2f - 0.6f * i, seed + i, 0.45f)
                        .Scale(0.42f - 0.07f * i)
                        .Move(0.55f * ((i + 1) % 3 - 1), 0, 0.1f * i)
            )
            .Shaded(shade, light);

    /// <summary>
    /// The fronds are mirrored round x 0 before the move takes them to the trunk's top at (0.6,
    /// 2.6); the other way round, the copies would land at x -0.6. Steps of 0.02 in z keep the
    /// three on a side out of one plane.
    /// </summary>
    private static Shape Palm() =>
        Tube([(0, 0, 0), (0.15f, 1.4f, 0), (0.6f, 2.6f, 0)], 0.15f, 0.1f, sides: 4, steps: 2).Shaded(0x9A6238, 0xDBA066)
        + Many(
                3,
                i =>
                    Cutout((0, 0), (0.5f, 0.4f), (1.1f, 0.3f), (1.5f, -0.25f), (0.8f, 0))
                        .Turn(0, 0, 38 * i - 28)
                        .Paint(i == 1 ? 0x4FCB62u : 0x25A35Au)
                        .Move(0, 0, 0.2f + 0.02f * i)
            )
            .Mirror()
            .Move(0.6f, 2.6f, 0);
}
