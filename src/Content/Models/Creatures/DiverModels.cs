/*
 * Builds the diver as a root with one body that holds two complete puppets, beginner and
 * professional. Both come from Diver, which puts the same trunk, tanks and limbs under whichever
 * head it is given. Acting sits on the body and poses it each frame from the animator's flags, so
 * the root's own transform is left for the caller to move.
 */
using Velmora.Gameplay;
using static Velmora.Content.Models.Shapes;

namespace Velmora.Content.Models;

/// <summary>The diver, about two units tall, as a beginner with a snorkel and as a professional in a brass helmet.</summary>
public static class DiverModels
{
    private static readonly Color Skin = Color.Hex(0xFFC9A0);
    private static readonly Color Glass = Color.Hex(0xBDF1FF);

    /// <summary>
    /// The brown part starts above y = 0.2 on the front half and dips behind, down to 0.2 - 0.35 ×
    /// 0.46 = 0.04 at the very back.
    /// </summary>
    private static readonly Puppet Beginner = Diver(
        Color.Hex(0xFF8A3C),
        () =>
            Sphere(0.46f).Paint(Skin).PaintWhere(p => p.Y - 0.2f - 0.35f * Math.Min(0, p.Z), Color.Hex(0x7A4420))
            + Box(0.76f, 0.4f, 0.3f, 0.1f).Move(0, 0.03f, 0.3f).Paint(0x2F7BEA)
            + Box(0.62f, 0.28f, 0.1f, 0.04f).Move(0, 0.03f, 0.43f).Paint(Glass)
            + Tube([(0, -0.27f, 0.4f), (0.42f, -0.22f, 0.28f), (0.54f, 0.15f, 0.1f), (0.54f, 0.65f, 0)], 0.06f)
                .Paint(Palette.Coin)
    );

    private static readonly Puppet Professional = Diver(
        Palette.Steel,
        () =>
            (
                Sphere(0.52f)
                + Torus(0.34f, 0.07f).Forward().Move(0, 0, 0.4f)
                + Torus(0.36f, 0.09f).Move(0, -0.42f, 0)
                + Cylinder(0.14f, 1.16f, 0.04f, 8).Turn(0, 0, 90)
            ).Paint(Palette.Coin) + Ellipsoid(0.34f, 0.34f, 0.12f).Move(0, 0, 0.42f).Paint(Glass)
    );

    public static (SceneObject Root, SceneObject Noob, SceneObject Pro) Build(Animator anim)
    {
        var root = new SceneObject("Diver");
        var body = root.AddChild("Body");
        body.Add(new Acting(anim));
        var (noob, pro) = (
            body.AddChild(Beginner.Build("Beginner")),
            body.AddChild(Professional.Build("Professional"))
        );
        // Both puppets stand in the same place, so the caller who shows one has to hide the other.
        pro.Active = false;
        return (root, noob, pro);
    }

    /// <summary>
    /// Heads are built round the origin and raised by 0.6 here together with the eyes. The eyes sit
    /// at z = 0.5, so a new head must not reach far beyond that or it will cover them. The legs
    /// take opposite swing angles, 26 and -26, to kick in turn.
    /// </summary>
    private static Puppet Diver(Color suit, Func<Shape> head) =>
        new(
            () =>
                (head() + Eye(0.11f).Move(0.14f, 0.03f, 0.5f).Mirror()).Move(0, 0.6f, 0)
                + Capsule(0.3f, 0.9f, 10)
                    .Move(0, -0.12f, 0)
                    .Paint(suit)
                    .Stripe(Vector3.UnitY, -0.32f, -0.2f, Palette.Outline)
                + Capsule(0.17f, 0.75f, 8).Move(0.15f, 0, -0.36f).Mirror().Paint(Palette.Coin),
            [
                .. Limb.Pair(
                    new(0.27f, 0.1f, 0),
                    new(0, 0, 22),
                    () =>
                        Rod((0, 0, 0), (0.36f, -0.22f, 0.08f), 0.1f).Paint(suit)
                        + Sphere(0.13f, 8).Move(0.42f, -0.25f, 0.08f).Paint(Skin)
                ),
                .. new[] { 1, -1 }.Select(side => new Limb(
                    new(0.14f * side, -0.45f, 0),
                    new(26 * side, 0, 0),
                    () =>
                        Capsule(0.11f, 0.5f, 6).Move(0, -0.17f, 0).Paint(suit)
                        + Anatomy.Fin(
                            [(-0.09f, -0.3f), (0.09f, -0.3f), (0.2f, -0.78f), (-0.2f, -0.78f)],
                            Color.Hex(0x4FD6A0),
                            0.1f
                        )
                )
                {
                    Period = 0.8f,
                }),
            ]
        );

    /// <summary>Leans the diver into the pose that the animator's flags call for.</summary>
    private sealed class Acting(Animator anim) : Component
    {
        protected override void OnFrame()
        {
            var beat = (float)Math.Sin(Time.Game * 7);
            // The first flag that is set wins, so a drowning diver who is also speedy still gets
            // the drowning pose. With no flag set the body returns upright.
            var (lean, lift) =
                anim[DiverController.IsDrown] ? (new Vector3(-70, 0, 40), 0.6f)
                : anim[DiverController.IsDiscovery] ? (new(0, 0, 14 * beat), 0.25f * Math.Abs(beat))
                : anim[DiverController.IsJumping] ? (new(150, 0, 0), 0.8f)
                : anim[DiverController.IsSpeedy] ? (new(0, 0, 165 + 4 * beat), 0.3f)
                : (Vector3.Zero, 0);
            // The share of the way covered depends on elapsed time and not on the frame count: one
            // frame of 1/30 s covers 23%, as do two of 1/60 s at 12.5% each. It stays below 1, so
            // the pose never overshoots.
            var ease = 1 - MathF.Exp(-8 * Time.Delta);
            Owner.LocalRotation = Quaternion.Slerp(Owner.LocalRotation, Rotations.Euler(lean), ease);
            Owner.LocalPosition = Vector3.Lerp(Owner.LocalPosition, new(0, lift, 0), ease);
        }
    }
}
