using Velmora.Content.Models;
using static Velmora.Content.Models.Shapes;
using static Velmora.Content.Sea.Scenery;

namespace Velmora.Content.Sea;

/// <summary>The colours of a sea's rock, and the forms that it takes.</summary>
/// <param name="Cover">Of what settles on a ledge: sand, moss or snow.</param>
internal sealed record Stone(uint Shade, uint Light, uint Cover)
{
    public const float RowHeight = 4;

    // Across a wall: from behind its edge, around that, and out of the picture.
    private static readonly Vector3[] WallSection =
    [
        new(1.6f, 0, -6),
        new(0, 0, -2),
        new(2, 0, 0.6f),
        new(4.6f, 0, 1.6f),
        new(11, 0, 2),
    ];

    /// <summary>Some rows of a wall that repeats after <paramref name="period"/> rows. Its edge is near x = 0 and its bulk at +x.</summary>
    public Shape Wall(int firstRow, int rows, int period, int seed)
    {
        var (nudge, bulge) = (Nudges(WallSection.Length, period, seed), Nudges(0, period, seed + 1));
        return Facets(
                WallSection.Length - 1,
                rows,
                (column, row) =>
                    WallSection[column]
                    + nudge(column, firstRow + row) * new Vector3(0.55f, 1.2f, 1.9f)
                    + new Vector3(bulge(0, firstRow + row).X, row * RowHeight, 0)
            )
            .Shaded(Shade, Light);
    }

    /// <summary>A shelf of rock whose top is at the origin, tipped to show it.</summary>
    public Shape Ledge(float radius, int seed) =>
        Rock(1, seed, 0.17f, sides: 10)
            .Warp(p =>
                new Vector3(p.X, p.Y > 0.2f ? (p.Y - 0.8f) * 0.16f : (p.Y - 0.45f) * 0.62f, p.Z * 0.62f) * radius
            )
            .Faceted()
            .Shaded(Shade, Light)
            .Repaint(v => v.Normal.Y > 0.86f ? Color.Lerp(v.Color, Color.Hex(Cover), LightOn(v)) : v.Color)
            .Turn(16, 0, 0);

    public Shape Boulder(float radius, int seed) => Rock(radius, seed, sides: 6).Shaded(Shade, Light);

    /// <summary>One length of a column, which goes on seamlessly in a copy above it.</summary>
    public Shape Column(float radius, float height, int seed)
    {
        const int sides = 3;
        const int rows = 12;
        var (nudge, bend) = (Nudges(sides, rows, seed), Nudges(0, rows, seed + 1));
        return Facets(
                sides,
                rows,
                (side, row) =>
                {
                    var (sin, cos) = float.SinCosPi((float)side / sides);
                    var around = new Vector3(-cos, 0, sin) * (1 + 0.35f * bend(0, row).Y) + nudge(side, row) * 0.2f;
                    return around * radius + new Vector3(bend(0, row).X * radius * 0.25f, height * row / rows, 0);
                }
            )
            .Shaded(Shade, Light);
    }
}
