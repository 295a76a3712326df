/*
 * Finds or spawns a chest at the start, then checks on it every frame. The hint, the darkness and
 * the focus image appear together and go together when the hint stops. Opening a mystery box
 * completes the step, and so does the loss of the chest.
 */
using Game.Scripts.Models;
using Velmora.Gameplay;
using Velmora.Model;
using Velmora.Tutorial.StepSystem.Steps.Abstract;

namespace Velmora.Tutorial.StepSystem.Steps.MenuSteps;

/// <summary>Darkens the yard and taps on a chest that holds a body, which it supplies if there is none.</summary>
public sealed class OpenBoxStep : WatchfulStep
{
    private MysteryBox? _box;

    /// <summary>Stands in for the chest above the darkness.</summary>
    public required SceneObject FocusImage { get; init; }

    public override void Dispose()
    {
        base.Dispose();
        MysteryBox.MysteryBoxOpened -= Complete;
    }

    protected override void OnStart()
    {
        _box =
            GridsController.instance.FindBox(PartType.Body)
            ?? ItemSpawner.instance.SpawnMysteryBox(PartType.Body, PlayerData.Instance.ModuleBaseLevel);
        MysteryBox.MysteryBoxOpened += Complete;
        base.OnStart();
    }

    protected override void Watch()
    {
        // Checked first, since the branches below read the chest's position.
        if (!_box.IsLive())
            Complete();
        else if (IsInterrupted)
            StopHint();
        else if (Camera.Main is { } camera && SubmarinePartsController.AreAssemblyPartsInitialized)
        {
            // The image is moved every frame to the chest's place on the screen, while the hand is
            // placed only when the hint is shown.
            FocusImage.Position = camera.WorldToScreen(_box.Owner.Position) with { Z = 0 };
            if (!IsShowingHint)
                PointAt(_box.Owner.Position);
        }
    }

    private void PointAt(Vector3 box)
    {
        FocusImage.Active = true;
        BackgroundBlacken.Enable(0.9f, play: true);
        Show(
            TutorialController
                .PlayWorldTapTutorial(box + Vector3.UnitY * 0.1f)
                .SetYardCaption("Click to Open", box, TextPosition.Top, CaptionShift)
                .OnStop(BackgroundBlacken.Dispose)
                .OnStop(() => FocusImage.Active = false)
        );
    }
}
