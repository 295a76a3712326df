/*
 * Supplies the sky, the reference zone and the two halves of the darkest sea to the build routine
 * of its base class. That routine first passes a vista for the scenery above the water, then the
 * depths, which were already given the sky. Both methods only add to what they receive and keep no
 * state, so a change of scenery stays within one call.
 */
using Velmora.Content.Models;
using static Velmora.Content.Models.Shapes;
using static Velmora.Content.Sea.Flora;
using static Velmora.Content.Sea.Scenery;

namespace Velmora.Content.Sea;

/// <summary>A moonlit night, over black water in which everything makes its own light.</summary>
internal sealed class Abyss : Seascape
{
    public override Sky Sky { get; } =
        new(Color.Hex(0x10133E), Color.Hex(0x4658B0), Color.Hex(0x1A60C4), Color.Hex(0x08103C));

    protected override int Zone => 17;

    protected override void Compose(Vista vista)
    {
        vista.AddSea(near: 0x10245E, far: 0x2C52A6, glint: 0x3DFFD8);
        // The 880 is the moon's position too, so move both together to keep the glitter beneath
        // it.
        vista.AddGlints(0xFFF8DC, count: 11, x: 880, spread: 60);
        vista.AddStars(120, lowest: 1270);
        vista.AddHeavenly(() => Heavens.Aurora(0x3DFFC0, 0x8A5CFF, 3), 540, 1450, 105, layer: 1);
        vista.AddHeavenly(Heavens.Moon, 880, 1690, 66, layer: 2);
        vista.AddClouds(0x283478, 0x7088D0, (985, 1615, 40), (40, 1600, 50), (800, 1235, 70));
        vista.AddLand(() => Landmarks.Stacks(5, 0x0A0F34, 0x2C3878), 60, 1185, 130);
        // Scale and Shaded bind to the hill alone, before the sum, so the lighthouse keeps its own
        // size and colours. The lamp sits in the same local space and shares the lighthouse's x of
        // 0.2, so shift the two together. IdleMotion goes on the beams, the last model in the
        // chain, and leaves the land still.
        vista
            .AddLand(
                () =>
                    Landmarks.Hill(0.5f, 2, 0.35f).Scale(3).Shaded(0x0A0F34, 0x2C3878)
                    + Landmarks.Lighthouse().Move(0.2f, 1.1f, 0.7f),
                1000,
                1185,
                42
            )
            .AddChild("Lamp", new(0.2f, 3.8f, 1.5f))
            .AddShape("Beams", Landmarks.Beams, Sheer())
            .Add(new IdleMotion { Pulse = new(0.45f, 0, 0), Period = 5 });
        // Shimmering gives this glow its own material, so nothing else fades with it. The phase of
        // 0.25 starts it at full alpha; with a period of 2 it drops to 0.2 at time 1 and is full
        // again at time 2.
        vista
            .AddAfloat(Flotsam.Buoy, 975, 1025, 50)
            .AddShape("Glow", () => Halo(1.5f, Color.Hex(0xFFE98A)).Move(0, 1.85f, 0.6f), Sheer())
            .Shimmering(period: 2, phase: 0.25f, faintest: 0.2f);
    }

    protected override void Compose(Depths depths)
    {
        // Shared by the far cliffs and the columns, so that both read as the same rock.
        var far = new Stone(0x061244, 0x1C58B4, 0x2478C8);
        depths.AddCliffs(
            new(
                new(0x101648, 0x4664CC, 0x30B4D0),
                Tall:
                [
                    Lanterns(0x14507A, 0x3DFFD8),
                    Weed(0x14307A, 0x38C8F0, height: 10),
                    Lanterns(0x3A2A8A, 0xE27CFF),
                ],
                Showy:
                [
                    Mushrooms(0x7AB8E0, 0x20E8C4),
                    Coral(0x7A3AE0, 0xFF8AF0).Glowing(0xD060FF),
                    Crystals(0x1A6CF0, 0xA8F8FF).Glowing(0x38A8FF),
                    Mushrooms(0xA890E0, 0xFF5CC8),
                    SeaFan(0x106C9A, 0x6CFFD0).Glowing(0x3DFFD8),
                ],
                Small:
                [
                    Anemone(0x1A6CC0, 0x8AFFE8),
                    Crystals(0x8A4AF0, 0xF8C8FF, height: 2.4f),
                    Urchin(0x14205A, 0x3DFFD8),
                ]
            ),
            far
        );
        depths.AddColumns(3, (height, seed) => far.Column(4.5f, height, seed));
        depths.AddShafts(0x4AD0FF, 0.24f);
        depths.AddSwimmers(4, () => Fauna.School(5).Scale(0.7f).Paint(0x38C8F0), distance: 114, speed: 1.6f);
        depths.AddSwimmers(5, () => Fauna.Jellyfish(0x3DFFD8), distance: 106, speed: 0.3f, rise: 0.9f);
        depths.AddSwimmers(4, () => Fauna.Jellyfish(0xB07CFF), distance: 126, speed: 0.3f, rise: 0.7f);
        depths.AddSpecks(20, () => Cutout(Star(4, 0.42f, 0.15f)).Paint(0x7DFFE8).Glow(), distance: 84, rise: 0.5f);
        depths.AddSpecks(44, () => Disc(0.19f, 5).Paint(0x6CB8FF).Glow(0.5f), distance: 100, rise: 0.2f);
    }
}
