/*
 * Checks that a camera rig follows the newest virtual camera. A first view sets the camera
 * directly, then a second one with other numbers is added while the subject falls without pause,
 * and the blend is sampled halfway and at its end.
 */
namespace Velmora.Tests.Engine;

public class CameraRigTests
{
    [Fact]
    public void The_latest_view_is_blended_to_without_losing_a_fast_subject() =>
        Bare.Run(static player =>
        {
            var subject = Scene.Root.AddChild("Subject");
            var eye = Scene.Root.AddChild("Camera");
            var camera = eye.Add(new Camera());
            eye.Add(new CameraRig());
            // The subject drops 20 units after a step, so by the time of an assertion it is 20
            // below where the rig last saw it. That is the 20 in the height check, and the other 2
            // is MaxLag.
            player.Stepped += () => subject.Position -= new Vector3(0, 20, 0);
            Scene.Root.AddChild("Near").Add(new VirtualCamera { Follow = subject, Offset = new(0, 0, 10) });
            player.Step();
            Assert.Equal(10, eye.Position.Z);

            Scene
                .Root.AddChild("Far")
                .Add(
                    new VirtualCamera
                    {
                        Follow = subject,
                        Offset = new(0, 0, 30),
                        FieldOfView = 70,
                        BlendSeconds = 1,
                        Damping = Vector3.One,
                        MaxLag = 2,
                    }
                );
            foreach (var (distance, fieldOfView) in new[] { (20, 60), (30, 70) })
            {
                // Thirty frames are half of the one-second blend: the distance is 20, midway from
                // 10 to 30.
                player.Step(30);
                Assert.Equal(distance, eye.Position.Z, 0.1);
                Assert.Equal(fieldOfView, camera.FieldOfView, 0.1);
                Assert.Equal(subject.Position.Y + 20 + 2, eye.Position.Y, 0.1);
            }
        });
}
