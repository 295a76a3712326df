/*
 * Assembles three containers from primitive shapes, joined with + and given colours along the way.
 * Each public method turns one of the static meshes into a named scene object. Both chests come
 * from Trunk and Shield and differ in colours and ornaments, while the module box has a builder of
 * its own.
 */
using static Velmora.Content.Models.Hardware;
using static Velmora.Content.Models.Shapes;

namespace Velmora.Content.Models;

/// <summary>The containers that hold modules, each about 4 units across and centred on its origin.</summary>
public static class ChestModels
{
    /// <summary>
    /// The shield goes to z = 1.3 because the trunk's rims, 2.6 deep, end there.
    /// </summary>
    private static readonly Mesh Wooden = Meshes.Of(() =>
        Trunk(Color.Hex(0xD9833A), Gold) + (Shield(Gold) + Keyhole().Move(0, 0, 0.16f)).Move(0, -0.05f, 1.3f)
    );

    private static readonly Mesh Royal = Meshes.Of(() =>
        Trunk(Color.Hex(0x9257F5), Chrome)
        + (Shield(Gold).Scale(1.15f) + Gem(0.38f, Palette.Diamond).Move(0, 0.02f, 0.2f)).Move(0, -0.05f, 1.3f)
        + Crown().Turn(8, 0, 0).Move(0, 1.3f, 0.2f)
    );

    /// <summary>
    /// The motor and the bow stand out of the crate's top, so the whole is lowered to bring its
    /// middle nearer the origin.
    /// </summary>
    private static readonly Mesh Crate = Meshes.Of(() => Cargo().Move(0, -0.45f, 0));

    public static SceneObject Chest() => Wooden.ToObject("Chest");

    public static SceneObject VipChest() => Royal.ToObject("VIP chest");

    public static SceneObject ModuleBox() => Crate.ToObject("Module box");

    private static Shape Trunk(Color wood, Color metal)
    {
        // Centres at -1.25, -0.75 and -0.25 stack the half-unit planks from -1.5 up to 0; the
        // darker middle one keeps them apart to the eye.
        var planks = Many(
            3,
            i => Box(3.6f, 0.5f, 2.3f).Paint(wood.Darker(i == 1 ? 0.2f : 0.08f)).Move(0, -1.25f + 0.5f * i, 0)
        );
        // The angle round the barrel becomes a stave number from 0 to 7, so a face at 33.75° gives
        // 1.5, cut to 1, and takes the lighter wood. This must happen before the lid is moved, as
        // the angle is taken about the origin.
        var lid = Vault(1.2f, 3.6f, 0.06f)
            .PaintFaces(p => (int)(MathF.Atan2(p.Y, p.Z) / MathF.PI * 8) % 2 == 0 ? wood : wood.Lighter(0.14f));
        var strap = Vault(1.33f, 0.52f, 0.06f).Move(0, 0.12f, 0) + Box(0.52f, 1.7f, 2.56f, 0.07f).Move(0, -0.7f, 0);
        var studs =
            Rivet(0.09f).Row(2, new(0, 0.55f, 0)).Move(0, -0.68f, 1.29f)
            + Rivet(0.09f).Move(0, 0, 1.335f).Fan(4, 22.5f, 157.5f).Turn(0, 0, 90).Move(0, 0.12f, 0);
        var rims = Box(3.86f, 0.3f, 2.6f, 0.07f).Move(0, 0.1f, 0) + Box(3.86f, 0.28f, 2.52f, 0.07f).Move(0, -1.42f, 0);
        var handle = Torus(0.34f, 0.08f, 10, 4).Turn(0, 0, 100).Move(1.9f, -0.65f, 0);
        // Strap and handle are moved aside before Mirror, which then yields the pair. The dark
        // slab is 2.62 deep against the rim's 2.6, so 0.01 of it shows front and back as a seam.
        return planks
            + lid.Move(0, 0.12f, 0)
            + (rims + handle.Mirror()).Paint(metal.Darker(0.08f))
            + (strap.Paint(metal).Glow(0.35f) + studs).Move(1.42f, 0, 0).Mirror()
            + Box(3.7f, 0.06f, 2.62f).Paint(Palette.Outline).Move(0, 0.1f, 0);
    }

    // Half a barrel, lying along x.
    private static Shape Vault(float radius, float length, float bevel) =>
        Extrude(Arc(0, 0, radius, 0, 180, 8), length, bevel).Turn(0, 90, 0);

    private static Shape Shield(Color metal) =>
        Extrude(
                Rounded([(-0.55f, 0.6f), (0.55f, 0.6f), (0.55f, -0.35f), (0, -0.8f), (-0.55f, -0.35f)], 0.15f),
                0.3f,
                0.07f
            )
            .Paint(metal.Lighter(0.2f))
            .Glow(0.6f);

    private static Shape Keyhole() =>
        (Disc(0.19f).Move(0, 0.12f, 0) + Extrude([(0, 0.2f), (-0.16f, -0.36f), (0.16f, -0.36f)], 0.01f)).Paint(
            Palette.Outline
        );

    private static Shape Crown()
    {
        var point =
            Cone(0.27f, 0.6f, 5).Paint(Gold) + Sphere(0.13f, 6).Paint(Palette.Diamond).Glow(0.6f).Move(0, 0.62f, 0);
        return Cylinder(0.66f, 0.36f, 0.05f, 10).Paint(Gold) + point.Turn(16, 0, 0).Move(0, 0.1f, 0.46f).Ring(5);
    }

    private static Shape Cargo()
    {
        var blue = Color.Hex(0x2F9BF5);
        var post = Box(0.5f, 2.4f, 0.5f, 0.08f).Paint(Chrome) + Rivet(0.09f).Row(3, new(0, 0.65f, 0)).Move(0, 0, 0.26f);
        // The cog is built lying flat, because Ring sets its eight teeth round the y axis, and
        // then Forward faces it to +z. The disc follows at 0.13, just clear of the wheel's half
        // thickness of 0.12.
        var cog =
            (Cylinder(0.64f, 0.24f) + Box(0.32f, 0.2f, 0.4f).Move(0, 0, 0.68f).Ring(8)).Forward().Paint(Gold).Glow(0.4f)
            + Disc(0.3f).Paint(Palette.Outline).Move(0, 0, 0.13f);
        var crate =
            Many(3, i => Box(3.5f, 0.7f, 2.4f).Paint(i == 1 ? blue.Darker(0.12f) : blue).Move(0, 0.7f * (i - 1), 0))
            + Box(3.7f, 0.3f, 2.6f, 0.07f).Paint(Palette.Steel).Row(2, new(0, 2, 0))
            + post.Move(1.68f, 0, 1.12f).Mirror().MirrorZ()
            + cog.Move(0, 0, 1.28f);
        var motor =
            Capsule(0.5f, 1.7f, 10).Paint(Palette.OfModuleLevel(2))
            + Collar(0.54f, 0.2f, Chrome, 10).Move(0, 0.3f, 0)
            + Propeller(0.75f, 2, Chrome, Palette.Steel).Move(0, 0.95f, 0);
        var bow =
            Dome(0.88f, 14).Scale(1, 1.3f, 1).Paint(Palette.OfModuleLevel(1))
            + Porthole(0.42f, Chrome).Turn(-25, 0, 0).Move(0, 0.55f, 0.76f);
        return crate + motor.Turn(0, 0, -14).Move(0.85f, 1.3f, 0) + bow.Turn(0, 0, 10).Move(-0.7f, 1.05f, 0.1f);
    }
}
