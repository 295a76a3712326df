/*
 * Adds to the vertical meter a visibility of its own: the visuals appear only underwater and only
 * while the bar is filled to at least 4 percent. The inherited OnFrame fills the bar first, and
 * the result then decides whether it shows.
 */
using static Velmora.Gameplay.StateController;

namespace Velmora.Gameplay;

/// <summary>The pressure on the hull, shown only once there is some.</summary>
public sealed class PressureMeter : VerticalMeter
{
    private const float LeastShown = 0.04f;

    private bool _isActivated;

    public required SceneObject Visuals { get; init; }

    private NumberLabel PressureAmount => field ??= new(AmountText);

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        PositionStateChanged += OnPositionStateChanged;
        DisableVisuals();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (_isActivated)
            Visuals.Active = BarFiller.FillAmount >= LeastShown;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        PositionStateChanged -= OnPositionStateChanged;
    }

    protected override void UpdateFillAmount(SubmarineController submarine) =>
        Fill(submarine.GetPressure() / SubmarineController.MaxPressure);

    /// <summary>
    /// The number is five times the pressure that fills the bar.
    /// </summary>
    protected override void UpdateConsumptionText(SubmarineController submarine) =>
        PressureAmount.Show(submarine.GetPressure() * 5);

    /// <summary>
    /// Replaces the inherited switching off of the whole owner. Clearing the flag too keeps the
    /// next OnFrame from showing the visuals again.
    /// </summary>
    protected override void DisableVisuals() => Visuals.Active = _isActivated = false;

    private void OnPositionStateChanged(PositionState state) =>
        Visuals.Active = _isActivated = state == PositionState.Underwater;
}
