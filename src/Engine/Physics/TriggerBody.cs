namespace Velmora.Engine;

/// <summary>
/// Makes the owner's collider a moving body. Its whole way through a physics step is tested against every other
/// collider, so no speed carries it past one, and both objects hear of each entry and exit in the order they happened.
/// Between steps the owner is shown part of the way from its last pose, as frames and steps do not keep the same beat.
/// </summary>
public sealed class TriggerBody : ListedComponent<TriggerBody>
{
    private readonly List<BoxCollider> _touching = [];
    private readonly List<(float At, bool IsExit, int Order, BoxCollider Other)> _contacts = [];
    private Pose _previous;
    private Pose _current;
    private Pose _shown;

    private Pose OwnerPose
    {
        get => new(Owner.LocalPosition, Owner.LocalRotation);
        set => (Owner.LocalPosition, Owner.LocalRotation) = value;
    }

    private BoxCollider Collider => field ??= Owner.Get<BoxCollider>();
    private Vector3 StepStart { get; set; }

    protected internal override void OnEnable()
    {
        base.OnEnable();
        _previous = _current = _shown = OwnerPose;
        _touching.Clear();
    }

    internal void ShowTruePose()
    {
        if (OwnerPose == _shown)
            OwnerPose = _current;
        else
            _previous = _current = OwnerPose; // Something placed it between steps: that is a jump.
    }

    internal void BeginStep() => (_previous, StepStart) = (OwnerPose, Collider.WorldCenter);

    internal void EndStep()
    {
        FindContacts();
        foreach (var (_, isExit, _, other) in _contacts)
        {
            if (isExit)
                _touching.Remove(other);
            else
                _touching.Add(other);
            if (!other.IsActiveAndEnabled || !IsActiveAndEnabled)
                continue;
            Notify(Owner, other, isExit);
            Notify(other.Owner, Collider, isExit);
        }
        _current = OwnerPose;
    }

    internal void ShowPoseBetweenSteps(float t) =>
        OwnerPose = _shown = new(
            Vector3.Lerp(_previous.Position, _current.Position, t),
            Quaternion.Slerp(_previous.Rotation, _current.Rotation, t)
        );

    private static void Notify(SceneObject listener, BoxCollider other, bool isExit)
    {
        for (var i = 0; i < listener.Components.Length; i++)
            EngineLog.Guard(
                (Component: listener.Components[i], Other: other),
                isExit
                    ? static hit => hit.Component.OnTriggerExit(hit.Other)
                    : static hit => hit.Component.OnTriggerEnter(hit.Other)
            );
    }

    private void FindContacts()
    {
        _contacts.Clear();
        _touching.RemoveAll(static other => !other.IsActiveAndEnabled);
        var (travel, extents) = (Collider.WorldCenter - StepStart, Collider.WorldExtents);
        for (var i = 0; i < BoxCollider.All.Count; i++)
        {
            var other = BoxCollider.All[i];
            if (other.Owner.IsWithin(Owner))
                continue;
            var crosses = Physics.Crosses(
                StepStart - other.WorldCenter,
                travel,
                extents + other.WorldExtents,
                out var entry,
                out var exit
            );
            var wasTouching = _touching.Contains(other);
            if (crosses && !wasTouching)
                _contacts.Add((entry, false, i, other));
            if (crosses ? exit < 1 : wasTouching)
                _contacts.Add((crosses ? exit : 0, true, i, other));
        }
        _contacts.Sort(static (a, b) => (a.At, a.IsExit, a.Order).CompareTo((b.At, b.IsExit, b.Order)));
    }

    private readonly record struct Pose(Vector3 Position, Quaternion Rotation);
}
