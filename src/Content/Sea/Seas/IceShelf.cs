/*
 * Composes the frozen sea from pale landmarks above the water and two kinds of rock below it. The
 * base class reads the sky and the zone while it builds, then calls the vista method before the
 * depths method. Each shape is passed as a function or a lambda, and all placing is left to the
 * vista and the depths.
 */
using static Velmora.Content.Models.Shapes;
using static Velmora.Content.Sea.Flora;
using static Velmora.Content.Sea.Scenery;

namespace Velmora.Content.Sea;

/// <summary>Icebergs and penguins, over walls of ice hung with icicles and set with crystals.</summary>
internal sealed class IceShelf : Seascape
{
    public override Sky Sky { get; } =
        new(Color.Hex(0x3478EE), Color.Hex(0xE6E4FF), Color.Hex(0x4CC8FF), Color.Hex(0x1232A0));

    /// <summary>
    /// The vista is created from this zone, so the positions below belong to its view. Check them
    /// again if it changes.
    /// </summary>
    protected override int Zone => 9;

    protected override void Compose(Vista vista)
    {
        vista.AddSea(near: 0x2A6FCE, far: 0x8AD6F6, glint: 0xFFFFFF);
        vista.AddHeavenly(() => Heavens.Aurora(0x7DFFE0, 0xE08AFF, 1), 540, 1590, 100);
        // The ring is added to the sun's shape, so the two are placed and sized as one. It is a
        // band 0.15 wide, from 2.9 to 3.05, at 0.35 alpha, in the shape's own units before the
        // size of 44 applies.
        vista.AddHeavenly(
            () => Heavens.Sun(0xFFFFFF, 0xFFF6E4) + Hoop(2.9f, 3.05f, 40).Paint(Color.White.WithAlpha(0.35f)),
            870,
            1530,
            44,
            layer: 1
        );
        vista.AddClouds(0xC9CFF6, 0xFFFFFF, (40, 1560, 52), (1040, 1730, 46));
        vista.AddLand(() => Landmarks.SnowyPeaks(3), 120, 1208, 190);
        vista.AddLand(() => Landmarks.SnowyPeaks(9), 940, 1208, 170);
        vista.AddLand(() => Landmarks.Iceberg(2), 1000, 1160, 140);
        vista.AddLand(() => Landmarks.Iceberg(6), 50, 1090, 100);
        vista.AddLand(() => Landmarks.Iceberg(12), 330, 1160, 48);
        vista.AddGulls(0xFFFFFF, (330, 1500, 22), (800, 1680, 20));
        vista.AddAfloat(Flotsam.PenguinFloe, 945, 1030, 74);
    }

    protected override void Compose(Depths depths)
    {
        var far = new Stone(0x123CA8, 0x3C98F0, 0x7CC8FF);
        // Hanging is set by an initialiser, apart from the three plant lists, and this is the only
        // sea that sets it.
        depths.AddCliffs(
            new(
                new(0x1E62DC, 0x8CE4FF, 0xFFFFFF),
                Tall: [Crystals(0x6CC4F8, 0xF0FEFF, height: 8.5f), Weed(0x5E62D8, 0xD8C8FF, height: 9)],
                Showy:
                [
                    Crystals(0x6A3CF0, 0xD8B8FF).Glowing(0xB9A2FF),
                    Coral(0xF0509E, 0xFFC8E8),
                    Crystals(0x00B0C8, 0x9CFFF0).Glowing(0x7DF0FF),
                    Sponges(0x7E6CE8, 0xD6C8FF),
                    SeaFan(0x9A6CF0, 0xFFD8F6),
                ],
                Small: [Starfish(0xFF7E8E), Crystals(0x9A7CFF, 0xFFFFFF, height: 2.4f), Anemone(0xFF9A6C, 0xFFF4E0)]
            )
            {
                Hanging = Icicles(0x5CC8FF, 0xFFFFFF),
            },
            far
        );
        // With a radius of 4, the column's girth varies by 35 percent, from 2.6 to 5.4, before its
        // corners are nudged.
        depths.AddColumns(3, (height, seed) => far.Column(4, height, seed));
        depths.AddShafts(0xD8F8FF, 0.34f);
        depths.AddSwimmers(5, () => Fauna.School(3).Paint(0xCFEAFF), distance: 110, speed: 2);
        depths.AddSwimmers(3, () => Fauna.Narwhal().Paint(0x0E2A8A), distance: 118, speed: 2.2f);
        // The negative rise sends these six-pointed flakes down, against the upward drift of other
        // seas' specks.
        depths.AddSpecks(14, () => Cutout(Star(6, 0.5f, 0.2f)), distance: 84, rise: -0.8f);
        depths.AddSpecks(40, () => Disc(0.22f, 5), distance: 100, rise: -0.5f);
    }
}
