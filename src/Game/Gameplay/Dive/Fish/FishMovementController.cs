namespace Velmora.Gameplay;

/// <summary>Swims a pooled fish to its target and retires it after five seconds at the latest.</summary>
public sealed class FishMovementController : Component
{
    private Vector3 _targetPos;

    /// <summary>Swims there, and retires as soon as it is near.</summary>
    public void SetTargetPos(Vector3 target) => SwimTo(_targetPos = target);

    public void SwimTo(Vector3 target)
    {
        // The pool hands a fish out again even while it is still on its way.
        Owner.KillTweens();
        Owner.TweenPosition(target, 8).OnUpdate(() => Owner.LookAt(target)).OnComplete(Retire);
    }

    protected override void OnEnable() => StartRoutine(RetireLater());

    protected override void OnFrame()
    {
        if (_targetPos != Vector3.Zero && Vector3.Distance(Owner.Position, _targetPos) < 2)
            Retire();
    }

    protected override void OnDisable()
    {
        Owner.KillTweens();
        _targetPos = Vector3.Zero;
    }

    private IEnumerator<Wait> RetireLater()
    {
        yield return Wait.Seconds(5);
        Retire();
    }

    private void Retire() => Owner.Active = false;
}
