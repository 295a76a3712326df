/*
 * Builds a coast and a kelp forest through the base class, which hands over the vista first and
 * the depths second. The depths differ from those of the other seas in their columns, which are
 * swaying stalks of kelp instead of rock. The far stone therefore has one use here and is written
 * in place.
 */
using static Velmora.Content.Models.Shapes;
using static Velmora.Content.Sea.Flora;
using static Velmora.Content.Sea.Scenery;

namespace Velmora.Content.Sea;

/// <summary>A green morning on a wooded coast, over mossy rocks and golden kelp.</summary>
internal sealed class KelpForest : Seascape
{
    public override Sky Sky { get; } =
        new(Color.Hex(0x4CC9C8), Color.Hex(0xF6FBD2), Color.Hex(0x48F2B8), Color.Hex(0x08607C));

    protected override int Zone => 5;

    protected override void Compose(Vista vista)
    {
        vista.AddSea(near: 0x119C92, far: 0x66E2B4, glint: 0xF4FFE0);
        vista.AddSun(850, 1600, 58, disc: 0xFFFDE4, glow: 0xFFF0A0);
        vista.AddClouds(0xC2E8DA, 0xFFFFF6, (1020, 1700, 52), (60, 1660, 58), (300, 1330, 44), (760, 1240, 70));
        vista.AddLand(() => Landmarks.Hill(0.5f, 5, 1).Shaded(0x6CBFAE, 0xB0E4C0), 1040, 1208, 330);
        vista.AddLand(() => Landmarks.PineIsland(4), 70, 1190, 240);
        // The lighthouse is shrunk before it is moved, so the offset stays in the island's units.
        // Moving it first would shrink the offset as well, from 0.4 to 0.088 along x.
        vista.AddLand(
            () => Landmarks.PineIsland(7) + Landmarks.Lighthouse().Scale(0.22f).Move(0.4f, 0.2f, 0.42f),
            1020,
            1180,
            220
        );
        vista.AddGulls(0xFFFFFF, (330, 1480, 24), (940, 1160, 20), (800, 1470, 22));
        vista.AddAfloat(Flotsam.Trawler, 950, 1035, 66);
    }

    protected override void Compose(Depths depths)
    {
        depths.AddCliffs(
            new(
                new(0x153C58, 0x5C9CA6, 0x8AD65E),
                Tall: [Kelp(0x9CB81E, 0xFFE04A), Kelp(0x2C9A48, 0xB6EE58), Weed(0x3E9E36, 0xDCEE54, height: 14)],
                Showy:
                [
                    Sponges(0xE8A21E, 0xFFE874),
                    Weed(0xB8345A, 0xFF8A7E, height: 5.5f),
                    SeaFan(0xE8642A, 0xFFC05A),
                    Weed(0x1E9E5A, 0x9CF06A, height: 6),
                    Coral(0xE0559A, 0xFFB4D2),
                ],
                Small: [Urchin(0x6A34B0, 0xD29BFF), Starfish(0xFF7A3C), Anemone(0x35CFA5, 0xF0FFC8)]
            ),
            far: new(0x0A5658, 0x1E8C76, 0x3AA870)
        );
        // The second argument takes one of three values by seed: the remainder is taken first and
        // then doubled, so seeds 3, 4 and 5 give 14, 16 and 18. Sway is zero within 2.4 of the
        // axis and grows by 0.12 per unit beyond it, so a point at x = 5.4 gets 0.36 while the
        // middle of the stalk holds still.
        depths.AddColumns(
            4,
            (height, seed) =>
                KelpStalk(height, 14 + seed % 3 * 2, 0x034438, 0x3C9C28)
                    .Glow(0.18f)
                    .Sway(p => 0.12f * Math.Max(0, Math.Abs(p.X) - 2.4f))
        );
        depths.AddShafts(0xF0FFB0, 0.38f);
        depths.AddSwimmers(6, () => Fauna.School(2).Paint(0xBFF0C0), distance: 112, speed: 2.4f);
        depths.AddSwimmers(3, () => Fauna.Shark().Paint(0x08485A), distance: 118, speed: 2.5f);
        // Hoops leave the middle open, so these read as rings, and they rise far faster than the
        // discs behind them.
        depths.AddSpecks(10, () => Hoop(0.3f, 0.4f, 8).Paint(0xD8FFE8), distance: 86, rise: 2);
        depths.AddSpecks(34, () => Disc(0.22f, 5).Paint(0xF0F6A0), distance: 98, rise: 0.3f);
    }
}
