/*
 * Builds hints from the kind of target given and lets one of them play at a time. Each helper
 * constructs its hint and hands it to Play, which either starts and registers it or only logs a
 * warning. The registered hint is released through its Stopped event, or directly by
 * StopActiveTutorial.
 */
using Velmora.Tutorial.Tutorials;
using Velmora.Tutorial.Tutorials.Abstract;

namespace Velmora.Tutorial;

/// <summary>Plays one hint at a time. A hint that is refused is still returned, for its step to stop.</summary>
public static class TutorialController
{
    /// <summary>
    /// Set while a hint is registered; Play refuses others until OnStopped clears it.
    /// </summary>
    private static ITutorial? _activeTutorial;

    public static bool IsTutorialActive => _activeTutorial is not null;

    public static T Play<T>(T tutorial)
        where T : ITutorial
    {
        if (IsTutorialActive)
            EngineLog.Warning("There is a tutorial which is currently running!");
        else
        {
            // Registered only after this returns, so a hint whose Play throws does not block later
            // ones.
            tutorial.Play();
            tutorial.Stopped += OnStopped;
            _activeTutorial = tutorial;
        }
        return tutorial;
    }

    public static void StopActiveTutorial()
    {
        if (_activeTutorial is null)
            EngineLog.Warning("There is not an active tutorial!");
        _activeTutorial?.Stop();
        // Stop normally raises Stopped, which has already cleared the field, and this call then
        // does nothing. It matters when Stop returns early because TutorialResources is gone and
        // raises no event.
        OnStopped();
    }

    public static UiTapTutorial PlayUiTapTutorial(Vector2 uiTapPos) => Play(new UiTapTutorial(uiTapPos));

    public static UiTapTutorial PlayUiTapTutorial(SceneObject uiTapPoint) => Play(new UiTapTutorial(uiTapPoint));

    public static UiTapTutorial PlayUiTapTutorial(TutorialHandBehaviour hand) => Play(new UiTapTutorial(hand));

    public static UiReleaseInputTutorial PlayUiReleaseInputTutorial(Vector2 uiTapPos) =>
        Play(new UiReleaseInputTutorial(uiTapPos));

    public static UiReleaseInputTutorial PlayUiReleaseInputTutorial(SceneObject uiTapPoint) =>
        Play(new UiReleaseInputTutorial(uiTapPoint));

    public static WorldTapTutorial PlayWorldTapTutorial(Vector3 worldTapPos) => Play(new WorldTapTutorial(worldTapPos));

    /// <summary>
    /// Reads the position once, so the hint stays at that spot if the object moves.
    /// </summary>
    public static WorldTapTutorial PlayWorldTapTutorial(SceneObject worldTapPoint) =>
        PlayWorldTapTutorial(worldTapPoint.Position);

    public static WorldTapTutorial PlayWorldTapTutorial(TutorialHandBehaviour hand) => Play(new WorldTapTutorial(hand));

    public static PointToUiTargetTutorial PlayPointToUiTargetTutorial(UiObject uiTargetPoint) =>
        Play(new PointToUiTargetTutorial(uiTargetPoint));

    /// <summary>
    /// Unlike the UiObject overload, this one takes a world position and gives a hint that is
    /// projected through the camera.
    /// </summary>
    public static PointToWorldTargetTutorial PlayPointToUiTargetTutorial(Vector3 worldTargetPosition) =>
        Play(new PointToWorldTargetTutorial(worldTargetPosition));

    public static PointToWorldTargetTutorial PlayPointToWorldTargetTutorial(SceneObject worldTargetPoint) =>
        PlayPointToUiTargetTutorial(worldTargetPoint.Position);

    public static UiDragTutorial PlayUiDragTutorial(IReadOnlyList<Vector2> uiPath) => Play(new UiDragTutorial(uiPath));

    /// <summary>
    /// These points are projected once, at construction, whereas the overload with objects projects
    /// their positions in every round.
    /// </summary>
    public static WorldDragTutorial PlayWorldDragTutorial(IReadOnlyList<Vector3> worldPath) =>
        Play(new WorldDragTutorial(worldPath));

    public static WorldDragTutorial PlayWorldDragTutorial(IReadOnlyList<SceneObject> worldPath) =>
        Play(new WorldDragTutorial(worldPath));

    public static AssembleTutorial PlayAssembleTutorial(SceneObject module, Vector3 target) =>
        Play(new AssembleTutorial(module, target));

    public static SwerveTutorial PlaySwerveTutorial(Vector2 leftPoint, Vector2 rightPoint) =>
        Play(new SwerveTutorial(leftPoint, rightPoint));

    private static void OnStopped()
    {
        // Unsubscribes while the reference is still held. With no active hint the line does
        // nothing, so a repeated call is harmless.
        _activeTutorial?.Stopped -= OnStopped;
        _activeTutorial = null;
    }
}
