/*
 * Builds what does not depend on the level: the main camera with its looks, the water trigger, the
 * sea life, the chest spawner and the high score marker. Each goes on its own child of the root,
 * and the components there do the work during play. The water and SeaLife share Layer, which makes
 * triggers too wide to steer around.
 */
using Velmora.Content.Tuning;
using Velmora.Content.Yard;
using Velmora.Gameplay;

namespace Velmora.Content.Dive;

/// <summary>The part of the game scene that every dive shares: the camera, the water and what is found in it.</summary>
internal static class DiveScene
{
    // A submarine's nose gets this deep at about the moment when the camera goes under too.
    private const float WaterTriggerTop = -2.6f;

    public static void Build(SceneObject root)
    {
        MainCamera(root.AddChild("Camera"));

        // The 5 is half the height of the layer below, so change them together: the centre is at
        // -7.6, the top at -2.6 and the bottom at -12.6.
        var water = root.AddChild("Water", new(0, WaterTriggerTop - 5, 0));
        water.Tag = WaterDetector.WaterTag;
        water.Add(new BoxCollider { Size = Layer(10) });

        SeaLife.Build(root);
        root.AddChild("Chests")
            .Add(
                new MysteryBoxSpawner
                {
                    MysteryBoxPrefab = new(YardItems.Chest),
                    VipMysteryBoxPrefab = new(YardItems.VipChest),
                    SpawnPercentages = ChestSets.DepthPercentages,
                }
            );
        HighScore(root.AddChild("High score"));
    }

    /// <summary>The size of a trigger that no steering gets around.</summary>
    public static Vector3 Layer(float height) => new(50_000, height, 40);

    private static void MainCamera(SceneObject camera)
    {
        // One profile instance serves both as the volume's first look and as the look to return to
        // at the surface.
        var surface = new LookProfile { FogStart = 120, FogEnd = 600 };
        camera.LocalRotation = DiveCameras.Facing;
        camera.Add(new Camera());
        camera.Add(new CameraRig());
        camera.Add(new LookVolume { Profile = surface });
        camera.Add(
            new UnderwaterBehaviour
            {
                SurfaceProfile = surface,
                UnderWaterProfiles = [new() { FogStart = 60, FogEnd = 170 }],
                DiscoveryProfile = new()
                {
                    Exposure = 1.1f,
                    FogStart = 60,
                    FogEnd = 170,
                },
            }
        );
        // The effect sits 15 below the camera and 30 in front of it, and its streaks rise through
        // the view.
        camera.Add(
            new CameraParticleController { HyperDiveParticle = camera.AddEffect(Effects.HyperDive(), new(0, -15, 30)) }
        );
    }

    private static void HighScore(SceneObject owner)
    {
        var marker = WorldLabel.AddTo(owner, "Marker", out var text, fontSize: 52);
        // The marker stays hidden until something else activates it.
        marker.Active = false;
        text.Rect.AnchoredPosition = new(0, 48);
        // Makes 21 dashes, each 56 wide with a gap of 34 to the next.
        for (var x = -900; x <= 900; x += 90)
            marker.AddRect("Dash", x, 0, 56, 9).Add(new Image());
        owner.Add(new HighScoreController { HighScoreMeter = marker, HighScoreText = text });
    }
}
