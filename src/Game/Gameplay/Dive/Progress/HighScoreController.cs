/*
 * Follows a dive against the stored high score. The submarine's initialised event starts a round:
 * it keeps the submarine, clears the beaten flag and writes the label. Entering the water switches
 * the marker on if there is a score to show. While the record stands, each frame moves the marker
 * along with the submarine; the first frame beyond it raises the event instead. Running out of
 * fuel hides the marker.
 */
using Game.Scripts.Models;
using static Velmora.Gameplay.StateController;

namespace Velmora.Gameplay;

/// <summary>Keeps a marker at the depth of the high score, and announces when the submarine passes it.</summary>
public sealed class HighScoreController : Component
{
    private const float HighScoreYOffset = 5;
    private const float HighScoreZOffset = 5;

    private SubmarineController? _submarineController;
    private bool _beatHighScore;

    /// <summary>At most once in a dive.</summary>
    public static event Action? HighScoreBeaten;

    public required SceneObject HighScoreMeter { get; init; }
    public required Text HighScoreText { get; init; }

    protected override void OnEnable()
    {
        SubmarineController.SubmarineControllerInitialized += BeginRound;
        SubmarineController.RanOutOfFuel += HideMarker;
        PositionStateChanged += OnPositionStateChanged;
    }

    protected override void OnFrame()
    {
        if (StateController.instance.CurrentState != PositionState.Underwater || !_submarineController.IsLive())
            return;
        // Equalling the record does not beat it: with 120 stored, a depth of 120 still places the
        // marker and 120.1 raises the event.
        if (_submarineController.GetFurthestDepthSeen() <= PlayerData.Instance.HighScore)
            PlaceMarker(_submarineController);
        else if (!_beatHighScore)
        {
            // Set before the event is raised, so the frames that follow cannot announce the same
            // record again.
            _beatHighScore = true;
            HighScoreBeaten?.Invoke();
        }
    }

    protected override void OnDisable()
    {
        SubmarineController.SubmarineControllerInitialized -= BeginRound;
        SubmarineController.RanOutOfFuel -= HideMarker;
        PositionStateChanged -= OnPositionStateChanged;
    }

    private void BeginRound(SubmarineController submarine)
    {
        _submarineController = submarine;
        _beatHighScore = false;
        HighScoreText.Value = FormattableString.Invariant($"HighScore: {PlayerData.Instance.HighScore}m");
        PlaceMarker(submarine);
    }

    /// <summary>
    /// A stored score of 0 counts as no record, so the marker stays hidden for that dive.
    /// </summary>
    private void OnPositionStateChanged(PositionState state) =>
        HighScoreMeter.Active = state == PositionState.Underwater && PlayerData.Instance.HighScore > 0;

    private void HideMarker() => HighScoreMeter.Active = false;

    private void PlaceMarker(SubmarineController submarine)
    {
        var height = DepthController.Instance.ConvertRealDepthToYpos(PlayerData.Instance.HighScore);
        var above = submarine.Owner.Position;
        // Only the height comes from the record; x and z follow the submarine. A record that
        // converts to y -100 puts the marker at -105.
        HighScoreMeter.Position = new(above.X, height - HighScoreYOffset, above.Z + HighScoreZOffset);
    }
}

/// <summary>Marks the object that holds the high score's confetti.</summary>
public sealed class HighScoreConfettiController : Component;
