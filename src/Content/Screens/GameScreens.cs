/*
 * Assembles the game scene's interface under one root, with a screen for each layer whose depth
 * comes from SortingOrders. Panels, popups and overlays each have a manager, and Define builds a
 * view for a content type and registers it there. The counter bar is shared by several builders
 * and the dimmer, so it is made before them. Nav then ties the three managers together, and the
 * floating texts, covers, banner place and ad shield follow.
 */
using Velmora.Gameplay;
using Velmora.Scripts.Models;
using Velmora.UI;
using ZelkorNavigation;
using ZelkorNavigation.Models;

namespace Velmora.Content.Screens;

/// <summary>The game scene's interface: every panel, popup and overlay by name, and the layers around them.</summary>
internal static class GameScreens
{
    public static void Build(SceneObject root)
    {
        var surface = root.AddScreen("Input surface", SortingOrders.InputSurface);
        surface.AddCover(Color.Clear).Owner.Add(new InputController());
        // Made before the first Define, because the HUD, game over and offline earnings builders
        // and the dimmer all take this same bar.
        var counters = CounterBar.Build(root.AddScreen("Counters", SortingOrders.Counters));

        var panels = root.AddScreen("Panels", SortingOrders.Panels).Add(new PanelManager());
        // The lambda passes the shared counters along; builders that need only their screen are
        // given by name.
        panels.Define(GameContentTypes.InGamePanel, screen => HudScreen.Build(screen, counters));
        panels.Define(GameContentTypes.GameOverPanel, screen => GameOverScreen.Build(screen, counters));

        var popups = root.AddScreen("Popups", SortingOrders.Popups)
            .Add(
                new PopupManager
                {
                    NoDuplicateList =
                    [
                        GameContentTypes.ShopPopup,
                        GameContentTypes.MapPopup,
                        GameContentTypes.LeaderboardPopup,
                        GameContentTypes.OfflineEarningsPopup,
                        GameContentTypes.VIPMysteryBoxPopup,
                    ],
                }
            );
        popups.Define(GameContentTypes.UpgradePopup, UpgradeScreen.Build);
        popups.Define(GameContentTypes.ShopPopup, ShopScreen.Build);
        popups.Define(GameContentTypes.OneTimeOfferPopup, OfferScreens.ModulePack);
        popups.Define(GameContentTypes.OneTimeAdventurerPopup, OfferScreens.AdventurerPack);
        popups.Define(GameContentTypes.BoosterOfferPopup, OfferScreens.Booster);
        popups.Define(GameContentTypes.VIPMysteryBoxPopup, VipChestScreen.Build);
        popups.Define(GameContentTypes.SkillPopup, SkillScreen.Build);
        popups.Define(GameContentTypes.MapPopup, MapScreen.Build);
        popups.Define(GameContentTypes.NewDiscoveryPopup, NewZoneScreens.Discovery);
        popups.Define(GameContentTypes.NewSubmarinePopup, NewZoneScreens.Submarine);
        popups.Define(GameContentTypes.LeaderboardPopup, LeagueScreen.Build);
        popups.Define(GameContentTypes.OfflineEarningsPopup, screen => OfflineEarningsScreen.Build(screen, counters));
        popups.Define(CommonContentTypes.UpdateRequiredPopup, NoticeScreens.UpdateRequired);

        var overlays = root.AddScreen("Overlays", SortingOrders.Overlays).Add(new OverlayManager());
        overlays.Define(CommonContentTypes.LoadingOverlay, NoticeScreens.Loading);
        overlays.Define(CommonContentTypes.NoInternetOverlay, NoticeScreens.NoInternet);
        overlays.Define(CommonContentTypes.IDFAAuthorizationOverlay, NoticeScreens.TrackingPrompt);
        overlays.Define(AdContentTypes.AdsNotReadyOverlay, NoticeScreens.AdsNotReady);
        overlays.Define(AdContentTypes.ConsentOverlay, NoticeScreens.Consent);

        var navigation = root.AddChild("Navigation");
        // Attached after the last Define, so whatever reaches the managers through Nav finds their
        // views registered.
        navigation.Add(
            new Nav
            {
                PanelManager = panels,
                PopupManager = popups,
                OverlayManager = overlays,
            }
        );
        // Comes after the popups are defined, so the cover it creates is added to the popup layer
        // later than the popup screens.
        navigation.Add(Dimmer(popups, overlays, counters));
        AddFloatingTexts(root);
        AddCovers(root);
        NoticeScreens.AddBannerPlace(root);
        // The controller sits on an object of its own and not on the shield, so hiding the shield
        // does not switch off what controls it.
        var adShield = root.AddScreen("Ad shield", SortingOrders.AdShield).AddCover(Color.Clear).Hidden();
        root.AddChild("Ad pause").Add(new AdsController { Shield = adShield.Owner });
        // Checked once, while the scene is built, so a later change of the flag adds no finger.
        if (GameLoop.Host.IsDebug)
            FingerCursor.Build(root);
    }

    /// <summary>Builds a view on a full-screen object of its own, closed.</summary>
    private static void Define(this ContentManagerBase manager, string contentType, Func<UiObject, ContentBase> build)
    {
        // The content type doubles as the object's name. The builder runs at once, so a view's
        // objects exist before it is first opened.
        var screen = manager.Rect.AddFill(contentType);
        // Switched off before the build, so components that the builder adds start under an
        // inactive object. ButtonLook, for one, subscribes and draws itself in OnEnable.
        screen.Active = false;
        var view = build(screen);
        // Marked from the start, so that what is made ahead for it is made for a picture that grows.
        if (view is DialogView)
            view.Owner.Add(new Spring());
        // Registered last, when the view is complete and a dialog has its Spring.
        manager.AddDefinition(contentType, view);
    }

    /// <summary>
    /// Holds the exceptions to the common dimming: one popup has an alpha of its own, and the
    /// counter bar is excepted for four popup types. Another popup that needs either must be
    /// entered here.
    /// </summary>
    private static BlackenManager Dimmer(PopupManager popups, OverlayManager overlays, CounterBar counters) =>
        new()
        {
            PopupRoot = popups.Owner,
            OverlayRoot = overlays.Owner,
            BackgroundObjectImage = popups.Rect.AddCover(Palette.Dimmer).Hidden(),
            PopupAlphaOverrides = { [GameContentTypes.VIPMysteryBoxPopup] = new(Alpha: 0.94f) },
            NonBlockedObjects =
            [
                new(
                    counters.Root,
                    [
                        GameContentTypes.UpgradePopup,
                        GameContentTypes.ShopPopup,
                        GameContentTypes.OfflineEarningsPopup,
                        GameContentTypes.VIPMysteryBoxPopup,
                    ]
                ),
            ],
        };

    /// <summary>
    /// The controller gets a recipe and not a finished text: each call makes a separate object with
    /// its own label.
    /// </summary>
    private static void AddFloatingTexts(SceneObject root) =>
        root.AddScreen("Floating texts", SortingOrders.FloatingTexts)
            .Add(
                new FloatingTextController
                {
                    ScreenPositionText = new(() =>
                    {
                        var floating = new UiObject("Floating text");
                        return floating.Add(new FloatingTextBehaviour { Text = floating.AddLabel("") });
                    }),
                }
            );

    private static void AddCovers(SceneObject root)
    {
        // Starts with alpha 0, so the cover hides nothing until the crossfade raises it.
        root.AddScreen("Fade", SortingOrders.Fade)
            .AddCover(Palette.Dimmer.WithAlpha(0))
            .Owner.Add(new CrossfadeBehaviour { CrossfadeOut = 0.3f, CrossfadeIn = 0.45f });
        // The splash scene builds the same title screen, so the picture can carry over from one
        // scene to the other; here it holds a LoadingPanel.
        TitleScreen.Build(root).Add(new LoadingPanel());
    }
}
