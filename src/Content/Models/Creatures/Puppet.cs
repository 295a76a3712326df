namespace Velmora.Content.Models;

/// <summary>A model with a still trunk and limbs that swing about their joints.</summary>
public sealed class Puppet(Func<Shape> trunk, params Limb[] limbs)
{
    private readonly Mesh _trunk = Meshes.Of(trunk);

    /// <summary>The Euler angles that show it from its best side.</summary>
    public Vector3 Pose { get; init; }

    public SceneObject Build(string name, Material? material = null)
    {
        var model = _trunk.ToObject(name, material);
        foreach (var limb in limbs)
            model
                .AddModel("Limb", limb.Mesh, limb.Material ?? material, limb.Joint)
                .Add(new IdleMotion { Swing = limb.Swing, Period = limb.Period });
        return model;
    }

    /// <summary>Built in its pose at the size of a portrait, on a holder of its own, moving as it is told.</summary>
    public SceneObject BuildOnStand(string name, IdleMotion? motion = null)
    {
        var model = Build(name);
        (model.LocalEulerAngles, model.LocalScale) = (Pose, new(1.15f));
        if (motion is not null)
            model.Add(motion);
        var holder = new SceneObject("Model");
        holder.AddChild(model);
        return holder;
    }
}

/// <summary>A moving piece of a <see cref="Puppet"/>, modelled around its joint.</summary>
public sealed record Limb(Vector3 Joint, Vector3 Swing, Mesh Mesh)
{
    public Limb(Vector3 joint, Vector3 swing, Func<Shape> shape)
        : this(joint, swing, Meshes.Of(shape)) { }

    public float Period { get; init; } = 1.6f;
    public Material? Material { get; init; }

    /// <summary>This limb and its twin on the other side of x = 0.</summary>
    public static Limb[] Pair(Vector3 joint, Vector3 swing, Func<Shape> shape) =>
        [
            new(joint, swing, shape),
            new(joint * new Vector3(-1, 1, 1), swing * new Vector3(1, -1, -1), () => shape().Scale(-1, 1, 1)),
        ];

    /// <summary>A tail that beats from side to side.</summary>
    public static Limb Tail(float x, Func<Shape> shape) => new(new(x, 0, 0), new(0, 20, 0), shape) { Period = 1.1f };
}
