/*
 * Each late frame projects the target onto the screen and either removes the arrow or places it,
 * clamped to Limits and turned towards the target. The distance and the two coloured arrows are
 * updated after that. SetTargetTransform has to be called before anything happens, and
 * SetIsMiddleBox works on the limits that OnCreate sets. Subclasses change the course through the
 * virtual methods.
 */
using Velmora.Game.Scripts.MysteryBox.Abstraction;

namespace Velmora.Gameplay;

/// <summary>An arrow at the edge of the screen that points at a chest until the chest is well in view.</summary>
public class Pointer : Component
{
    private const float Margin = 0.16f * Screen.Height;

    /// <summary>
    /// The margin comes from the height but applies to all four sides: on a screen 500 wide and
    /// 1000 high, the area runs from 160 to 340 across and from 160 to 840 up.
    /// </summary>
    private static readonly Rect WellInView = new(new(Margin), Screen.Size - new Vector2(Margin));

    private SceneObject? _targetTransform;
    private BaseMysteryBox? _pointedMysteryBox;

    public required NumberLabel DistanceText { get; init; }

    /// <summary>Shown while the submarine heads for the chest.</summary>
    public Image? GreenArrow { get; init; }

    /// <summary>Shown while it does not.</summary>
    public Image? RedArrow { get; init; }

    protected PointerController.PointLimit Limits { get; set; }

    public virtual bool IsPointingMysteryBox() => true;

    public virtual void SetTargetTransform(SceneObject target) =>
        (_targetTransform, _pointedMysteryBox) = (target, target.Find<BaseMysteryBox>());

    /// <summary>A middle chest's arrow keeps to the middle, clear of the other two.</summary>
    public void SetIsMiddleBox(bool isMiddleBox)
    {
        if (!isMiddleBox)
            return;
        // With an arrow 100 wide, limits of 50 and 1030 become 350 and 730. Each call narrows them
        // again, and they must stay in order, as Math.Clamp throws when the lower bound exceeds
        // the upper.
        var inset = 3 * Rect.Size.X;
        Limits = Limits with { LeftLimit = Limits.LeftLimit + inset, RightLimit = Limits.RightLimit - inset };
    }

    protected override void OnCreate() => Limits = PointerController.instance.InGamePointerLimits;

    protected override void OnFirstFrame()
    {
        MysteryBox.MysteryBoxCollected += OnChestCollected;
        SubmarineAnimationController.EndingPlaying += Owner.Destroy;
    }

    // After the camera has moved: a fast dive covers a screen's height in a frame or two.
    protected override void OnLateFrame()
    {
        if (_targetTransform is null || Camera.Main is not { } camera)
            return;
        // Once the camera is below the target, the submarine has passed it and the arrow has
        // nothing left to announce.
        if (_targetTransform.IsDestroyed || camera.Owner.Position.Y < _targetTransform.Position.Y)
        {
            Owner.Destroy();
            return;
        }

        var onScreen = camera.WorldToScreen(_targetTransform.Position);
        if (WellInView.Contains(onScreen.AsVector2()))
            Owner.Destroy();
        else
            HandleArrowMovement(onScreen);

        var distance = Vector3.Distance(camera.Owner.Position, _targetTransform.Position);
        // The converter takes a world height, so the distance is passed as a height that far below
        // zero.
        DistanceText.Show(DepthController.Instance.ConvertToRealDepth(-distance));
        // Without a chest on the target there is no answer, and both arrows stay as they are.
        if (IsPointingMysteryBox() && _pointedMysteryBox?.GetIsInSubmarineDirection() is { } isAhead)
        {
            GreenArrow?.Enabled = isAhead;
            RedArrow?.Enabled = !isAhead;
        }
    }

    protected override void OnDisable()
    {
        MysteryBox.MysteryBoxCollected -= OnChestCollected;
        SubmarineAnimationController.EndingPlaying -= Owner.Destroy;
    }

    protected virtual void HandleArrowMovement(Vector3 onScreen)
    {
        RotatePointer(onScreen);
        Owner.Position = new(
            Math.Clamp(onScreen.X, Limits.LeftLimit, Limits.RightLimit),
            Math.Clamp(onScreen.Y, Limits.LowerLimit, Limits.UpperLimit),
            0
        );
    }

    protected virtual void RotatePointer(Vector3 onScreen)
    {
        var fromCenter = onScreen - new Vector3(Screen.Size / 2, 0);
        var angle = Rotations.Between(Vector3.UnitY, fromCenter);
        // The angle is measured from straight up and a positive turn goes counterclockwise, so a
        // target to the right needs the minus: directly right of the centre gives -90, directly
        // left 90.
        Owner.EulerAngles = new(0, 0, fromCenter.X > 0 ? -angle : angle);
    }

    /// <summary>
    /// The lane is ignored: whichever chest is collected, the arrow goes.
    /// </summary>
    private void OnChestCollected(int lane) => Owner.Destroy();
}
