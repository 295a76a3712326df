using System.Runtime.InteropServices;

namespace Velmora.Engine;

/// <summary>A span from which each particle draws its own value.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    internal float Draw() => Dice.Cosmetic.Range(Min, Max);
}

public record struct Particle(
    Vector3 Position,
    Vector3 Velocity,
    Color Color,
    float Size,
    float Angle,
    float Spin,
    float Lifetime,
    float Age = 0
);

/// <summary>Emits camera-facing sprites. Lengths follow the owner's scale, directions its rotation.</summary>
public sealed class ParticleEffect : ListedComponent<ParticleEffect>
{
    private const int Capacity = 256;

    private readonly List<Particle> _particles = [];
    private float _owed;
    private float _startsIn;

    public required PaintedSprite Sprite { get; init; }
    public Blend Blend { get; init; } = Blend.Alpha;
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];
    public Spread Lifetime { get; init; } = 1;
    public Spread Size { get; init; } = 1;

    /// <summary>The factor that the size has reached at the end of a particle's life.</summary>
    public float Growth { get; init; } = 1;

    /// <summary>Height over width.</summary>
    public float Aspect { get; init; } = 1;

    /// <summary>Degrees per second; spinning particles start at any angle.</summary>
    public Spread Spin { get; init; }

    /// <summary>The half size of the box in which particles appear.</summary>
    public Vector3 Area { get; init; }

    public Vector3 Velocity { get; init; }

    /// <summary>The most that is added to or taken from the velocity on each axis.</summary>
    public Vector3 Scatter { get; init; }

    public Vector3 Gravity { get; init; }

    /// <summary>Whether particles travel with the owner instead of staying where they appeared.</summary>
    public bool FollowsOwner { get; init; }

    /// <summary>Particles emitted at once by <see cref="Play"/>.</summary>
    public int Burst { get; init; }

    /// <summary>The seconds from <see cref="Play"/> to the first particle.</summary>
    public float Delay { get; init; }

    /// <summary>Particles per second while playing.</summary>
    public float Rate { get; set; }

    public float SimulationSpeed { get; set; } = 1;
    public bool PlaysOnEnable { get; init; }

    /// <summary>Whether the owner is destroyed once the effect has played and its last particle is gone.</summary>
    public bool DestroysOwnerWhenDone { get; set; }

    public bool IsPlaying { get; private set; }
    public ReadOnlySpan<Particle> Particles => CollectionsMarshal.AsSpan(_particles);

    public void Play()
    {
        (IsPlaying, _startsIn) = (true, Delay);
        // Room at once for as many as will be alive together, which the list would otherwise reach by doubling.
        var alive = _particles.Count + Burst + (int)MathF.Ceiling(Rate * Lifetime.Max);
        _particles.EnsureCapacity(Math.Min(Capacity, alive));
        if (Delay <= 0)
            EmitBurst();
    }

    /// <summary>Stops emitting; the particles live out their time.</summary>
    public void Stop() => IsPlaying = false;

    /// <summary>Where in the world, how large and in which colour a particle is drawn now.</summary>
    public (Vector3 Position, float Size, Color Color) Appearance(in Particle particle)
    {
        var life = particle.Age / particle.Lifetime;
        var size = particle.Size * float.Lerp(1, Growth, life);
        var color = particle.Color.WithAlpha(particle.Color.A * Math.Min(1, Math.Min(life * 12, (1 - life) * 3)));
        return FollowsOwner
            ? (Owner.LocalToWorld(particle.Position), size * Owner.Scale.X, color)
            : (particle.Position, size, color);
    }

    protected internal override void OnEnable()
    {
        base.OnEnable();
        if (PlaysOnEnable)
            Play();
    }

    protected internal override void OnDisable()
    {
        base.OnDisable();
        Stop();
        _particles.Clear();
    }

    protected internal override void OnLateFrame()
    {
        var delta = Time.Delta * SimulationSpeed;
        foreach (ref var particle in CollectionsMarshal.AsSpan(_particles))
        {
            particle.Age += delta;
            particle.Velocity += Gravity * delta;
            particle.Position += particle.Velocity * delta;
            particle.Angle += particle.Spin * delta;
        }
        _particles.RemoveAll(static particle => particle.Age >= particle.Lifetime);
        if (!IsPlaying)
            return;
        if (_startsIn > 0)
        {
            if ((_startsIn -= delta) <= 0)
                EmitBurst();
            return;
        }
        for (_owed += Rate * delta; _owed >= 1; _owed--)
            Emit();
        if (Rate > 0 || _particles.Count > 0)
            return;
        Stop();
        if (DestroysOwnerWhenDone)
            Owner.Destroy();
    }

    private void EmitBurst()
    {
        for (var i = 0; i < Burst; i++)
            Emit();
    }

    private void Emit()
    {
        if (_particles.Count >= Capacity)
            return;
        var dice = Dice.Cosmetic;
        var space = FollowsOwner ? Matrix4x4.Identity : Owner.ToWorld;
        _particles.Add(
            new(
                Vector3.Transform(dice.Within(Area), space),
                Vector3.TransformNormal(Velocity + dice.Within(Scatter), space),
                Colors[dice.Range(0, Colors.Count)],
                Size.Draw() * (FollowsOwner ? 1 : Owner.Scale.X),
                Spin == default ? 0 : dice.Range(0f, 360f),
                Spin.Draw(),
                Lifetime.Draw()
            )
        );
    }
}
