/*
 * Makes the small fish from a table in which each row gives three colours, a girth and a kind of
 * marking. Species turns a row into a puppet whose body, fins, eyes and tail all scale with the
 * girth's height and length. Build picks a puppet by its index, then turns, scales and wraps it
 * for the caller.
 */
using static Velmora.Content.Models.Anatomy;

namespace Velmora.Content.Models;

/// <summary>The small fish that cross the view: twelve of the shallows, then six with lights. They swim along +z.</summary>
public static class FishModels
{
    /// <summary>
    /// Both an index and a count: species 0 to 11 get the small scale in Build, so a new shallow
    /// fish goes before the lit ones and raises this number.
    /// </summary>
    private const int ShallowSpecies = 12;

    private static readonly Puppet[] Puppets =
    [
        Species(0xFF8A3C, 0xFF6A2B, 0xFFFFFF, Girth.Plump, Marks.Bands),
        Species(0xFFD84A, 0xFFB82E, 0x323B63, Girth.Tall, Marks.Bands),
        Species(0x2F7BEA, 0xFFD84A, 0x8FE3FF, Girth.Plump, Marks.Belly),
        Species(0xC56CF0, 0xFF6FD8, 0xFFD3EE, Girth.Plump, Marks.Spots),
        Species(0xB9D4F0, 0x6F9BD8, 0xFFFFFF, Girth.Slim, Marks.Belly),
        Species(0xFF6257, 0xFFC62E, 0xFFE9C9, Girth.Tall, Marks.Spots),
        Species(0x4FD6A0, 0xA974FF, 0xFFF59A, Girth.Plump, Marks.Belly),
        Species(0xFFF4DC, 0xFFC62E, 0x323B63, Girth.Tall, Marks.Bands),
        Species(0xFF8FC7, 0xFF5F9E, 0xFFFFFF, Girth.Slim, Marks.Spots),
        Species(0x45D6E0, 0xFF8A3C, 0x2F7BEA, Girth.Slim, Marks.Bands),
        Species(0xFFB13D, 0xFF6257, 0xFFF4DC, Girth.Plump, Marks.Belly),
        Species(0x8FDB62, 0x2FA866, 0xFFD84A, Girth.Tall, Marks.Belly),
        Species(0x3470B8, 0x45D6E0, 0x3DFFD8, Girth.Slim, Marks.Lights),
        Species(0x7659C9, 0xE667C4, 0xFFF59A, Girth.Plump, Marks.Lights),
        Species(0x8FA3C9, 0x52699C, 0x8FF0FF, Girth.Tall, Marks.Lights),
        Species(0xC9405F, 0xFF8A3C, 0xFFD84A, Girth.Slim, Marks.Lights),
        Species(0x2F9B8F, 0x8FDB62, 0xD6FF7A, Girth.Plump, Marks.Lights),
        Species(0x5A62D6, 0xB9A2FF, 0xFF8FDC, Girth.Tall, Marks.Lights),
    ];

    private enum Girth
    {
        Slim,
        Plump,
        Tall,
    }

    private enum Marks
    {
        Belly,
        Bands,
        Spots,
        /// <summary>
        /// Shares the bumps of Spots, but makes them glow.
        /// </summary>
        Lights,
    }

    /// <summary>The deep fish swim further from the camera, and are larger for it.</summary>
    public static SceneObject Build(int species)
    {
        var model = Puppets[species].Build("Fish");
        (model.LocalEulerAngles, model.LocalScale) = (new(0, -90, 0), new(species < ShallowSpecies ? 0.42f : 0.75f));
        // The turn from +x to +z and the scale stay on the inner model, so the caller can move and
        // turn the holder without undoing them.
        var holder = new SceneObject("Model");
        holder.AddChild(model);
        return holder;
    }

    private static Puppet Species(uint skin, uint fins, uint marking, Girth girth, Marks marks)
    {
        // The height is half the body's, and the length stretches it along x: a slim fish runs
        // from -2.86 to 2.73, a tall one only from -1.94 to 1.85.
        var (height, length) = girth switch
        {
            Girth.Slim => (0.95f, 1.3f),
            Girth.Plump => (1.45f, 1),
            _ => (1.85f, 0.88f),
        };
        var (fin, mark) = (Color.Hex(fins), Color.Hex(marking));
        // Dividing by the height evens out the thickness: the factor is 0.79 for a slim fish and
        // 0.41 for a tall one, yet times the height it gives 0.75 for both.
        var body = Torso.Through(
            [
                (-2.2f * length, 0),
                (-1.8f * length, 0.4f * height),
                (0, height),
                (1.5f * length, 0.7f * height),
                (2.1f * length, 0),
            ],
            0.75f / height,
            10
        );
        // The tail's pivot at -1.9 lies inside the body, which ends at -2.2, so the joint stays
        // covered as the tail beats.
        return new(
            () =>
                Marked(body.Skin().Paint(skin))
                + Blade(2, height * 0.65f, fin).Move(-0.1f, height * 0.9f, 0)
                + Blade(1.1f, height * 0.45f, fin).Scale(1, -1, 1).Move(-0.4f, -height * 0.85f, 0)
                + body.Stick(Shapes.Eye(0.46f, glance: new(14, 0)), 1.15f * length, height * 0.2f).MirrorZ(),
            Limb.Tail(-1.9f * length, () => girth == Girth.Plump ? FanTail(1.3f, fin) : ForkedTail(1.4f, fin)) with
            {
                Period = 0.55f,
            }
        );

        // Belly and bands recolour the skin, while spots and lights add small balls to it. Three
        // balls a side zigzag backwards: on a plump fish they lie at x = 0.3, -0.35 and -1, with y
        // = -0.39, 0.26 and -0.39.
        Shape Marked(Shape shape) =>
            marks switch
            {
                Marks.Belly => shape.PaintWhere(p => -0.25f * height - p.Y, mark),
                Marks.Bands => shape
                    .Stripe(Vector3.UnitX, 0.05f, 0.55f, mark)
                    .Stripe(Vector3.UnitX, -1.2f, -0.75f, mark),
                _ => shape
                    + Shapes
                        .Many(
                            3,
                            i =>
                                body.Stick(
                                    Shapes.Sphere(0.2f, 6),
                                    (0.3f - i * 0.65f) * length,
                                    (i % 2 - 0.6f) * height * 0.45f
                                )
                        )
                        .MirrorZ()
                        .Paint(mark)
                        .Glow(marks == Marks.Lights ? 1 : 0),
            };
    }
}
