/*
 * A change of position state puts the matching profile on the LookVolume of the same owner, while
 * OnFrame adjusts the exposure of the underwater profile. That profile keeps its exposure between
 * dives, so Idle has to restore it before the next one.
 */
using static Velmora.Gameplay.StateController;

namespace Velmora.Gameplay;

/// <summary>Sits on the main camera: grades the picture for where the submarine is, and darkens it with depth.</summary>
public sealed class UnderwaterBehaviour : Component
{
    private const float DarkestExposure = -1;
    private const float MetresPerStop = 600;

    public required IReadOnlyList<LookProfile> UnderWaterProfiles { get; init; }
    public required LookProfile DiscoveryProfile { get; init; }
    public required LookProfile SurfaceProfile { get; init; }

    /// <summary>
    /// Only the first profile is used, so the list must not be empty.
    /// </summary>
    private LookProfile ActiveUnderwaterProfile => UnderWaterProfiles[0];

    protected override void OnCreate() => PositionStateChanged += OnPositionStateChanged;

    protected override void OnDestroy() => PositionStateChanged -= OnPositionStateChanged;

    protected override void OnFrame()
    {
        var (profile, state) = (ActiveUnderwaterProfile, StateController.instance.CurrentState);
        if (state == PositionState.Idle)
            profile.Exposure = LookProfile.FullExposure;
        else if (state == PositionState.Underwater && profile.Exposure > DarkestExposure)
            profile.Exposure = Math.Max(
                DarkestExposure,
                LookProfile.FullExposure - InLevelController.instance.GetCurrentDepth() / MetresPerStop
            );
    }

    private void OnPositionStateChanged(PositionState state) =>
        Owner.Get<LookVolume>().Profile = state switch
        {
            PositionState.Discovery => DiscoveryProfile,
            PositionState.Underwater => ActiveUnderwaterProfile,
            _ => SurfaceProfile,
        };
}
