/*
 * Slides the hand along PathTransforms until the hint's event arrives. DragTutorial ends on a
 * drag; MoveAndTakeBoxTutorial ends on a collected chest, or steps back in the list if the level
 * completes first.
 */
using Velmora.Gameplay;

namespace Velmora.Tutorial.Legacy;

/// <summary>The hand slides through a row of points, once a second.</summary>
public abstract class SlidingTutorial : BaseTutorialBehaviour
{
    public required IReadOnlyList<SceneObject> PathTransforms { get; init; }

    protected override Tween Loop() =>
        HandImage.TweenPath([.. PathTransforms.Select(static point => point.Position)], 1).Eased(Ease.Linear);
}

public sealed class DragTutorial : SlidingTutorial
{
    protected override void Subscribe() => InputController.DragBegin += FinishOn;

    protected override void Unsubscribe() => InputController.DragBegin -= FinishOn;

    protected override Tween Loop()
    {
        // Needs at least one point. The hand is put there before the tween is built, wherever it
        // was left.
        HandImage.Position = PathTransforms[0].Position;
        return base.Loop();
    }
}

/// <summary>A round that ends without a chest sends the player diving again.</summary>
public sealed class MoveAndTakeBoxTutorial : SlidingTutorial
{
    public override void OnBroke()
    {
        // Must come first: Play refuses a hint while one is active. Index 1 then leads to entry 2,
        // Go.
        DisableTutorial();
        TutorialPlayer.instance.ContinueFromIndex(1);
    }

    protected override void Subscribe()
    {
        MysteryBox.MysteryBoxCollected += FinishOn;
        LevelBehaviour.Completed += OnBroke;
    }

    protected override void Unsubscribe()
    {
        MysteryBox.MysteryBoxCollected -= FinishOn;
        LevelBehaviour.Completed -= OnBroke;
    }
}
