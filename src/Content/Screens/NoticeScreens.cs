/*
 * Builds the overlays and popups that interrupt play, and the strip behind the banner. The
 * no-network, no-ad and update notices share AddNotice, which draws one frame, card and button and
 * returns the button for the caller to connect. Consent and TrackingPrompt lay out their own
 * frames, and Loading has neither frame nor button. Where a button calls a method of the overlay,
 * the overlay has to be created before the handler is attached.
 */
using Game.ZelkorTemplates.UI.Ad.Scripts;
using Game.ZelkorTemplates.UI.Ad.Scripts.Views;
using Game.ZelkorTemplates.UI.Common.Scripts;
using Game.ZelkorTemplates.UI.Common.Scripts.Views;
using Velmora.Content.Sprites;
using Velmora.UI;

namespace Velmora.Content.Screens;

/// <summary>The framework's notices: waiting, no connection, no ad, privacy, tracking and the demand to update.</summary>
internal static class NoticeScreens
{
    /// <summary>
    /// The width of the body; AddPopupFrame makes the frame itself 108 wider.
    /// </summary>
    private const float Width = 800;
    private const string PrivacyPolicy = "https://velmora.example/privacy";

    private static readonly PaintedSprite NoSignal = Painter.Icon(p =>
    {
        p.Cord("M12 40 Q50 4 88 40 M27 57 Q50 35 73 57", Hue.Blue.Face, 11);
        p.Solid(Figure.Circle(50, 75, 10), Hue.Blue.Face);
        p.Cord("M72 66 L90 84 M90 66 L72 84", Hue.Red.Face, 9);
    });

    public static LoadingOverlay Loading(UiObject screen)
    {
        const int bubbles = 8;
        var ring = screen.AddRect("Bubbles", 0, 80);
        // Clockwise, a full turn in 1.8 seconds.
        ring.Add(new UiMotion { Spin = -200 });
        for (var i = 0; i < bubbles; i++)
        {
            // Sine for x and cosine for y start the ring at the top and go clockwise, 45 degrees a
            // step: bubble 2 is at (150, 0). Sizes grow from 44 to 107 the same way, so the
            // largest bubble leads the turn and the smaller ones trail it.
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / bubbles);
            ring.AddIcon(Icons.Bubble, 150 * sin, 150 * cos, 44 + 9 * i);
        }
        screen.AddLabel("Looking for an ad...", 0, -200, 68);
        return screen.Add(new LoadingOverlay());
    }

    /// <summary>
    /// The notice is built while the initialiser runs, so its button exists before the overlay is
    /// added to the screen.
    /// </summary>
    public static NoInternetOverlay NoInternet(UiObject screen) =>
        screen.Add(
            new NoInternetOverlay
            {
                CloseButton = AddNotice(
                    screen,
                    new Button(),
                    "NO NETWORK",
                    NoSignal,
                    "This needs a connection. Check your network and try again.",
                    "OK"
                ),
            }
        );

    public static AdsNotReadyOverlay AdsNotReady(UiObject screen) =>
        screen.Add(
            new AdsNotReadyOverlay
            {
                CloseButton = AddNotice(
                    screen,
                    new Button(),
                    "NO AD YET",
                    Icons.Ad,
                    "No ad is ready right now. Please try again in a moment.",
                    "OK"
                ),
            }
        );

    public static UpdateRequiredPopup UpdateRequired(UiObject screen)
    {
        // Added before the notice, unlike in the two overlays above, because the button's Clicked
        // needs a popup to call.
        var popup = screen.Add(new UpdateRequiredPopup());
        AddNotice(
            screen,
            new ZelButton(),
            "NEW VERSION",
            Icons.Gift,
            "This version is too old. Update Velmora to keep diving.",
            "UPDATE"
        ).Clicked += popup.OnOkButtonClicked;
        return popup;
    }

    public static ConsentOverlay Consent(UiObject screen)
    {
        var body = screen.AddPopupFrame("PRIVACY", Width, 860, closable: false).Body;
        // The text has a fixed width and height, so a long one shrinks from 44 towards the
        // smallest label size, 30.
        var text = body.AddCard(0, 90, Width - 20, 660).AddLabel("", 0, 0, 44, Width - 90).Plain().Wrapped(600);
        var ok = body.AddButton(Hue.Green, 0, -345, 420).Captioned("OK");
        var overlay = screen.Add(
            new ConsentOverlay
            {
                LinkText = text,
                AndroidPrivacyPolicyLink = PrivacyPolicy,
                IosPrivacyPolicyLink = PrivacyPolicy,
                CloseButton = ok,
            }
        );
        // The same button is also the overlay's CloseButton; this handler comes on top of whatever
        // the overlay does with that.
        ok.Clicked += overlay.OnOkButtonClicked;
        return overlay;
    }

    public static IDFAAuthorizationOverlay TrackingPrompt(UiObject screen)
    {
        var body = screen.AddPopupFrame("YOUR ADS", Width, 660, closable: false).Body;
        var card = body.AddCard(0, 100, Width - 20, 440);
        // The glow is created before the buttons so that it lies behind Allow. Both are centred on
        // (202, -235), and at 400 wide against 370 the glow shows 15 pixels on either side.
        return screen.Add(
            new IDFAAuthorizationOverlay
            {
                HeaderText = card.AddLabel("", 0, 65, 58, Width - 100).Plain().Wrapped(240),
                DescriptionText = card.AddLabel("", 0, -130, 40, Width - 100).Plain(Palette.Steel).Wrapped(100),
                GlowImage = body.AddPatch(Palette.Coin, 202, -235, 400, 170),
                LaterButton = body.AddButton(Hue.Blue, -202, -235, 370).Captioned("Later"),
                AllowButton = body.AddButton(Hue.Green, 202, -235, 370).Captioned("Allow"),
            }
        );
    }

    /// <summary>The strip that keeps the banner's place while there are ads.</summary>
    public static void AddBannerPlace(SceneObject root)
    {
        var strip = root.AddScreen("Banner place", SortingOrders.Banner).AddBannerStrip();
        // With the pivot at the bottom, a change of height moves only the upper edge.
        strip.Pivot = Anchor.Bottom;
        strip.AddCover(Palette.Dimmer.WithAlpha(1));
        strip.Add(new BannerBackgroundElement());
        strip.Add(new BannerSimulateView());
    }

    /// <summary>A picture and a message over one button, which is returned.</summary>
    private static Button AddNotice(
        UiObject screen,
        Button button,
        string title,
        Sprite icon,
        string message,
        string action
    )
    {
        // The frame has no close button, so the button passed in is the only one. The caller
        // creates it, which lets UpdateRequired use a ZelButton.
        var body = screen.AddPopupFrame(title, Width, 640, closable: false).Body;
        var card = body.AddCard(0, 85, Width - 20, 450);
        card.AddIcon(icon, 0, 90, 210);
        card.AddLabel(message, 0, -110, 50, Width - 100).Plain().Wrapped(140);
        return body.AddButton(button, Hue.Green, 0, -235, 420).Captioned(action, size: 64);
    }
}
