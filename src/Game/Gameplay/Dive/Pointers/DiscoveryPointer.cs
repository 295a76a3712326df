/*
 * Reuses the per-frame work of Pointer but fixes the arrow's direction and its horizontal place,
 * so only its height follows the creature. It starts with the menu's limits and takes the in-game
 * ones when the submarine is released.
 */
namespace Velmora.Gameplay;

/// <summary>The arrow that hangs in the middle of the screen and points down at the creature.</summary>
public sealed class DiscoveryPointer : Pointer
{
    public required Image DiscoveryTargetImage { get; init; }

    public override bool IsPointingMysteryBox() => false;

    public override void SetTargetTransform(SceneObject target)
    {
        base.SetTargetTransform(target);
        DiscoveryTargetImage.Sprite = target.Get<DiscoveryUnit>().GetUnitSprite();
    }

    protected override void OnEnable() => Limits = PointerController.instance.MainMenuDiscoveryLimits;

    /// <summary>
    /// The base version is not called, so collecting a chest does not remove this arrow; a new
    /// level start or the ending does.
    /// </summary>
    protected override void OnFirstFrame()
    {
        DiscoveryController.TargetDiscoveryUpdated += Owner.Destroy;
        SubmarineAnimationController.EndingPlaying += Owner.Destroy;
        SubmarineController.SubmarineReleased += OnReleased;
    }

    protected override void OnDisable()
    {
        DiscoveryController.TargetDiscoveryUpdated -= Owner.Destroy;
        SubmarineAnimationController.EndingPlaying -= Owner.Destroy;
        SubmarineController.SubmarineReleased -= OnReleased;
    }

    /// <summary>
    /// The base still clamps this X, so the middle of the screen must lie within the limits.
    /// </summary>
    protected override void HandleArrowMovement(Vector3 onScreen) =>
        base.HandleArrowMovement(onScreen with { X = Screen.Width / 2 });

    protected override void RotatePointer(Vector3 onScreen) => Owner.EulerAngles = new(0, 0, 180);

    private void OnReleased(SubmarineController submarine) => Limits = PointerController.instance.InGameDiscoveryLimits;
}
