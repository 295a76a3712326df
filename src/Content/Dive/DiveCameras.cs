/*
 * Hangs four virtual cameras under one rig object and hands them, with the level's idle camera, to
 * a CameraController. The four follow the submarine at a fixed offset on its +z side and look back
 * along -z. All five are disabled by the time Build returns, so no view is chosen here.
 */
using Velmora.Gameplay;

namespace Velmora.Content.Dive;

/// <summary>The views that travel with the submarine.</summary>
internal static class DiveCameras
{
    /// <summary>Every camera looks along -z.</summary>
    public static readonly Quaternion Facing = Rotations.Euler(0, 180, 0);

    /// <param name="height">The submarine's: a larger one is seen from further off.</param>
    public static void Build(SceneObject level, SceneObject submarine, float height, VirtualCamera idle)
    {
        var rig = level.AddChild("Cameras");
        // A submarine 6 high is seen from 20 + 10.2 = 30.2 away, 35.2 at speed and 27.2 when
        // surfacing.
        var distance = 20 + 1.7f * height;
        idle.Enabled = false;
        rig.Add(
            new CameraController
            {
                IdleCam = idle,
                DivingCam = View("Diving", new(0, -3.6f, distance), blendSeconds: 1.6f),
                SpeedCam = View("Speed", new(0, -4.6f, distance + 5), blendSeconds: 0.8f),
                AnimCam = View("Surfacing", new(0, 0, distance - 3), blendSeconds: 1.5f),
                DiscoverCam = View("Discovery", new(0, SeaLife.ViewingDrop / 2, distance), blendSeconds: 3),
            }
        );

        // Captures the rig and the submarine, so the views differ only in name, offset and blend
        // time.
        VirtualCamera View(string name, Vector3 offset, float blendSeconds) =>
            rig.AddChild(new SceneObject(name) { LocalRotation = Facing })
                .Add(
                    new VirtualCamera
                    {
                        Enabled = false,
                        Follow = submarine,
                        Offset = offset,
                        BlendSeconds = blendSeconds,
                        Damping = new(0.6f, 1, 0.6f),
                        MaxLag = 2,
                    }
                );
    }
}
