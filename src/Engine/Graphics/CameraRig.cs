namespace Velmora.Engine;

/// <summary>Sits beside a camera and moves it to the live <see cref="VirtualCamera"/>. With none, the camera stays.</summary>
public sealed class CameraRig : Component
{
    private Vector3 _shift;
    private Quaternion _fromRotation;
    private float _fromFieldOfView;
    private float _blendedFor;
    private Vector3 _subjectPosition;

    public VirtualCamera? Live { get; private set; }

    private Camera Camera => field ??= Owner.Get<Camera>();

    protected internal override void OnLateFrame()
    {
        if (VirtualCamera.All is not [.., var view])
            return;
        view.Track(snap: view != Live);
        if (view != Live)
            BeginBlend(view);

        _blendedFor += Time.Delta;
        var t = view.BlendSeconds > 0 ? Ease.InOutSine.At(_blendedFor / view.BlendSeconds) : 1;
        Owner.Position = view.Owner.Position + _shift * (1 - t);
        Owner.Rotation = Quaternion.Slerp(_fromRotation, view.Owner.Rotation, t);
        Camera.FieldOfView = float.Lerp(_fromFieldOfView, view.FieldOfView, t);
        _subjectPosition = view.Follow?.Position ?? default;
    }

    // The old view is kept as a shift from the new one, so a fast subject cannot outrun the blend.
    private void BeginBlend(VirtualCamera view)
    {
        _shift = Owner.Position - view.Owner.Position;
        if (view.Follow is { } subject && subject == Live?.Follow)
            _shift += subject.Position - _subjectPosition;
        (Live, _blendedFor) = (view, 0);
        (_fromRotation, _fromFieldOfView) = (Owner.Rotation, Camera.FieldOfView);
    }
}
