/*
 * Turns dive events into animator flags and offers three actions, jump, upgrade and drown, that
 * other code or a key press can start. The subscriptions last from creation to destruction.
 * Submarine states drive the speed flag in both directions, whereas the discovery flag is only
 * ever switched on here.
 */
using static Velmora.Gameplay.StateController;
using static Velmora.Gameplay.SubmarineController;

namespace Velmora.Gameplay;

/// <summary>Tells the decorative diver's animation what is going on.</summary>
public sealed class DiverController : Component
{
    /// <summary>
    /// The constant's own name is the key passed to the animator, so renaming one of these also
    /// changes the parameter that is set.
    /// </summary>
    public const string IsSpeedy = nameof(IsSpeedy);
    public const string IsDiscovery = nameof(IsDiscovery);
    public const string IsJumping = nameof(IsJumping);
    public const string IsDrown = nameof(IsDrown);

    public required Animator Anim { get; init; }
    public required SceneObject ProModel { get; init; }
    public required SceneObject NoobModel { get; init; }
    public required ParticleEffect LevelUpParticle { get; init; }
    public required SubmarineController Submarine { get; init; }
    public required ParticleEffect RotatorBubble { get; init; }

    public void Jump()
    {
        Anim[IsJumping] = true;
        // The move starts half a second after the jump flag is set and ends two seconds after it.
        Owner.TweenLocalZ(3, 1.5f).Delayed(0.5f);
    }

    public void Upgrade()
    {
        NoobModel.Active = false;
        ProModel.Active = true;
        LevelUpParticle.Play();
    }

    public void Drown()
    {
        // With the engine off, the submarine's physics step returns early, so thrust, steering,
        // pressure and fuel use all stop.
        Submarine.SetIsEngineOn(false);
        RotatorBubble.Stop();
        Anim[IsDrown] = true;
    }

    protected override void OnCreate()
    {
        SubmarineStateChanged += OnSubmarineStateChanged;
        PositionStateChanged += OnPositionStateChanged;
    }

    protected override void OnFrame()
    {
        if (Input.WasPressed(Key.G))
            Jump();
        if (Input.WasPressed(Key.Z))
            Upgrade();
        if (Input.WasPressed(Key.D))
            Drown();
    }

    protected override void OnDestroy()
    {
        SubmarineStateChanged -= OnSubmarineStateChanged;
        PositionStateChanged -= OnPositionStateChanged;
    }

    private void OnSubmarineStateChanged(SubmarineState state)
    {
        // A skill boost leaves the flag as it was. Speedy and OverPressure set it, and Default
        // clears it.
        if (state != SubmarineState.SkillBoosted)
            Anim[IsSpeedy] = state != SubmarineState.Default;
    }

    private void OnPositionStateChanged(PositionState state)
    {
        if (state == PositionState.Discovery)
            Anim[IsDiscovery] = true;
    }
}
