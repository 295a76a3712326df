namespace Velmora.Content.Sea;

/// <summary>Shows the half of the sea that the camera is in, and takes the depths along with it.</summary>
internal sealed class Waterline(SceneObject above, Depths below) : Component
{
    private Vector3 _lastEye;

    protected override void OnLateFrame()
    {
        if (Camera.Main?.Owner.Position is not { } eye)
            return;
        above.Active = eye.Y >= 0;
        if (above.Active)
            below.Hide();
        else
            below.Show(eye, way: (eye - _lastEye).AsVector2());
        _lastEye = eye;
    }
}
