/*
 * Fits a finished submarine with what a dive needs. Fit puts the collider and the controllers on
 * the submarine, then builds the lights, effects, oxygen label and diver around them, and the
 * cameras last. The controller and the animation are made first because the later steps take them
 * as arguments. What should show only under water hangs under the "Submerged" child, which starts
 * inactive.
 */
using Velmora.Content.Models;
using Velmora.Content.Screens;
using Velmora.Content.Sprites;
using Velmora.Gameplay;

namespace Velmora.Content.Dive;

/// <summary>Makes a level's submarine seaworthy: its controls, its cameras, its effects and its diver.</summary>
internal static class DiveRig
{
    // From Go until the nose meets the water.
    private const float SplashDelay = 0.45f;

    /// <param name="model">The submarine's child that holds everything seen of it.</param>
    /// <param name="size">Its width and its length.</param>
    /// <param name="surfaceProps">What would be seen floating in the sky from under water.</param>
    public static void Fit(
        SceneObject level,
        SceneObject submarine,
        SceneObject model,
        Vector2 size,
        SubmarineStat baseStats,
        VirtualCamera idleCamera,
        IReadOnlyList<SceneObject> surfaceProps
    )
    {
        submarine.Tag = DiveTags.Submarine;
        // The width serves as the depth too: a size of (4, 8) gives a box of 4 by 8 by 4.
        submarine.Add(new BoxCollider { Size = new(size, size.X) });
        submarine.Add(new TriggerBody());
        submarine.Add(new WaterDetector());
        submarine.Add(new MysteryBoxCollector());
        // The SubmarinePartsController is looked up on the submarine, so it has to be there before
        // Fit is called.
        var controller = submarine.Add(
            new SubmarineController
            {
                SubmarinePartsController = submarine.Get<SubmarinePartsController>(),
                BaseStats = baseStats,
            }
        );
        var animation = submarine.Add(
            new SubmarineAnimationController
            {
                RotatorSpeed = 4,
                FuelTankMaterial = ModuleModels.FuelTank,
                Model = model,
            }
        );

        // The beam starts 0.4 above the lower end, at y = -3.6 for a length of 8, and points down
        // from there. It is a child of the model, so it moves with it.
        var headlight = model.AddModel("Headlight", Lights.Beam, Toon.Light, new(0, 0.4f - size.Y / 2, 0));
        var submerged = submarine.AddChild("Submerged");
        // Both start hidden, and each is then given to a FakeWaterBehaviour as its water model.
        // The surface props go only with the second.
        headlight.Active = submerged.Active = false;
        level.Add(new FakeWaterBehaviour { WaterModel = headlight });
        level.Add(new FakeWaterBehaviour { WaterModel = submerged, Models = surfaceProps });

        AddEffects(level, submerged, animation);
        AddOxygenText(controller, size);
        AddDiver(submerged, controller, size);
        // After the submarine, whose speed the cameras read when it enters the water.
        DiveCameras.Build(level, submarine, size.Y, idleCamera);
    }

    private static void AddEffects(SceneObject level, SceneObject submerged, SubmarineAnimationController animation)
    {
        // Being under the submerged object, the confetti can't show while that is inactive.
        var confetti = submerged.AddChild("Confetti", new(0, -6, 4));
        confetti.Add(new HighScoreConfettiController());

        // The splash effects belong to the level, so they stay at the surface while the submarine
        // dives on. The froth follows the spray by 0.35 seconds, 0.8 after the start.
        level.Add(
            new ParticleController
            {
                SubmarineAnimationController = animation,
                DustParticle = submerged.AddEffect(Effects.Dust(), new(0, -8, 0)),
                WindLines = submerged.AddEffect(Effects.WindLines(), new(0, -10, 0)),
                SplashEffects =
                [
                    level.AddEffect(Effects.Spray(SplashDelay)),
                    level.AddEffect(Effects.Froth(SplashDelay + 0.35f), new(0, -1, 0)),
                ],
                ConfettiParticles =
                [
                    confetti.AddEffect(Effects.Confetti(towards: -1), new(7, 0, 0)),
                    confetti.AddEffect(Effects.Confetti(towards: 1), new(-7, 0, 0)),
                ],
            }
        );
    }

    private static void AddOxygenText(SubmarineController submarine, Vector2 size)
    {
        var label = WorldLabel.AddTo(submarine.Owner, "Oxygen", out var text, fontSize: 36);
        label.LocalPosition = new(0, size.Y / 2 + 1, 2);
        // As the first sibling, the pill is drawn behind the text that the label already holds.
        label.AddPill(Hue.Navy, 0, 0, 176, 56).SiblingIndex = 0;
        label.Add(new OxygenReadout(submarine, new(text, unit: "% O2")));
        submarine.Owner.Add(new OxygenWorldUI(label));
    }

    private static void AddDiver(SceneObject submerged, SubmarineController submarine, Vector2 size)
    {
        // The animator is made before the diver, because building the models needs it. It becomes
        // a component only once the diver exists.
        var anim = new Animator();
        var (diver, noob, pro) = DiverModels.Build(anim);
        // The cameras look along -z, so -x is the right of the screen: a submarine 4 wide has its
        // diver at x = -4.
        submerged.AddChild(diver).LocalPosition = new(-size.X / 2 - 2, -0.5f, 2);

        var breath = diver.AddEffect(Effects.Breath(), new(0, 1.2f, 0));
        diver.Add(anim);
        diver.Add(
            new DiverController
            {
                Anim = anim,
                NoobModel = noob,
                ProModel = pro,
                Submarine = submarine,
                LevelUpParticle = diver.AddEffect(Effects.Sparkle()),
                RotatorBubble = breath,
            }
        );
    }

    private sealed class OxygenReadout(SubmarineController submarine, NumberLabel label) : Component
    {
        /// <summary>
        /// The fuel is a fraction, so 0.42 shows as 42. A value below zero shows as 0.
        /// </summary>
        protected override void OnFrame() => label.Show(Math.Max(0, submarine.GetFuelPercentage() * 100));
    }
}
