namespace Velmora.Content.Models;

/// <summary>The solids that models are made of: white, upright, and centred on the origin unless they say otherwise.</summary>
public static partial class Shapes
{
    public static Shape Many(int count, Func<int, Shape> make) => Shape.Join(Enumerable.Range(0, count).Select(make));

    /// <summary>Spins a profile of (radius, height) about y. It runs from the bottom up; a radius of 0 closes an end.</summary>
    public static Shape Lathe((float Radius, float Y)[] profile, int sides = 16) =>
        Skin([.. profile.Select(p => Circle(sides, (sin, cos) => new(p.Radius * sin, p.Y, p.Radius * cos)))]).Smooth();

    public static Shape Sphere(float radius, int sides = 12) => Capsule(radius, 2 * radius, sides);

    public static Shape Ellipsoid(float x, float y, float z, int sides = 12) => Sphere(1, sides).Scale(x, y, z);

    /// <summary>Half a sphere that stands on the origin, open below.</summary>
    public static Shape Dome(float radius, int sides = 12) => Lathe(Arc(0, 0, radius, 0, 90, (sides + 2) / 4), sides);

    /// <param name="length">From tip to tip.</param>
    public static Shape Capsule(float radius, float length, int sides = 12)
    {
        var (straight, steps) = (length / 2 - radius, (sides + 2) / 4);
        return Lathe([.. Arc(0, -straight, radius, -90, 0, steps), .. Arc(0, straight, radius, 0, 90, steps)], sides);
    }

    public static Shape Cylinder(float radius, float height, float bevel = 0, int sides = 12)
    {
        var (y, inner) = (height / 2, radius - bevel);
        return Lathe([(0, -y), (inner, -y), (radius, bevel - y), (radius, y - bevel), (inner, y), (0, y)], sides);
    }

    /// <summary>Stands on the origin.</summary>
    public static Shape Cone(float radius, float height, int sides = 10) =>
        Lathe([(0, 0), (radius, 0), (0, height)], sides);

    /// <summary>Lies flat. The thickness is the radius of its tube.</summary>
    public static Shape Torus(float radius, float thickness, int sides = 16, int tubeSides = 6) =>
        Lathe(Arc(radius, 0, thickness, -180, 180, tubeSides), sides).Smooth(100);

    /// <summary>One round face that looks towards +z.</summary>
    public static Shape Disc(float radius, int sides = 12) => Lathe([(radius, 0), (0, 0)], sides).Forward();

    /// <param name="round">The radius of its edges.</param>
    /// <param name="steps">The faces across each edge.</param>
    public static Shape Box(float width, float height, float depth, float round = 0, int steps = 1)
    {
        var core = new Vector3(width, height, depth) / 2 - new Vector3(round);
        (float Radius, float Y)[] profile =
        [
            .. Arc(0, -core.Y, round, -90, 0, steps),
            .. Arc(0, core.Y, round, 0, 90, steps),
        ];
        var rings = profile.Select(p => RingAt(p.Radius, p.Y)).ToArray();
        return (Skin(rings) + Lid([.. Enumerable.Reverse(rings[0])]) + Lid(rings[^1])).Smooth();

        Vector3[] RingAt(float radius, float y) =>
            [
                .. Enumerable
                    .Range(0, 4)
                    .SelectMany(i =>
                        Arc(
                            i is 0 or 3 ? core.Z : -core.Z,
                            i < 2 ? core.X : -core.X,
                            radius,
                            90 * i,
                            90 * i + 90,
                            steps
                        )
                    )
                    .Select(p => new Vector3(p.Y, y, p.X)),
            ];

        static Shape Lid(Vector3[] ring) => Shape.Of(ring.Zip(ring.Skip(1), (b, c) => (ring[0], b, c)));
    }

    /// <summary>A slab with the outline as it is seen in x and y, given either way round.</summary>
    public static Shape Extrude((float X, float Y)[] outline, float depth, float bevel = 0)
    {
        var edge = Polygon.Anticlockwise(outline);
        var face = Polygon.Inset(edge, bevel);
        var z = depth / 2;
        // The lid covers the bevel's inner edge, which is not the outline in small: at a sharp tip the mitre is held
        // back, and a face cut for the outline could turn over on it.
        var lid = Shape.Of(Polygon.Triangles(face).Select(t => (At(t.A), At(t.B), At(t.C))));
        return (
            Skin([Lift(face, -z), Lift(edge, bevel - z), Lift(edge, z - bevel), Lift(face, z)]) + lid.MirrorZ()
        ).Smooth(50);

        Vector3 At(int corner) => new(face[corner], z);
        static Vector3[] Lift(Vector2[] points, float z) => [.. points.Select(p => new Vector3(p, z))];
    }

    /// <summary>A closed tube along a smooth curve through the points, tapering from one radius to the other.</summary>
    public static Shape Tube(
        (float X, float Y, float Z)[] path,
        float radius,
        float? endRadius = null,
        int sides = 6,
        int steps = 3
    ) => Tube(path, along => float.Lerp(radius, endRadius ?? radius, along), sides, steps);

    /// <param name="radiusAt">The radius from 0, the start, to 1, the end.</param>
    /// <param name="steps">The segments between two points; 1 leaves the path straight.</param>
    public static Shape Tube(
        (float X, float Y, float Z)[] path,
        Func<float, float> radiusAt,
        int sides = 6,
        int steps = 3
    )
    {
        var spine = Spline([.. path.Select(p => new Vector3(p.X, p.Y, p.Z))], steps);
        List<Vector3[]> rings = [Circle(sides, (_, _) => spine[0])];
        var across = Vector3.UnitZ;
        for (var i = 0; i < spine.Length; i++)
        {
            // Each ring takes its frame from the one before, so that the tube never twists.
            var frame = Rotations.Look(spine[Math.Min(i + 1, spine.Length - 1)] - spine[Math.Max(i - 1, 0)], across);
            across = Vector3.Transform(Vector3.UnitY, frame);
            var (centre, radius) = (spine[i], radiusAt(i / (spine.Length - 1f)));
            rings.Add(
                Circle(sides, (sin, cos) => centre + Vector3.Transform(new Vector3(-sin, cos, 0) * radius, frame))
            );
        }
        rings.Add(Circle(sides, (_, _) => spine[^1]));
        return Skin([.. rings]).Smooth(80);
    }

    /// <summary>A straight bar between two points.</summary>
    public static Shape Rod(
        (float X, float Y, float Z) from,
        (float X, float Y, float Z) to,
        float radius,
        int sides = 6
    ) => Tube([from, to], radius, radius, sides, steps: 1);

    /// <summary>A faceted boulder; each seed gives another.</summary>
    public static Shape Rock(float radius, int seed, float roughness = 0.22f, int sides = 7)
    {
        var dice = new Dice(seed);
        Dictionary<Vector3, Vector3> nudges = [];
        return Sphere(1, sides).Warp(p => (p + NudgeAt(Vector3.Round(p * 100))) * radius).Faceted();

        Vector3 NudgeAt(Vector3 corner) =>
            nudges.TryGetValue(corner, out var nudge) ? nudge : nudges[corner] = dice.Within(new(roughness));
    }

    /// <summary>An open surface over u and v, each from 0 to 1. With u along +x and v along +y it faces +z.</summary>
    public static Shape Sheet(int columns, int rows, Func<float, float, Vector3> pointAt)
    {
        var lines = Enumerable
            .Range(0, rows + 1)
            .Select(row =>
                Enumerable.Range(0, columns + 1).Select(i => pointAt((float)i / columns, (float)row / rows)).ToArray()
            );
        return Skin([.. lines], closed: false).Smooth();
    }

    /// <summary>A cartoon eye that looks towards +z.</summary>
    /// <param name="glance">Where the pupil sits, in degrees towards +x and +y.</param>
    public static Shape Eye(float radius, Color? iris = null, Vector2 glance = default, float pupil = 0.62f)
    {
        var look = Spot(1.03f, pupil, iris ?? Palette.Outline) + Spot(1.09f, 0.2f, Color.White).Turn(-14, 14, 0).Glow();
        if (iris is not null)
            look += Spot(1.06f, pupil * 0.62f, Palette.Outline);
        return (Sphere(1).Forward().Glow(0.55f) + look.Turn(-glance.Y, glance.X, 0)).Scale(
            radius,
            radius,
            radius * 0.7f
        );

        static Shape Spot(float height, float size, Color color) =>
            Lathe(Arc(0, 0, height, float.RadiansToDegrees(MathF.Acos(size)), 90, 2), 12).Forward().Paint(color);
    }

    private static Vector3[] Circle(int sides, Func<float, float, Vector3> pointAt) =>
        [
            .. Enumerable
                .Range(0, sides)
                .Select(i => float.SinCosPi(2f * i / sides))
                .Select(a => pointAt(a.SinPi, a.CosPi)),
        ];

    private static Shape Skin(Vector3[][] rings, bool closed = true)
    {
        List<(Vector3, Vector3, Vector3)> triangles = new(2 * rings.Sum(ring => ring.Length));
        foreach (var (lower, upper) in rings.Zip(rings.Skip(1)))
            for (var i = 0; i < lower.Length - (closed ? 0 : 1); i++)
            {
                var next = (i + 1) % lower.Length;
                triangles.AddRange((lower[i], lower[next], upper[next]), (lower[i], upper[next], upper[i]));
            }
        return Shape.Of(triangles);
    }
}
