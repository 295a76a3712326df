namespace Velmora.Gameplay;

/// <summary>Marks what moves on a fitted module's model, and the trail that it leaves.</summary>
public sealed class AnimatedPart(SceneObject animatedPart) : Component
{
    public IReadOnlyList<ParticleEffect> MoveParticles { get; init; } = [];

    public SceneObject GetAnimatedPart() => animatedPart;
}
