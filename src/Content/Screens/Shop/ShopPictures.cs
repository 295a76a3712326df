/*
 * Paints the shop's product pictures from vector shapes and stamped icons. Each public field
 * passes a paint delegate to Picture, which sets the one pixel size they share. The private
 * painters draw the containers and piles: Sack, Barrel, Chest and Clam start with Ground, then
 * paint the back, a Heap of the goods and the front, because later paint covers earlier paint. On
 * the grid y grows downwards, with the ground at 89. The shop reads the two pack lists by
 * position, so their order sets which pack gets which picture.
 */
using Velmora.Content.Sprites;
using static Velmora.Content.Sprites.Figure;

namespace Velmora.Content.Screens;

/// <summary>A picture for each product and for the VIP chest, on a grid of 100 by 100. Packs grow from a few to a hoard.</summary>
internal static class ShopPictures
{
    private const float Thin = 0.55f;

    /// <summary>
    /// Static fields initialise in the order they are written, so the inks stand before the
    /// pictures that use them. Moving them below would leave them unset for any delegate that runs
    /// during initialisation.
    /// </summary>
    private static readonly Ink Wood = Ink.Down(0xE79A4F, 0xB0622A);
    private static readonly Ink Silver = Ink.Down(0xFFFFFF, 0xB7C6E8);
    private static readonly Ink Brass = Ink.Down(0xFFE07A, 0xE58A1C);

    /// <summary>
    /// The index is the rank the shop uses for the pack, and the shop puts its best-value tag on
    /// index 5, the last picture here. Adding, removing or reordering entries therefore moves
    /// pictures and tag alike.
    /// </summary>
    public static readonly IReadOnlyList<Sprite> Diamonds =
    [
        Picture(p => Ground(p, 24).Stamp(Icons.Diamond, 68, 70, 32, 22).Stamp(Icons.Diamond, 44, 58, 54, -10)),
        Picture(p => Heap(Ground(p, 38), Icons.Diamond, 50, 72, columns: 3, size: 36)),
        Picture(p => Sack(p, Icons.Diamond, Hue.Blue)),
        Picture(p => Barrel(p, Icons.Diamond)),
        Picture(p => Chest(p, Icons.Diamond, Wood, Hue.Gold.Face)),
        Picture(Clam),
    ];

    /// <summary>
    /// Six pictures in rank order, like the diamonds, so both pack tabs get the same number of
    /// templates.
    /// </summary>
    public static readonly IReadOnlyList<Sprite> Tickets =
    [
        Picture(p => Ground(p, 28).Stamp(Icons.Ticket, 46, 48, 58, -14).Stamp(Icons.Ticket, 54, 62, 58, 12)),
        Picture(Fan),
        Picture(p => Sack(p, Icons.Ticket, Hue.Purple)),
        Picture(p => Barrel(p, Icons.Ticket)),
        Picture(p => Chest(p, Icons.Ticket, Hue.Red.Face, Silver)),
        Picture(p =>
        {
            // The heap goes down first so that the chest hides its middle. At 0.72 the chest's 100
            // units shrink to 72, so an offset of 14 centres it from 14 to 86, and an offset of 24
            // brings its base from 91 to about 89.5, on the ground.
            Heap(Ground(p, 48), Icons.Ticket, 50, 64, columns: 5, size: 26);
            p.At(14, 24, 0.72f, 0, p => Chest(p, Icons.Ticket, Hue.Purple.Face, Hue.Gold.Face));
            Glint(Spill(p, Icons.Ticket), 20, 22);
        }),
    ];

    /// <summary>
    /// The diamond is stamped after the whole chest, so it lies on top of the coins instead of
    /// among them.
    /// </summary>
    public static readonly PaintedSprite VipChest = Picture(p =>
    {
        Chest(p, Icons.Coin, Hue.Purple.Face, Silver);
        p.Stamp(Icons.Diamond, 50, 37, 31);
    });

    /// <summary>
    /// The red ring is painted after the slash to cover its ends: they lie about 36.8 from the
    /// centre, and the ring, 10 wide at radius 39.5, starts at 34.5. The dark outline then goes
    /// round the ring's outer edge.
    /// </summary>
    public static readonly PaintedSprite NoAds = Picture(p =>
        p.Solid(Circle(50, 50, 44), Silver, outline: 0.8f)
            .Write("ADS", 50, 50, 37, Palette.Outline)
            .Line("M24 76 L76 24", Palette.Alert, 7)
            .Line(Circle(50, 50, 39.5f), Hue.Red.Face, 10)
            .Line(Circle(50, 50, 45), Palette.Outline, 3.5f)
            .Line("M15 33 A39 39 0 0 1 32 15", Ink.Shine(0.7f), 3)
    );

    /// <summary>
    /// Tank draws around its own origin and reaches 36 below it, so centres at 52 and 54 stand the
    /// two tanks at about 88 and 90, on the ground.
    /// </summary>
    public static readonly PaintedSprite Oxygen = Picture(p =>
        Ground(p, 32)
            .At(36, 52, 1, -10, p => Tank(p, Hue.Orange))
            .At(62, 54, 1, 8, p => Tank(p, Hue.Blue))
            .Stamp(Icons.Oxygen, 76, 76, 38)
            .Stamp(Icons.Bubble, 86, 26, 15)
            .Stamp(Icons.Bubble, 79, 10, 9)
            .Stamp(Icons.Bubble, 11, 34, 11)
    );

    /// <summary>Only the front, for modules to look out from behind it.</summary>
    public static readonly PaintedSprite Crate = Picture(p =>
        Ground(p, 44)
            .Solid(Box(13, 54, 74, 36, 3), Wood, p => p.Line("M0 69 H100 M0 79 H100", Ink.Shade(0.3f), 1.3f), Thin)
            .Solid(Box(11, 54, 11, 37, 3) + Box(78, 54, 11, 37, 3), Silver, outline: Thin)
            .Solid(Box(7, 50, 86, 11, 4), Palette.Wood, outline: Thin)
            .Solid(Star(50, 75, 12, 9, 8), Hue.Gold.Face, outline: 0.4f)
            .Solid(Circle(50, 75, 4), 0xB0622A, outline: 0.4f)
            .Fill(Circle(16.5f, 68, 1.4f) + Circle(16.5f, 84, 1.4f), Palette.Steel)
            .Fill(Circle(83.5f, 68, 1.4f) + Circle(83.5f, 84, 1.4f), Palette.Steel)
    );

    /// <summary>
    /// The needle is drawn upright around 0, 0 and only then moved to the dial's centre and turned
    /// by 35 degrees. Its tips reach 18 from the pivot, inside the dial's radius of 22.
    /// </summary>
    public static readonly PaintedSprite Adventurer = Picture(p =>
        p.Stamp(Icons.Map, 42, 40, 80, -12)
            .Cord(Circle(71, 33, 4.5f), Brass, 1.5f)
            .Solid(Circle(62, 64, 29), Brass, outline: 0.7f)
            .Solid(Circle(62, 64, 22), Palette.Card, p => p.Fill(Star(62, 64, 21, 6, 8), 0xC9D6F2), Thin)
            .At(
                62,
                64,
                1,
                35,
                p =>
                    p.Solid("M-6 0 L0 18 L6 0z", Hue.Blue.Face, outline: 0.4f)
                        .Solid("M-6 0 L0 -18 L6 0z", Hue.Red.Face, outline: 0.4f)
                        .Solid(Circle(0, 0, 3), Brass, outline: 0.35f)
            )
            .Stamp(Icons.Diamond, 21, 81, 28, -18)
    );

    /// <summary>
    /// Detail delegates draw past their shape and count on being cut to it: the window bars run
    /// from 20 to 70, though the glass only spans 29 to 61.
    /// </summary>
    public static readonly PaintedSprite Explorer = Picture(p =>
        p.Solid(Box(42, 4, 16, 14, 4) + Box(7, 33, 18, 24, 6) + Box(75, 33, 18, 24, 6), Silver, outline: 0.7f)
            .Solid("M28 68 H72 Q88 76 88 88 Q50 100 12 88 Q12 76 28 68z", Ink.Down(0xF7A845, 0xC96A1B), outline: 0.7f)
            .Solid(Circle(50, 45, 34), Brass, p => p.Line("M23 33 A30 30 0 0 1 38 18", Ink.Shine(0.8f), 4), 0.7f)
            .Solid(Box(26, 71, 48, 10, 5), Silver, outline: Thin)
            .Solid(Circle(50, 45, 22), Silver, outline: Thin)
            .Solid(
                Circle(50, 45, 16),
                Hue.Blue.Face,
                p => p.Line("M50 20 V70 M25 45 H75", Palette.Outline, 2).Fill(Oval(43, 38, 4, 3), Ink.Shine(0.9f)),
                Thin
            )
            .Fill(Circle(23, 85, 2) + Circle(40, 88, 2) + Circle(60, 88, 2) + Circle(77, 85, 2), 0xFFF1B0)
    );

    /// <summary>
    /// All pictures here are made through this method, so a change of the pixel size reaches the
    /// whole set.
    /// </summary>
    private static PaintedSprite Picture(Action<Painter> paint) => Painter.Icon(paint, pixels: 448);

    /// <summary>
    /// Call this before any other painting, or the shadow falls over the goods. It returns the
    /// painter so that calls can be chained.
    /// </summary>
    private static Painter Ground(Painter p, float radius) => p.Fill(Oval(50, 89, radius, 6), Ink.Shade(0.22f));

    /// <summary>
    /// The second, smaller sparkle is placed by mirroring x: for 20, 22 it lands at 84, 31.
    /// </summary>
    private static Painter Glint(Painter p, float x, float y) =>
        p.Stamp(Icons.Sparkle, x, y, 15).Stamp(Icons.Sparkle, 104 - x, y + 9, 10);

    /// <summary>A pyramid that stands on its widest row.</summary>
    private static Painter Heap(Painter p, PaintedSprite piece, float x, float y, int columns, float size)
    {
        // Rows are painted from the single piece on top to the widest row, so that lower rows
        // overlap the ones above. Three columns make 1 + 2 + 3 = 6 pieces; with y 72 and size 36
        // the rows sit at about 40.3, 56.2 and 72.
        for (var count = 1; count <= columns; count++)
        for (var i = 0; i < count; i++)
        {
            // Dividing by 2f keeps the half steps that centre even rows: two pieces of size 36
            // stand at -12.6 and 12.6.
            var across = (i - (count - 1) / 2f) * size * 0.7f;
            // Pieces lean outwards with their distance from the middle, and 12 degrees more or
            // less by turns breaks up the pattern. The left piece of a row of three at size 36
            // gets -15.12 - 12 = -27.12.
            var tilt = across * 0.6f + ((count + i) % 2 == 0 ? 12 : -12);
            p.Stamp(piece, x + across, y - (columns - count) * size * 0.44f, size, tilt);
        }
        return p;
    }

    /// <summary>
    /// Two loose pieces at the foot of a container. Paint them after the container, since they
    /// overlap its lower corners.
    /// </summary>
    private static Painter Spill(Painter p, PaintedSprite piece) =>
        p.Stamp(piece, 15, 83, 25, -22).Stamp(piece, 85, 84, 23, 24);

    private static void Fan(Painter p)
    {
        Ground(p, 30);
        // Five tickets, at -44, -22, 0, 22 and 44 degrees. Each is stamped 27 above a pivot at 50,
        // 80, so turning the pivot spreads them like a hand of cards.
        for (var degrees = -44; degrees <= 44; degrees += 22)
            p.At(50, 80, 1, degrees, p => p.Stamp(Icons.Ticket, 0, -27, 56, -76));
    }

    private static void Sack(Painter p, PaintedSprite piece, Hue cloth)
    {
        Ground(p, 36).Solid(Oval(50, 37, 25, 8), cloth.Lip, outline: Thin);
        // The pile is painted between the dark mouth and the front of the cloth, so its lower part
        // seems to be inside the sack.
        Heap(p, piece, 50, 32, columns: 2, size: 30)
            .Solid(
                "M34 50 Q12 68 20 83 Q24 91 50 91 Q76 91 80 83 Q88 68 66 50z",
                cloth.Face,
                p => p.Line("M27 76 Q26 67 34 60", Ink.Shine(0.55f), 3.5f).Fill(Oval(56, 98, 40, 14), Ink.Shade(0.18f)),
                Thin
            )
            .Solid("M25 37 Q37 44 50 42 Q63 44 75 37 Q73 48 65 53 H35 Q27 48 25 37z", cloth.Top, outline: Thin)
            .Solid(Box(31, 50, 38, 7, 4), Brass, outline: Thin)
            .Fill(Star(50, 73, 11, 5), Ink.Shine(0.85f))
            .Stamp(piece, 82, 83, 25, 22);
    }

    private static void Barrel(Painter p, PaintedSprite piece)
    {
        Ground(p, 42).Solid(Oval(50, 44, 29, 8), 0x6B3414, outline: Thin);
        // The staves and hoops belong to the front shape painted over the pile, which hides the
        // lower edge of the bottom row.
        Heap(p, piece, 50, 41, columns: 3, size: 27)
            .Solid(
                "M21 44 Q50 56 79 44 Q84 66 74 87 Q50 95 26 87 Q16 66 21 44z",
                Wood,
                p =>
                    p.Line("M35 45 Q32 70 38 95 M50 45 V95 M65 45 Q68 70 62 95", Ink.Shade(0.3f), 1.3f)
                        .Solid("M10 47 Q50 64 90 47 V54 Q50 71 10 54z", Silver, outline: 0.4f)
                        .Solid("M10 70 Q50 87 90 70 V77 Q50 94 10 77z", Silver, outline: 0.4f),
                Thin
            );
        Spill(p, piece);
    }

    private static void Chest(Painter p, PaintedSprite piece, Ink wood, Ink metal)
    {
        Ground(p, 45)
            .Solid("M14 56 L10 24 Q10 9 26 9 H74 Q90 9 90 24 L86 56z", metal, outline: Thin)
            .Solid("M20 56 L17 26 Q17 16 28 16 H72 Q83 16 83 26 L80 56z", Ink.Down(0x7A3340, 0x46203C), outline: 0.4f)
            .Fill(Circle(50, 44, 34), Ink.Glow(Color.Hex(0xFFF6BE)));
        // The bottom row is centred at 52 with pieces of 24, so it reaches to about 64, while the
        // rim painted next starts at 56 and covers its lower part.
        Heap(p, piece, 50, 52, columns: 4, size: 24)
            .Solid(
                "M13 58 H87 L84 87 Q84 91 79 91 H21 Q16 91 16 87z",
                wood,
                p =>
                    p.Line("M0 73 H100 M0 82 H100", Ink.Shade(0.3f), 1.3f)
                        .Solid(Box(23, 50, 10, 50) + Box(67, 50, 10, 50), metal, outline: 0.4f),
                Thin
            )
            .Solid(Box(9, 56, 82, 9, 4), metal, outline: Thin)
            .Solid("M41 56 H59 V70 Q59 79 50 81 Q41 79 41 70z", metal, outline: Thin)
            .Fill(Circle(50, 66, 3.2f) + Box(48.6f, 66, 2.8f, 8, 1.4f), Palette.Outline);
        Glint(Spill(p, piece), 27, 27);
    }

    /// <summary>
    /// The ribs of the upper shell all run from 50, 76, behind the lower shell that is painted
    /// last, so the point where they meet stays hidden.
    /// </summary>
    private static void Clam(Painter p)
    {
        Ground(p, 46)
            .Solid(
                "M30 70 L7 50 Q-1 36 11 29 Q10 13 27 13 Q36 -1 50 6 Q64 -1 73 13 Q90 13 89 29 Q101 36 93 50 L70 70z",
                Ink.Down(0xC9F7FF, 0x59B8F0),
                p =>
                    p.Line("M50 76 L11 29 M50 76 L27 13 M50 76 V6 M50 76 L73 13 M50 76 L89 29", Ink.Shade(0.25f), 1.5f),
                Thin
            )
            .Fill(Circle(50, 44, 36), Ink.Glow(Color.White));
        Heap(p, Icons.Diamond, 50, 64, columns: 5, size: 22)
            .Stamp(Icons.Diamond, 50, 44, 58)
            .Solid(
                "M5 67 Q14 65 20 72 Q30 68 39 75 Q50 70 61 75 Q70 68 80 72 Q86 65 95 67 Q88 92 50 92 Q12 92 5 67z",
                Hue.Blue.Face,
                p => p.Line("M20 72 L34 94 M39 75 L44 94 M61 75 L56 94 M80 72 L66 94", Ink.Shade(0.3f), 1.5f),
                Thin
            );
        Glint(Spill(p, Icons.Diamond), 22, 28);
    }

    /// <summary>
    /// Drawn around 0, 0, so a caller has to place it with At. The body comes last and covers the
    /// foot of the neck, which ends at -26 while the body starts at -31.
    /// </summary>
    private static void Tank(Painter p, Hue hue) =>
        p.Solid(Box(-4, -40, 8, 14, 2), Silver, outline: Thin)
            .Solid(Box(-9, -44, 18, 7, 3.5f), Hue.Red.Face, outline: Thin)
            .Solid(
                Box(-15, -31, 30, 67, 14),
                hue.Face,
                p =>
                    p.Line("M-8 -18 V24", Ink.Shine(0.55f), 3.5f)
                        .Solid(Box(-20, -14, 40, 7) + Box(-20, 14, 40, 7), Silver, outline: 0.4f),
                Thin
            );
}
