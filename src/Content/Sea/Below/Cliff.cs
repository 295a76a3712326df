using Velmora.Content.Models;
using static Velmora.Content.Sea.Scenery;

namespace Velmora.Content.Sea;

/// <summary>Something that grows on a ledge, standing on the origin.</summary>
/// <param name="Light">The colour that it sheds around it, if any.</param>
internal sealed record Growth(Func<Dice, Shape> Model, uint? Light = null);

/// <summary>The overgrown wall at one edge of the view, in storeys that stack to an endless loop.</summary>
/// <param name="Tall">What rises at the back of a ledge.</param>
/// <param name="Showy">What stands at its front.</param>
/// <param name="Small">What fills the gaps and clings to the wall.</param>
internal sealed record Cliff(Stone Stone, Growth[] Tall, Growth[] Showy, Growth[] Small)
{
    public const int Storeys = 8;
    public const float StoreyHeight = StoreyRows * Stone.RowHeight;

    private const int StoreyRows = 6;

    /// <summary>What hangs under a ledge.</summary>
    public Growth? Hanging { get; init; }

    /// <summary>The rock with all that grows on it, and the light that this sheds.</summary>
    public (Shape Solid, Shape Light) Storey(int index)
    {
        var dice = new Dice(7919 * (index + 3));
        var solid = Stone.Wall(index * StoreyRows, StoreyRows, Storeys * StoreyRows, seed: 5);
        var light = Shape.Empty;

        var radius = dice.Range(4f, 5.2f);
        var ledge = new Vector3(dice.Range(0.2f, 1.2f), dice.Range(5f, 10f), 2.6f);
        solid += Stone.Ledge(radius, index).Move(ledge);
        Plant(Tall, index, ledge + new Vector3(-0.9f, -0.3f, -1), dice.Range(0.9f, 1.15f), lean: 3);
        Plant(Showy, index, ledge + new Vector3(-0.48f * radius, -0.5f, 0.7f), dice.Range(0.9f, 1.1f), lean: 8);
        Plant(Showy, index + 2, ledge + new Vector3(0.9f, -0.7f, 1.7f), 0.7f, lean: -6);
        Plant(Small, index, ledge + new Vector3(-0.8f, -0.7f, 2.3f), 0.9f, lean: 0);
        if (Hanging is not null)
            Plant([Hanging], 0, ledge + new Vector3(-1.2f, -1.4f, 1.2f), 1, lean: 0);

        var knob = new Vector3(dice.Range(0.6f, 1.6f), ledge.Y + dice.Range(10f, 13f), 1.8f);
        solid += Stone.Ledge(2.3f, index + 40).Move(knob) + Stone.Boulder(1.5f, index).Move(knob.X + 1, knob.Y - 3, 1);
        Plant(Small, index + 1, knob + new Vector3(-0.8f, -0.2f, 0.6f), 1.1f, lean: 12);
        return (solid, light);

        void Plant(Growth[] kinds, int turn, Vector3 at, float size, float lean)
        {
            var growth = kinds[turn % kinds.Length];
            // A little glow keeps its colours fresh in the gloom of a deep dive.
            solid += growth
                .Model(dice)
                .Turn(0, 0, lean)
                .Shaded()
                .Glow(growth.Light is null ? 0.5f : 1)
                .Scale(size)
                .Move(at);
            if (growth.Light is { } color && kinds != Small)
                light += Halo(4.6f * size, Color.Hex(color).WithAlpha(0.5f), sides: 8)
                    .Move(at + new Vector3(0, 3 * size, 3));
        }
    }
}
