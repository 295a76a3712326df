namespace Velmora.Gameplay;

/// <summary>Keeps a label in the world parallel to the screen.</summary>
public sealed class LookAtCamUIView : Component
{
    protected override void OnLateFrame()
    {
        if (Camera.Main is { } camera)
            Owner.Rotation = camera.Owner.Rotation;
    }
}
