/*
 * Sets a sunset with a volcano over a glowing trench, using the same two steps as its base class
 * demands: the vista, then the depths. Warm colours carry the light above, while below the vents,
 * crystals and specks add a glow of their own. The far cliffs and columns share one stone, so
 * their colours change together.
 */
using static Velmora.Content.Models.Shapes;
using static Velmora.Content.Sea.Flora;

namespace Velmora.Content.Sea;

/// <summary>A volcano at sunset, over a trench of hot vents and tube worms.</summary>
internal sealed class TwilightTrench : Seascape
{
    public override Sky Sky { get; } =
        new(Color.Hex(0x6A2CC8), Color.Hex(0xFFA860), Color.Hex(0x8A6CFF), Color.Hex(0x261672));

    protected override int Zone => 13;

    protected override void Compose(Vista vista)
    {
        vista.AddSea(near: 0x3A38C0, far: 0xF07AAE, glint: 0xFFC8C0);
        // Uses the sun's 860 so that the glitter lies below it; change both when moving the sun.
        vista.AddGlints(0xFFE08A, count: 16, x: 860, spread: 75);
        vista.AddSun(860, 1300, 100, disc: 0xFFF0B0, glow: 0xFFC060);
        // The limit of 1700 keeps the few stars high above the sun, which stands at 1300.
        vista.AddStars(24, lowest: 1700);
        vista.AddClouds(0xB45A9E, 0xFFC09A, (790, 1570, 42), (30, 1640, 60), (1010, 1700, 36), (330, 1400, 34));
        vista.AddLand(Landmarks.Volcano, 1015, 1192, 205);
        vista.AddLand(() => Landmarks.Stacks(3, 0x45287A, 0xB05A8E), 70, 1170, 120);
        vista.AddGulls(0x4A2470, (820, 1450, 22), (880, 1480, 17), (330, 1520, 20));
        vista.AddAfloat(() => Flotsam.Sailboat(0x5D30B4, 0xFFB04A, 0xFF6257), 985, 1035, 56);
    }

    protected override void Compose(Depths depths)
    {
        var far = new Stone(0x1C1268, 0x5C3CC0, 0x8050C8);
        depths.AddCliffs(
            new(
                new(0x2A1458, 0xA84CAE, 0xF07CA0),
                Tall:
                [
                    TubeWorms(0xE8A8D8, 0xFF4A5A),
                    Lanterns(0x8A3A8E, 0xFFA84A),
                    Weed(0x9A2A78, 0xFF7E6A, height: 10),
                ],
                Showy:
                [
                    Vent(0x4A2A62, 0xFF7A2C),
                    SeaFan(0xD8347A, 0xFFA860),
                    Crystals(0xF0542A, 0xFFE08A).Glowing(0xFF8A3C),
                    Sponges(0xC03AA0, 0xFF9AD8),
                    Coral(0xFF7A3C, 0xFFE08A),
                ],
                Small:
                [
                    Anemone(0xFF5A6A, 0xFFE08A),
                    Crystals(0xFF6A2C, 0xFFE8A0, height: 2.4f),
                    Urchin(0x3A1A5E, 0xFF8AC8),
                ]
            ),
            far
        );
        // The column takes its last row of nudges from its first, as row 12 wraps to row 0, so
        // stacked copies meet without a step.
        depths.AddColumns(3, (height, seed) => far.Column(4.5f, height, seed));
        depths.AddShafts(0xFFB49A, 0.32f);
        depths.AddSwimmers(4, () => Fauna.School(4).Paint(0x22145E), distance: 94, speed: 2);
        // Rise exceeds speed here, 1 against 0.3, so the jellyfish climb more than they travel,
        // unlike the fish and whales.
        depths.AddSwimmers(7, () => Fauna.Jellyfish(0xFF7EB8), distance: 108, speed: 0.3f, rise: 1);
        depths.AddSwimmers(2, () => Fauna.Whale().Paint(0x180E4C), distance: 124, speed: 1.6f);
        // Four sides make each disc a small square. The nearer specks glow three times as strongly
        // as the farther ones and rise more than twice as fast.
        depths.AddSpecks(22, () => Disc(0.24f, 4).Paint(0xFFA850).Glow(0.9f), distance: 84, rise: 2.2f);
        depths.AddSpecks(30, () => Disc(0.2f, 4).Paint(0xFF8A9A).Glow(0.3f), distance: 100, rise: 1);
    }
}
