/*
 * Builds the map popup as a scrolling column of equal bands, one for each zone, with zone 1 at the
 * top. Build reads the depths from the discovery configuration and calls AddZone for each band,
 * which draws the line, card and marker and returns a MapElement holding the parts that change.
 * The elements are collected in zone order, so element 0 belongs to zone 1. Most sprites are
 * painted once into static fields, but the water is painted on each Build.
 */
using ConfigurationSystem;
using Velmora.Content.Models;
using Velmora.Content.Sprites;
using Velmora.Content.Tuning;
using Velmora.UI;
using static System.FormattableString;
using static Velmora.Content.Sprites.Figure;

namespace Velmora.Content.Screens;

/// <summary>The map: a cut through the sea, with a card for each zone along a sounding line.</summary>
internal static class MapScreen
{
    private const float Width = 900;
    private const float Height = 1220;
    private const float BandHeight = 290;
    private const float LineX = -350;
    private const float CardX = 84;
    private const float CardWidth = 670;
    private const float CardHeight = 246;

    // From the surface to the last zone.
    private static readonly uint[] Waters = [0x5FE3F0, 0x2FBFD0, 0x2F96E6, 0x4A66DA, 0x4440AC, 0x2A2878];

    // Translucent, so that the water shows through it whether it is lit or in shadow.
    private static readonly PaintedSprite Glass = Painter.Sprite(
        120,
        120,
        p => p.Fill(Box(4, 4, 112, 112, 40), Ink.Shine(0.3f)).Line(Box(4, 4, 112, 112, 40), Ink.Shine(0.45f), 5),
        border: new(52)
    );

    /// <summary>
    /// The curves end 14 + 40 = 54 pixels in, inside the border of 62, so the corners keep their
    /// shape when the middle is stretched to a card's size.
    /// </summary>
    private static readonly PaintedSprite Outline = Painter.Sprite(
        140,
        140,
        p => p.Cord(Box(14, 14, 112, 112, 40), Palette.Coin, 12),
        border: new(62)
    );

    // Its sand-coloured corners round the list off.
    private static readonly PaintedSprite Rim = Painter.Sprite(
        140,
        140,
        p => p.Line(Box(-10, -10, 160, 160, 58), Palette.Panel, 36).Line(Box(8, 8, 124, 124, 40), Palette.Outline, 8),
        border: new(60)
    );

    /// <summary>
    /// Eight dots, 290 / 8 = 36.25 apart, starting half a step from the end. Bands stacked without
    /// spacing therefore continue the line evenly, which is why the list has a spacing of 0.
    /// </summary>
    private static readonly PaintedSprite SoundingLine = Painter.Sprite(
        16,
        BandHeight,
        p =>
        {
            for (var i = 0.5f; i < 8; i++)
                p.Fill(Circle(8, i * BandHeight / 8, 7), Ink.Shine(0.75f));
        }
    );

    /// <summary>
    /// Painted from back to front: the hull covers the joints of the tail and the tower, and the
    /// windows come last.
    /// </summary>
    private static readonly PaintedSprite Submarine = Painter.Icon(p =>
        p.Cord("M56 30 V14 H68", Hue.Grey.Top, 5)
            .Solid("M22 58 L6 40 V76z", Hue.Red.Face)
            .Solid(Box(40, 27, 28, 20, 7), Hue.Red.Face)
            .Solid(Box(16, 38, 79, 42, 21), Hue.Gold.Face)
            .Solid(Circle(70, 59, 9), Hue.Blue.Top, outline: 0.7f)
            .Solid(Circle(44, 59, 7), Hue.Blue.Top, outline: 0.7f)
    );

    public static MapPopup Build(UiObject screen)
    {
        var (body, _, close) = screen.AddPopupFrame("MAP", Width, Height);
        var list = body.AddScrollList(0, 0, Width - 12, Height - 12, spacing: 0);
        // The water belongs to the content, not the viewport, so it stretches over all bands and
        // scrolls with them. The rim is added after the list to lie over its edges.
        list.Content.Add(new Image { Sprite = Painter.Sprite(8, 40 * (Waters.Length - 1), PaintWater) });
        body.AddImage(Rim, 0, 0, Width + 4, Height + 4);

        // Zones count from 1. The loop ends at Pace.Zones or at the first zone without a row, so a
        // gap in the configuration also drops the zones after it.
        var zones = ConfigurationGenerator.GenerateDiscoveryConfiguration();
        List<MapElement> elements = [];
        for (var zone = 1; zone <= Pace.Zones && zones.TryGetConfigurationByIndex(zone, out var row); zone++)
            elements.Add(AddZone(list.Content.AddRect("Zone", 0, 0, Width, BandHeight), zone, row.Depth));
        return screen.Add(
            new MapPopup
            {
                CloseButton = close,
                ScrollRect = list,
                MapElements = elements,
            }
        );
    }

    private static MapElement AddZone(UiObject band, int zone, float depth)
    {
        band.AddImage(SoundingLine, LineX, 0, 16, BandHeight);
        // Odd zones have the bubble left of the line and even ones right, in three sizes by turns:
        // 34 for zone 1, 42 for zone 2, 26 for zone 3.
        band.AddIcon(Icons.Bubble, LineX + (zone % 2 == 0 ? 56 : -52), -96, 26 + zone % 3 * 8);
        band.AddTag(Invariant($"{zone}"), Hue.Navy, LineX, 0, 92, 92);

        var card = band.AddImage(Glass, CardX, 0, CardWidth, CardHeight);
        // Reaches 10 pixels beyond the card on each side. Its cord is drawn 14 in, so it runs 4
        // inside the card, right where the glass has its edge.
        var outline = card.Rect.AddImage(Outline, 0, 0, CardWidth + 20, CardHeight + 20);
        card.Rect.AddIcon(Skins.Glow, -206, 0, 250).Alpha = 0.7f;

        // The marker bobs around 102 below the point it hangs from.
        var marker = band.AddRect("Mooring", LineX, 112).AddRect("Marker", 0, -110);
        marker.AddMedallion(SubmarineModels.Portrait(zone), 0, 0, 172);
        marker.AddTag("YOU", Hue.Red, 0, -92, 116, 54);
        // The order of the initialisers is the drawing order: the blocker has to follow the icon,
        // name and distance to cover them, and the status image has to follow the blocker to show
        // above it.
        return band.Add(
            new MapElement
            {
                Container = card,
                Outline = outline.Owner,
                Indicator = marker,
                DiscoveryIcon = card.Rect.AddIcon(CreatureModels.Portrait(zone), -206, 0, 224),
                NameText = card.Rect.AddLabel("", -84, 44, 56, 388).FromLeft(),
                SubmarineImage = card.Rect.AddIcon(Submarine, -42, -36, 76),
                DistanceText = card
                    .Rect.AddLabel(Invariant($"{depth:0}m"), 10, -42, 50)
                    .Tinted(Palette.Coin)
                    .FromLeft(),
                ImageBlocker = card.Rect.AddPatch(Hue.Navy.Top, 0, 0, CardWidth, CardHeight).Hidden().Owner,
                StatusImage = card.Rect.AddIcon(null, size: 160).Hidden(),
                QuestionMarkSprite = SkillIcons.Unknown,
            }
        );
    }

    private static void PaintWater(Painter p)
    {
        // Six colours make five gradients of 40 pixels. Each starts with the colour that ended the
        // one before, so no seam shows.
        for (var i = 1; i < Waters.Length; i++)
            p.Fill(Box(0, 40 * (i - 1), 8, 40), Ink.Down(Waters[i - 1], Waters[i]));
    }
}
