using Velmora.Tutorial.Tutorials.Abstract;

namespace Velmora.Tutorial.Tutorials;

/// <summary>Presses between two screen points and then slides from one to the other.</summary>
public sealed class SwerveTutorial(Vector2 leftPoint, Vector2 rightPoint) : TutorialBase
{
    private const float Speed = 200;

    protected override void OnPlay()
    {
        Hand.SetUiPosition((leftPoint + rightPoint) / 2);
        Hand.Show(instant: true);
        Hand.DoPointerDown(() => Hand.MoveAlong([leftPoint], Speed).OnComplete(Sway));
    }

    private void Sway() => Hand.MoveAlong([rightPoint], Speed).Looped(Tween.Forever, LoopKind.BackAndForth);
}
