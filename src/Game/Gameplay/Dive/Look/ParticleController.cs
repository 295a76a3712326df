/*
 * Listens to the dive's static events and turns each into particle effects: the fall sets off the
 * splash, the speed state drives dust, wind lines and the submarine's movement particles, and a
 * beaten high score throws confetti. It subscribes on the first frame and lets go on destruction,
 * since a static event would otherwise keep calling it.
 */
using Game.Scripts.Models;
using static Velmora.Gameplay.StateController;
using static Velmora.Gameplay.SubmarineAnimationController;
using static Velmora.Gameplay.SubmarineController;

namespace Velmora.Gameplay;

/// <summary>Plays the effects that mark the splash, speed and a beaten high score.</summary>
public sealed class ParticleController : Component
{
    public required ParticleEffect DustParticle { get; init; }
    public required ParticleEffect WindLines { get; init; }
    public required IReadOnlyList<ParticleEffect> SplashEffects { get; init; }
    public required IReadOnlyList<ParticleEffect> ConfettiParticles { get; init; }
    public required SubmarineAnimationController SubmarineAnimationController { get; init; }

    protected override void OnFirstFrame()
    {
        SubmarineStateChanged += OnSubmarineStateChanged;
        PositionStateChanged += OnPositionStateChanged;
        // The effect's own method is the handler; removing it later works because WindLines cannot
        // be replaced after construction.
        EndingPlaying += WindLines.Stop;
        HighScoreController.HighScoreBeaten += OnHighScoreBeaten;
    }

    protected override void OnDestroy()
    {
        SubmarineStateChanged -= OnSubmarineStateChanged;
        PositionStateChanged -= OnPositionStateChanged;
        EndingPlaying -= WindLines.Stop;
        HighScoreController.HighScoreBeaten -= OnHighScoreBeaten;
    }

    private static void Play(IReadOnlyList<ParticleEffect> effects)
    {
        foreach (var effect in effects)
            effect.Play();
    }

    private void OnPositionStateChanged(PositionState state)
    {
        if (state == PositionState.Falling)
            Play(SplashEffects);
    }

    private void OnSubmarineStateChanged(SubmarineState state)
    {
        // Each state other than Default counts as fast, which raises the dust from 1 to 6 and the
        // movement particles from 5 to 15.
        var isFast = state != SubmarineState.Default;
        DustParticle.SimulationSpeed = isFast ? 6 : 1;
        SubmarineAnimationController.SetMovementParticleRate(isFast ? 15 : 5);
        if (isFast)
            WindLines.Play();
        else
            WindLines.Stop();
    }

    private void OnHighScoreBeaten()
    {
        // Confetti needs discovery level 2 or higher; at level 1 a beaten score passes without it.
        if (PlayerData.Instance.DiscoveryLevel > 1)
            Play(ConfettiParticles);
    }
}
