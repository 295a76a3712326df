using Velmora.Tutorial.Tutorials.Abstract;

namespace Velmora.Tutorial.Tutorials;

/// <summary>Presses, moves along a path of screen points and lifts. The path is asked for anew in every round.</summary>
public abstract class PathTutorial(string routineKey, float speed) : LoopingTutorial(routineKey, tapDelay: 0)
{
    protected abstract IReadOnlyList<Vector2> Path { get; }

    protected override void OnPlay()
    {
        Hand.SetUiPosition(Path[0]);
        base.OnPlay();
    }

    protected override void PlayRound(Action onFinished)
    {
        var path = Path;
        Hand.SetUiPosition(path[0]);
        Hand.Show(instant: true);
        Hand.DoPointerDown(() => Hand.MoveAlong(path, speed).OnComplete(() => Lift(onFinished)));
    }

    protected virtual void Lift(Action onFinished) => Hand.DoPointerUp(() => Hand.Hide(instant: true, onFinished));

    protected Vector2 OnScreen(SceneObject target) => target.IsLive() ? Hand.Project(target.Position) : default;
}

public sealed class UiDragTutorial(IReadOnlyList<Vector2> uiPath) : PathTutorial(DragRoutineKey, speed: 200)
{
    public const string DragRoutineKey = "DragRoutine";

    protected override IReadOnlyList<Vector2> Path => uiPath;

    protected override void Lift(Action onFinished)
    {
        Hand.DoPointerUp();
        Hand.Hide(instant: false, onFinished);
    }
}

/// <summary>Through objects, wherever they have moved to, or through fixed points as they were first seen.</summary>
public sealed class WorldDragTutorial : PathTutorial
{
    public const string DragRoutineKey = UiDragTutorial.DragRoutineKey;
    private const float Speed = 300;

    private readonly IReadOnlyList<SceneObject> _worldPointPath = [];
    private readonly IReadOnlyList<Vector2>? _uiPositionPath;

    public WorldDragTutorial(IReadOnlyList<SceneObject> worldPath)
        : base(DragRoutineKey, Speed) => _worldPointPath = worldPath;

    public WorldDragTutorial(IReadOnlyList<Vector3> worldPath)
        : base(DragRoutineKey, Speed) => _uiPositionPath = [.. worldPath.Select(Hand.Project)];

    protected override IReadOnlyList<Vector2> Path => _uiPositionPath ?? [.. _worldPointPath.Select(OnScreen)];
}

/// <summary>From a module to a point of the submarine. The camera may still be on its way when the hint is made.</summary>
public sealed class AssembleTutorial(SceneObject module, Vector3 target) : PathTutorial(DragRoutineKey, speed: 500)
{
    public const string DragRoutineKey = "AssembleDragRoutine";

    protected override IReadOnlyList<Vector2> Path => [OnScreen(module), Hand.Project(target)];
}
