using Velmora.Content.Models;
using static Velmora.Content.Models.Shapes;

namespace Velmora.Content.Sea;

/// <summary>
/// What all scenery is made with. It fills most of the screen, so its light is painted on once and its materials are unlit.
/// </summary>
internal static class Scenery
{
    /// <summary>Fades into the fog.</summary>
    public static readonly Material Misty = new() { Lit = false };

    /// <summary>Keeps its colours at any distance.</summary>
    public static readonly Material Crisp = new() { Lit = false, Murk = 0 };

    private static readonly Vector3 Sun = Vector3.Normalize(new(-0.55f, 0.7f, 0.45f));

    /// <summary>A new material that is as clear as its vertices' alpha.</summary>
    public static Material Sheer(Blend blend = Blend.Alpha) =>
        new()
        {
            Blend = blend,
            Lit = false,
            Murk = 0,
        };

    public static SceneObject AddShape(this SceneObject parent, string name, Func<Shape> model, Material material) =>
        parent.AddModel(name, Meshes.Of(model), material);

    /// <summary>Gives a see-through model a material of its own and lets that swell and fade.</summary>
    public static SceneObject Shimmering(this SceneObject model, float period, float phase, float faintest = 0)
    {
        var renderer = model.Get<MeshRenderer>();
        renderer.Material = Sheer(renderer.Material.Blend);
        model.Add(new Shimmer(renderer.Material, period, phase, faintest));
        return model;
    }

    /// <summary>From 0, for a corner that faces away from the light, to 1.</summary>
    public static float LightOn(Vertex corner) => Math.Clamp(0.3f + 0.72f * Vector3.Dot(corner.Normal, Sun), 0, 1);

    /// <summary>Deepens the shape's own colours where it faces away from the light.</summary>
    public static Shape Shaded(this Shape shape) =>
        shape.Repaint(v =>
            Color.Lerp(
                v.Color * v.Color.Lighter(0.45f) * new Color(0.72f, 0.7f, 0.88f),
                v.Color.Lighter(0.1f),
                Math.Min(1, 1.15f * LightOn(v) + v.Glow)
            )
        );

    /// <summary>Paints the shape from one colour in the shade to another in the light.</summary>
    public static Shape Shaded(this Shape shape, uint shade, uint light) =>
        shape.Repaint(v => Color.Lerp(Color.Hex(shade), Color.Hex(light), LightOn(v)));

    /// <summary>One face with the outline, looking towards +z.</summary>
    public static Shape Cutout(params (float X, float Y)[] outline)
    {
        var edge = Polygon.Anticlockwise(outline);
        return Shape.Of(Polygon.Triangles(edge).Select(t => (At(t.A), At(t.B), At(t.C))));

        Vector3 At(int corner) => new(edge[corner], 0);
    }

    /// <summary>A flat ring that looks towards +z.</summary>
    public static Shape Hoop(float inner, float outer, int sides) => Lathe([(outer, 0), (inner, 0)], sides).Forward();

    /// <summary>A soft patch of light, for a <see cref="Sheer"/> material.</summary>
    public static Shape Halo(float radius, Color color, int sides = 12) =>
        Lathe([(0.92f, 0), (0.5f, 0), (0, 0)], sides)
            .Forward()
            .Paint(p => color.WithAlpha(color.A * MathF.Pow(Math.Max(0, 1 - p.Length() / 0.92f), 1.5f)))
            .Scale(radius);

    /// <summary>Facets between the points of a grid. With the columns along +x and the rows along +y they face +z.</summary>
    public static Shape Facets(int columns, int rows, Func<int, int, Vector3> pointAt) =>
        Shape.Of(
            from row in Enumerable.Range(0, rows)
            from column in Enumerable.Range(0, columns)
            let a = pointAt(column, row)
            let b = pointAt(column + 1, row)
            let c = pointAt(column + 1, row + 1)
            let d = pointAt(column, row + 1)
            from face in (row + column) % 2 == 0 ? new[] { (a, b, c), (a, c, d) } : [(a, b, d), (b, c, d)]
            select face
        );

    /// <summary>A fixed nudge for each point of a grid, up to 1 along every axis. It repeats after the rows.</summary>
    public static Func<int, int, Vector3> Nudges(int columns, int rows, int seed)
    {
        var dice = new Dice(seed);
        Vector3[] nudges = [.. Enumerable.Range(0, (columns + 1) * rows).Select(_ => dice.Within(Vector3.One))];
        return (column, row) => nudges[row % rows * (columns + 1) + column];
    }

    /// <summary>Many shapes that vary by the throws of one dice.</summary>
    public static Shape Scatter(int count, int seed, Func<Dice, Shape> make)
    {
        var dice = new Dice(seed);
        return Many(count, _ => make(dice));
    }
}
