/*
 * Dresses the brightest sea, with islands and boats in the vista and coral cliffs in the depths.
 * The base class calls the two methods once per build, vista first, and takes the sky and zone
 * from the properties. Since these methods hold no state, the order of the seas and the colours
 * here can change independently.
 */
using static Velmora.Content.Models.Shapes;
using static Velmora.Content.Sea.Flora;
using static Velmora.Content.Sea.Scenery;

namespace Velmora.Content.Sea;

/// <summary>Palm islands at noon, over violet cliffs full of coral.</summary>
internal sealed class SunnyReef : Seascape
{
    public override Sky Sky { get; } =
        new(Color.Hex(0x2A9FFF), Color.Hex(0xD2F4FF), Color.Hex(0x3FDDE8), Color.Hex(0x1246B0));

    /// <summary>
    /// Passed to the vista when it is created; the positions in the method below are composed for
    /// that zone's view.
    /// </summary>
    protected override int Zone => 2;

    protected override void Compose(Vista vista)
    {
        vista.AddSea(near: 0x159FE2, far: 0x55E0EE, glint: 0xFFFFFF);
        vista.AddSun(890, 1690, 52, disc: 0xFFFBD6, glow: 0xFFF3A8);
        vista.AddClouds(
            0xC4E2FA,
            0xFFFFFF,
            (930, 1240, 105),
            (830, 1540, 38),
            (20, 1680, 55),
            (230, 1235, 70),
            (1150, 1500, 55)
        );
        // Shaded replaces the hill's own colours with a blend between these two, chosen by how far
        // each corner faces the light.
        vista.AddLand(() => Landmarks.Hill(0.3f, 6, 0.6f).Shaded(0x62BFC0, 0xA4E6C8), 60, 1206, 230);
        vista.AddLand(Landmarks.PalmIsland, 1030, 1192, 190);
        vista.AddGulls(0xFFFFFF, (320, 1440, 22), (350, 1395, 27), (810, 1440, 20));
        // A lambda is needed because the sailboat takes its colours as arguments, whereas the palm
        // island can be passed as a method.
        vista.AddAfloat(() => Flotsam.Sailboat(0xF2514F, 0xFFFFFF, 0xFF8A5C), 965, 1040, 56);
    }

    protected override void Compose(Depths depths)
    {
        // Kept in a variable because the columns are cut from the same stone as the far cliffs; a
        // new tint here changes both.
        var far = new Stone(0x0C48B0, 0x2A90E8, 0x3FA8F0);
        depths.AddCliffs(
            new(
                new(0x2E2C94, 0x8A7CE8, 0xB0A2F8),
                Tall: [Weed(0x14A06E, 0x62E88A), Weed(0x2FAE55, 0xB4F05A), Weed(0x119C86, 0x4FE8B8, height: 9)],
                Showy:
                [
                    Coral(0xF2507E, 0xFF9FB4),
                    Sponges(0xF07A1E, 0xFFBE55),
                    SeaFan(0xC23FB0, 0xFF8FD8),
                    Coral(0xF2603F, 0xFFA47E),
                    Sponges(0x8F45E0, 0xCE96FF),
                ],
                Small:
                [
                    Anemone(0xFF6F91, 0xFFE3EA),
                    Starfish(0xFFC62E),
                    Weed(0x1FAE6A, 0x8BF07A, height: 3.5f),
                    Starfish(0xFF7A59),
                ]
            ),
            far
        );
        // At a radius of 5 the column's centre line wanders by up to a quarter of that, 1.25, to
        // either side.
        depths.AddColumns(2, (height, seed) => far.Column(5, height, seed));
        depths.AddShafts(0xDFFFFA, 0.42f);
        // The three kinds of swimmer get separate distances, 92, 112 and 122, which keeps the
        // small fish in front of the larger animals.
        depths.AddSwimmers(6, () => Fauna.School(1).Paint(0x1462B8), distance: 92, speed: 2);
        depths.AddSwimmers(2, () => Fauna.Turtle().Paint(0x124FA6), distance: 112, speed: 1.5f);
        depths.AddSwimmers(2, () => Fauna.Manta().Paint(0x124FA6), distance: 122, speed: 2.5f);
        depths.AddSpecks(12, () => Hoop(0.3f, 0.4f, 8).Paint(0xC8F6FF), distance: 86, rise: 2);
        depths.AddSpecks(30, () => Disc(0.2f, 5).Paint(0xC8F6FF), distance: 100, rise: 0.4f);
    }
}
