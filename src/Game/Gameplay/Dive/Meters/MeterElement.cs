namespace Velmora.Gameplay;

/// <summary>A bar that shows a value of the diving submarine, with a number and an icon that rides on its filled end.</summary>
public abstract class MeterElement : Component
{
    private SubmarineController? _targetSubmarine;

    public required Image BarFiller { get; init; }
    public required Image FollowerIcon { get; init; }
    public required Text AmountText { get; init; }

    /// <summary>The icon's coordinate along the bar while the bar is empty.</summary>
    protected float FollowerInitialPositionOnTargetAxes { get; set; }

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

    protected abstract void PlaceFollowerIconToFillAmount();

    protected virtual void ResetFollowerIcon()
    {
        BarFiller.FillAmount = 0;
        PlaceFollowerIconToFillAmount();
    }

    protected abstract void SetFollowerInitialPosition();

    protected abstract void UpdateFillAmount(SubmarineController submarine);

    protected abstract void UpdateConsumptionText(SubmarineController submarine);

    protected virtual void DisableVisuals() => Owner.Active = false;

    /// <summary>A share of the tank or of the top speed is not a number until the submarine is in the water.</summary>
    protected void Fill(float share)
    {
        if (!float.IsNaN(share))
            BarFiller.FillAmount = share;
    }
}

/// <summary>A meter that fills from right to left, or the other way when its bar is mirrored.</summary>
public abstract class HorizontalMeter : MeterElement
{
    protected override void SetFollowerInitialPosition() =>
        FollowerInitialPositionOnTargetAxes = FollowerIcon.Owner.LocalPosition.X;

    protected override void PlaceFollowerIconToFillAmount()
    {
        var filled = BarFiller.Rect.Size.X * BarFiller.Owner.LocalScale.X * BarFiller.FillAmount;
        var icon = FollowerIcon.Owner;
        icon.LocalPosition = icon.LocalPosition with { X = FollowerInitialPositionOnTargetAxes - filled };
    }
}

/// <summary>A meter that fills upwards.</summary>
public abstract class VerticalMeter : MeterElement
{
    protected override void SetFollowerInitialPosition() =>
        FollowerInitialPositionOnTargetAxes = FollowerIcon.Owner.LocalPosition.Y;

    protected override void PlaceFollowerIconToFillAmount()
    {
        var filled = BarFiller.Rect.Size.Y * BarFiller.Owner.LocalScale.Y * BarFiller.FillAmount;
        var icon = FollowerIcon.Owner;
        icon.LocalPosition = icon.LocalPosition with { Y = FollowerInitialPositionOnTargetAxes + filled };
    }
}
