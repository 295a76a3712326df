namespace Velmora.Content.Models;

/// <summary>From shapes to things in the scene. A shape is modelled only once something draws it.</summary>
public static class Meshes
{
    public static Mesh Of(Func<Shape> model) => new(() => model().ToGeometry());

    /// <summary>An object that shows the mesh, outlined unless another material is given.</summary>
    public static SceneObject ToObject(this Mesh mesh, string name, Material? material = null)
    {
        var model = new SceneObject(name);
        model.Add(new MeshRenderer(mesh, material ?? Toon.Outlined));
        return model;
    }

    /// <inheritdoc cref="ToObject"/>
    public static SceneObject AddModel(
        this SceneObject parent,
        string name,
        Mesh mesh,
        Material? material = null,
        Vector3 at = default
    )
    {
        var model = mesh.ToObject(name, material);
        model.LocalPosition = at;
        return parent.AddChild(model);
    }
}
