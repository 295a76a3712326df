namespace Velmora.Engine;

/// <param name="Sway">How far, in local units, the renderer lets the vertex drift to and fro: kelp, fins, waves.</param>
/// <param name="Glow">From 0 to 1: how much the vertex shows its own colour whatever the light, fog and exposure.</param>
public readonly record struct Vertex(
    Vector3 Position,
    Vector3 Normal,
    Color Color,
    Vector2 Uv = default,
    float Sway = 0,
    float Glow = 0
);

/// <summary>Indexed triangles. The front of a triangle a, b, c is the side that (b - a) x (c - a) points to.</summary>
public sealed record Geometry(Vertex[] Vertices, int[] Indices);

/// <summary>
/// A shape, built only when asked for so that a headless run never pays for it. The renderer builds each instance once,
/// perhaps on another thread, and keeps only what the card needs: keep meshes in static fields or caches.
/// </summary>
public sealed class Mesh(Func<Geometry> build)
{
    /// <summary>Builds the shape anew at every call; nothing of it is kept.</summary>
    public Geometry Build() => build();
}

/// <summary>Draws a mesh at its owner's pose.</summary>
public sealed class MeshRenderer(Mesh mesh, Material material) : ListedComponent<MeshRenderer>
{
    public Mesh Mesh { get; set; } = mesh;
    public Material Material { get; set; } = material;
}
