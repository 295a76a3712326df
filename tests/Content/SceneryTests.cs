/*
 * Checks the cliffs beside the dive and the change from sky to depths, by reading the screen
 * places of scene objects from frame to frame. Cliffs projects each object named Cliff through the
 * main camera, so results are in pixels and depend on the camera's place in that frame.
 */
namespace Velmora.Tests.Content;

using static Modules;

public class SceneryTests
{
    [Fact]
    public void Cliffs_frame_the_view_and_glide_without_jumps_at_any_speed_and_distance()
    {
        using var save = SaveFolder.With(fitted: [Engine(15), Body(15)], discoveryLevel: 19);
        save.Play(static player =>
        {
            Assert.Empty(Cliffs());
            var submarine = player.Dive().Wait(1).Submarine.Owner;
            // A slow sink, a fast slanting dive and a sideways leap of 300 units a frame, each
            // held for 90 frames.
            foreach (var stride in new Vector3[] { new(0, -0.05f, 0), new(12, -20, 0), new(-300, 0, 0) })
                for (var frame = 0; frame < 90; frame++)
                {
                    var before = Cliffs();
                    submarine.Position += stride;
                    player.Step();
                    var inView = Cliffs().Where(cliff => cliff.Value.Y is > 0 and < Screen.Height).ToList();

                    // Looking up the earlier place throws if a cliff in view did not exist one
                    // frame before, so cliffs must also not pop into sight.
                    Assert.All(inView, cliff => Assert.InRange((cliff.Value - before[cliff.Key]).Length(), 0, 70));
                    Assert.Contains(inView, cliff => cliff.Value.X is > 0 and < 200);
                    Assert.Contains(inView, cliff => Screen.Width - cliff.Value.X is > 0 and < 200);
                }
        });
    }

    [Fact]
    public void The_plunge_swaps_the_sky_for_the_depths_within_one_frame()
    {
        using var save = SaveFolder.With();
        save.Play(static player =>
        {
            // Stops at the first step that finds the camera below zero, where the sea must already
            // be gone and a cliff be present.
            player.Go().WaitUntil(() => Camera.Main!.Owner.Position.Y < 0);

            Assert.DoesNotContain(MeshRenderer.All, renderer => renderer.Owner.Name == "Sea");
            Assert.Contains(Cliffs().Values, place => place.X is > 0 and < 200);
        });
    }

    private static Dictionary<SceneObject, Vector2> Cliffs() =>
        MeshRenderer
            .All.Select(renderer => renderer.Owner)
            .Where(model => model.Name == "Cliff")
            .ToDictionary(model => model, model => Camera.Main!.WorldToScreen(model.Position).AsVector2());
}
