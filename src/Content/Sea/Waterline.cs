namespace Velmora.Content.Sea;

/// <summary>Shows the half of the sea that the camera is in.</summary>
internal sealed class Waterline(SceneObject above, SceneObject below) : Component
{
    protected override void OnLateFrame()
    {
        var isSubmerged = Camera.Main?.Owner.Position.Y < 0;
        (above.Active, below.Active) = (!isSubmerged, isSubmerged);
    }
}
