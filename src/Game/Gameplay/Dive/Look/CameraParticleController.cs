/*
 * Ties one particle effect to the skill events, from the first frame until the component is
 * destroyed.
 */
using Velmora.Model;

namespace Velmora.Gameplay;

/// <summary>Fills the view with streaks while a skill runs.</summary>
public sealed class CameraParticleController : Component
{
    public required ParticleEffect HyperDiveParticle { get; init; }

    protected override void OnFirstFrame()
    {
        SkillSystemController.OnSkillActivated += Play;
        SkillSystemController.OnSkillDeactivated += Stop;
    }

    protected override void OnDestroy()
    {
        SkillSystemController.OnSkillActivated -= Play;
        SkillSystemController.OnSkillDeactivated -= Stop;
    }

    /// <summary>
    /// The kind of skill makes no difference: each one plays the same streaks.
    /// </summary>
    private void Play(SkillType skill) => HyperDiveParticle.Play();

    private void Stop(SkillType skill) => HyperDiveParticle.Stop();
}
