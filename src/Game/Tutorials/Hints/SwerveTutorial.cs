/*
 * Chains press, first slide and endless sway through completion callbacks, without the coroutine
 * loop of other hints.
 */
using Velmora.Tutorial.Tutorials.Abstract;

namespace Velmora.Tutorial.Tutorials;

/// <summary>Presses between two screen points and then slides from one to the other.</summary>
public sealed class SwerveTutorial(Vector2 leftPoint, Vector2 rightPoint) : TutorialBase
{
    public const string DragRoutineKey = "SwerveRoutine";

    private const float Speed = 200;

    private readonly Vector2 _center = (leftPoint + rightPoint) / 2;
    private Tween? _tweener;

    protected override void OnPlay()
    {
        Hand.SetUiPosition(_center);
        Hand.Show(instant: true);
        Hand.DoPointerDown(() => _tweener = Hand.MoveAlong([leftPoint], Speed).OnComplete(Sway));
    }

    /// <summary>
    /// Ends whichever slide is current, as both are stored in the same field.
    /// </summary>
    protected override void OnStop() => _tweener?.Kill();

    /// <summary>
    /// Starts where the first slide ended, at leftPoint, so the swing covers the full width between
    /// the points.
    /// </summary>
    private void Sway() => _tweener = Hand.MoveAlong([rightPoint], Speed).Looped(Tween.Forever, LoopKind.BackAndForth);
}
