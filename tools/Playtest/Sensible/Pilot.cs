using Velmora.Gameplay;
using Velmora.Model;

namespace Velmora.Playtest;

/// <summary>Dives with one finger: holds it to boost, lifts it before the hull creaks, and drags it towards chests.</summary>
public sealed class Pilot(Player player)
{
    private const float LiftAtPressure = 0.9f * SubmarineController.MaxPressure;

    // A shorter move after a press is no drag yet, and would not reach the helm.
    private const float SmallestMove = 15;

    // The degrees that it goes further out of its way for a VIP chest than for a plain one.
    private const float VipDetour = 15;

    private SubmarineController? _submarine;
    private Vector2 _helm;

    public bool Steers { get; init; } = true;

    /// <summary>Flies for that much real time, or until the dive is over. The finger may be left down.</summary>
    public void Fly(float seconds)
    {
        for (var end = Time.Real + seconds; Time.Real < end && !player.IsDiveOver; )
            FlyOneStep();
    }

    private void FlyOneStep()
    {
        if (_submarine != player.Submarine)
            (_submarine, _helm) = (player.Submarine, Player.OpenWater);
        var (pressure, isSkillActive) = (_submarine.GetPressure(), SkillSystemController.instance.IsActive);
        if (!Input.IsPointerDown)
        {
            if (pressure == 0 && (isSkillActive || _submarine.GetFuelConsumption() > 0))
                Press();
        }
        // With the finger down, no pressure means that its boost has been lost, as it is when a skill ends.
        else if (pressure >= LiftAtPressure || (pressure == 0 && !isSkillActive))
            Input.ReleasePointer(Input.PointerPosition);
        else if (Steers)
            Steer();
        player.Step(seconds: Time.FixedStep);
    }

    // The course outlasts a lifted finger, so the finger comes back to where it left.
    private void Press()
    {
        Input.PressPointer(_helm);
        player.Step(seconds: Time.FixedStep);
    }

    private void Steer()
    {
        var chest = player.Chests.MinBy(chest =>
            Math.Abs(player.BearingOf(chest)) - (chest.Find<VipMysteryBox>() is null ? 0 : VipDetour)
        );
        var helm = player.HelmFor(chest is null ? 0 : player.BearingOf(chest));
        if (Vector2.Distance(helm, _helm) >= SmallestMove)
            Input.MovePointer(_helm = helm);
    }
}
