/*
 * Builds the popups for a new submarine and a new discovery. Both call AddSpotlight for the shared
 * backdrop and hand the portrait it returns, still without a sprite, to their popup component,
 * then add their own texts and a closing button.
 */
using Velmora.Content.Sprites;
using Velmora.UI;

namespace Velmora.Content.Screens;

/// <summary>The two popups that greet a new zone: its submarine and its creature, each in a spotlight.</summary>
internal static class NewZoneScreens
{
    private const float PortraitY = 170;

    public static NewSubmarinePopup Submarine(UiObject screen)
    {
        var portrait = AddSpotlight(screen, "NEW SUBMARINE!", Hue.Orange);
        screen.AddTag("Ready to dive deeper!", Hue.Navy, 0, -250, 780, 116);
        return screen.Add(
            new NewSubmarinePopup { SubmarineImage = portrait, CloseButton = AddClose(screen, "AWESOME!") }
        );
    }

    public static NewDiscoveryPopup Discovery(UiObject screen)
    {
        var portrait = AddSpotlight(screen, "NEXT DISCOVERY", Hue.Purple);
        screen.AddLabel("is waiting in the deep", 0, -356, 50);
        return screen.Add(
            new NewDiscoveryPopup
            {
                DiscoveryImage = portrait,
                DiscoveryName = screen.AddTag("", Hue.Navy, 0, -250, 780, 116),
                CloseButton = AddClose(screen, "LET'S GO!"),
            }
        );
    }

    private static Image AddSpotlight(UiObject screen, string title, Hue hue)
    {
        // The rays come first because later siblings draw on top; everything else has to stand in
        // front of them.
        screen.AddRays(0, PortraitY, 1500, hue.Top);
        screen.AddRibbon(title, 0, 650, 1000, hue);
        var portrait = screen.AddMedallion(null, 0, PortraitY, 740);
        screen.AddSparkle(-370, PortraitY + 280, 96);
        screen.AddSparkle(400, PortraitY + 190, 64);
        screen.AddSparkle(380, PortraitY - 270, 84);
        screen.AddSparkle(-420, PortraitY - 180, 54);
        // Only the portrait moves, inside a ring that stays still. Bob follows a sine and Swing a
        // cosine, so the tilt is widest, 3 degrees, as the portrait passes its resting height, and
        // zero when it is 10 pixels off.
        return portrait.Moving(
            new()
            {
                Bob = 10,
                Swing = 3,
                Period = 2.6f,
            }
        );
    }

    private static Button AddClose(UiObject screen, string caption) =>
        screen.AddButton(Hue.Green, 0, -530, 560, 170).Captioned(caption, size: 76);
}
