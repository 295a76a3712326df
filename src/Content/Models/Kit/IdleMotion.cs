namespace Velmora.Content.Models;

/// <summary>Keeps an object alive around the pose it starts with. Nothing else may move it, so give it a child of its own.</summary>
public sealed class IdleMotion : Component
{
    private Vector3 _position;
    private Quaternion _rotation;
    private Vector3 _scale;
    private float _age;

    /// <summary>How far it drifts to either side.</summary>
    public Vector3 Bob { get; init; }

    /// <summary>The Euler angles by which it swings to either side.</summary>
    public Vector3 Swing { get; init; }

    /// <summary>The share by which it swells and shrinks along each axis.</summary>
    public Vector3 Pulse { get; init; }

    /// <summary>In degrees a second.</summary>
    public Vector3 Spin { get; init; }

    /// <summary>The seconds of one beat.</summary>
    public float Period { get; init; } = 2.5f;

    /// <summary>The share of a beat by which it runs ahead.</summary>
    public float Phase { get; init; }

    protected override void OnFirstFrame() =>
        (_position, _rotation, _scale) = (Owner.LocalPosition, Owner.LocalRotation, Owner.LocalScale);

    protected override void OnFrame()
    {
        _age += Time.Delta;
        var (sin, cos) = float.SinCosPi(2 * (_age / Period + Phase));
        Owner.LocalPosition = _position + Bob * sin;
        Owner.LocalRotation = _rotation * Rotations.Euler(Swing * cos + Spin * _age);
        Owner.LocalScale = _scale * (Vector3.One + Pulse * sin);
    }
}
