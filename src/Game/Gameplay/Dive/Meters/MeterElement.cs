namespace Velmora.Gameplay;

/// <summary>A bar that shows a value of the diving submarine, with a number and an icon that rides on its filled end.</summary>
public abstract class MeterElement : Component
{
    private SubmarineController? _targetSubmarine;

    public required Image BarFiller { get; init; }
    public required Image FollowerIcon { get; init; }
    public required Text AmountText { get; init; }

    /// <summary>From the empty end of the bar to the full one.</summary>
    protected abstract Vector3 FollowerTravel { get; }

    protected abstract int Decimals { get; }

    private NumberLabel Amount => field ??= new(AmountText, Decimals);
    private Vector3 FollowerInitialPosition { get; set; }

    protected override void OnCreate() => SetFollowerInitialPosition();

    protected override void OnEnable()
    {
        _targetSubmarine = InLevelController.instance.GetSubmarineController();
        ResetFollowerIcon();
    }

    protected override void OnFirstFrame() => SubmarineAnimationController.EndingPlaying += DisableVisuals;

    protected override void OnFrame()
    {
        if (!_targetSubmarine.IsLive())
            return;
        UpdateFillAmount(_targetSubmarine);
        UpdateConsumptionText(_targetSubmarine);
        if (BarFiller.FillAmount > 0)
            PlaceFollowerIconToFillAmount();
    }

    protected override void OnDisable() => _targetSubmarine = null;

    protected override void OnDestroy() => SubmarineAnimationController.EndingPlaying -= DisableVisuals;

    protected abstract float ReadFill(SubmarineController submarine);

    protected abstract float ReadAmount(SubmarineController submarine);

    protected virtual void DisableVisuals() => Owner.Active = false;

    private void SetFollowerInitialPosition() => FollowerInitialPosition = FollowerIcon.Owner.LocalPosition;

    private void ResetFollowerIcon()
    {
        BarFiller.FillAmount = 0;
        PlaceFollowerIconToFillAmount();
    }

    private void PlaceFollowerIconToFillAmount() =>
        FollowerIcon.Owner.LocalPosition = FollowerInitialPosition + FollowerTravel * BarFiller.FillAmount;

    private void UpdateFillAmount(SubmarineController submarine)
    {
        if (ReadFill(submarine) is var fill and not float.NaN)
            BarFiller.FillAmount = fill;
    }

    private void UpdateConsumptionText(SubmarineController submarine) => Amount.Show(ReadAmount(submarine));
}

/// <summary>A meter that fills from right to left, or the other way when its bar is mirrored.</summary>
public abstract class HorizontalMeter : MeterElement
{
    protected override Vector3 FollowerTravel => new(-BarFiller.Rect.Size.X * BarFiller.Owner.LocalScale.X, 0, 0);
}

/// <summary>A meter that fills upwards.</summary>
public abstract class VerticalMeter : MeterElement
{
    protected override Vector3 FollowerTravel => new(0, BarFiller.Rect.Size.Y * BarFiller.Owner.LocalScale.Y, 0);
}
