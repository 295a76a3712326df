/*
 * Checks the panel, popup and overlay managers on a small stage of their own instead of the whole
 * game. Each test builds a Stage, which defines the views, joins them to the scene and steps once,
 * and only then uses Nav to open, register or close content by name. The managers work over time,
 * so the waits between calls are part of each scenario. Results are read from the stage's event
 * list, from the active views and from what the player can reach.
 */
using ZelkorNavigation;
using ZelkorNavigation.Demo;
using ZelkorNavigation.Models;
using static ZelkorNavigation.Models.CommonContentTypes;
using static ZelkorNavigation.Models.NavigationType;

namespace Velmora.Tests.UI;

public sealed class NavigationTests
{
    [Fact]
    public void Stacked_popups_open_last_first_and_queued_ones_after_them_while_time_stands_still() =>
        Bare.Run(static player =>
        {
            var stage = new Stage(player);
            Time.Scale = 0;
            Nav.Popup.Register("A", Queue);
            Nav.Popup.Register("B", Stack);
            // No view is defined under this name, so the request must be passed over without
            // holding up C behind it.
            Nav.Popup.Register("Unknown", Queue);
            Nav.Popup.Register("C", Queue);
            Nav.Popup.Register("Single", Stack);
            Nav.Popup.Register("Single", Stack);
            player.Wait(0.1f);
            // "Single" is on the no-duplicate list. The second request comes while the first still
            // waits, this one after the first has opened, and neither may show it again.
            Nav.Popup.Register("Single", Stack);

            for (var i = 0; i < 4; i++)
            {
                // The dimmer must stay up between one popup and the next, so it is checked before
                // each of the four is closed.
                Assert.True(stage.Dimmer.Owner.Active);
                player.Wait(0.4f).Tap(Nav.Popup.ActivePopupView!.CloseButton!).Wait(0.4f);
            }

            // Stacked requests go last first, Single then B; the queued A and C follow in the
            // order they came. Single leads although A was registered first, so registering must
            // not open anything at once.
            Assert.Equal(["Single", "B", "A", "C", "all closed"], stage.Events);
            Assert.False(stage.Dimmer.Owner.Active);
        });

    [Fact]
    public void A_popup_takes_no_click_while_it_moves_and_an_interrupted_opening_is_announced_once() =>
        Bare.Run(static player =>
        {
            _ = new Stage(player);
            var opened = 0;
            Nav.Popup.Opened += _ => opened++;

            Nav.Popup.Open("A", Stack);
            Nav.Popup.CloseButtonClicked();
            // Neither the click during the opening nor closing a popup that is not the active one
            // may take A away.
            Nav.Popup.Close("B");
            player.Wait(0.25f);
            Assert.True(Nav.Popup.CompareActiveContentType("A"));

            // At 0.25 seconds the opening is cut off before it is announced. Restoring A then runs
            // a full opening, so the total is one; a leftover from the first run would make it
            // two.
            Nav.Popup.CloseNow();
            Assert.True(Nav.Popup.Restore("A", restoreArgs: null));
            Assert.False(Nav.Popup.Restore("B", restoreArgs: null));
            player.Wait(0.5f);
            Assert.Equal(1, opened);
        });

    [Fact]
    public void A_barred_popup_holds_the_list_until_the_next_panel_but_later_and_forced_ones_go_first() =>
        Bare.Run(static player =>
        {
            var stage = new Stage(player);
            Nav.Panel.Open("Strict");
            Nav.Popup.Register("B", Queue);
            Nav.Popup.Register("A", Queue);
            player.Wait(1);
            // B itself is not barred under "Strict", yet it must wait along with A.
            Assert.Empty(stage.Events);

            // C is an ordinary request that comes later, and A is barred but forced. Both open
            // under "Strict", while the held pair stays put after each is closed.
            foreach (var request in (PopupParams[])[new("C", Queue), new("A", Queue, forceShow: true)])
            {
                Nav.Popup.Register(request);
                player.Wait(0.1f);
                Nav.Popup.CloseNow();
                player.Wait(0.5f);
            }
            Assert.Equal(["C", "A"], stage.Events);

            // Leaving "Strict" lifts the bar. The held popups then open one after the other, A
            // ahead of B although B was registered first.
            Nav.Panel.ChangePanel(MainMenuPanel);
            player.Wait(0.2f);
            Nav.Popup.CloseNow();
            player.Wait(0.2f);
            Assert.Equal(["C", "A", "A", "B"], stage.Events);
        });

    [Fact]
    public void The_back_key_leads_to_the_menu_and_quits_there_when_pressed_twice() =>
        Bare.Run(static player =>
        {
            _ = new Stage(player);
            Nav.Panel.ChangePanel("Strict");
            // Open gives null while another panel is up, which is why the line above uses
            // ChangePanel.
            Assert.Null(Nav.Panel.Open(MainMenuPanel));

            Nav.HandleEscapeButton();
            // The old panel goes at once, but the menu needs a moment to come, so it is checked
            // after a wait.
            Assert.Null(Nav.Panel.ActiveView);
            player.Wait(0.1f);
            Assert.True(Nav.Panel.CompareActiveContentType(MainMenuPanel));

            Nav.HandleEscapeButton();
            // The first press has run out after 1.1 seconds, so the next counts as a first press
            // again and only the one right after it quits.
            player.Wait(1.1f);
            Nav.HandleEscapeButton();
            Assert.False(GameLoop.QuitRequested);
            Nav.HandleEscapeButton();
            Assert.True(GameLoop.QuitRequested);
        });

    [Fact]
    public void The_dimmer_follows_the_topmost_screen_and_lifts_what_belongs_to_it() =>
        Bare.Run(static player =>
        {
            var stage = new Stage(player);
            var popup = Nav.Popup.Open("B", Stack)!;
            player.Wait(0.4f);
            // B has its own alpha in place of the image's 0.8. The comparison is exact, so the
            // fade must land on its target.
            Assert.Equal(0.3f, stage.Dimmer.Alpha);
            Assert.True(Player.CanReach(stage.Counter));

            Nav.Overlay.Open(LoadingOverlay);
            Assert.Null(Nav.Overlay.Open(LoadingOverlay));
            player.Wait(0.4f);
            // With the overlay on top the dimmer lies over the popup and the lifted counter alike,
            // so neither takes a tap. Closing the overlay must restore both.
            Assert.False(Player.CanReach(popup.CloseButton!) || Player.CanReach(stage.Counter));

            Nav.Overlay.Close();
            player.Wait(0.3f);
            Assert.True(Player.CanReach(popup.CloseButton!) && Player.CanReach(stage.Counter));

            Nav.Popup.Register("C", Queue);
            // The wait spans B closing and C opening. C wants a clear background, so the alpha
            // falls to 0, yet the counter stays out of reach because it is lifted for B alone.
            player.Tap(popup.CloseButton!).Wait(0.8f);
            Assert.Equal(0, stage.Dimmer.Alpha);
            Assert.False(Player.CanReach(stage.Counter));
        });

    [Theory]
    [InlineData(0.5f, true)]
    [InlineData(3, false)]
    public void A_slow_popup_shows_only_if_its_content_comes_in_time(float contentSeconds, bool shows) =>
        Bare.Run(player =>
        {
            var slow = new Stage(player).Slow;
            Nav.Popup.Open(new AsyncPopupParams(new PopupParams("Slow", Stack), waitTimeInSeconds: 2));
            Assert.True(Nav.Overlay.CompareActiveContentType(LoadingOverlay));

            // The limit is 2 seconds: content ready after 0.5 is shown, while content ready after
            // 3 comes too late and must not open the popup. The loading overlay goes away in both
            // cases.
            player.Wait(contentSeconds);
            Assert.False(slow.Owner.Active);
            slow.IsInitialized = true;
            player.Wait(3);

            Assert.Null(Nav.Overlay.ActiveView);
            Assert.Equal((shows, shows), (slow.Owner.Active, Nav.Popup.ActiveView == slow));
        });

    /// <summary>Two panels, of which "Strict" bars "A"; "B" dims lightly and lifts the counter, and "C" is clear.</summary>
    private sealed class Stage
    {
        /// <summary>
        /// The tree is put together detached and joins the scene at the end, so no frame runs
        /// before the views are defined, the events are hooked up and the dimmer is wired.
        /// </summary>
        public Stage(Player player)
        {
            var root = new SceneObject("Stage");
            var panels = root.AddChild(Canvas.CreateScreen("Panels", 0)).Add(new PanelManager());
            var popups = root.AddChild(Canvas.CreateScreen("Popups", 10))
                .Add(
                    new PopupManager
                    {
                        NoDuplicateList = ["Single"],
                        PanelBlackListDictionary = { ["Strict"] = ["A"] },
                        PopupsWithTransparentBackground = ["C"],
                    }
                );
            var overlays = root.AddChild(Canvas.CreateScreen("Overlays", 20)).Add(new OverlayManager());
            Define(panels, "Strict", _ => new MyPanel());
            Define(panels, MainMenuPanel, _ => new PanelView());
            Define(popups, "A", close => new Popup<byte> { CloseButton = close });
            Define(popups, "B", close => new Popup<short> { CloseButton = close });
            Define(popups, "C", close => new Popup<int> { CloseButton = close });
            Define(popups, "Single", close => new MyPopup { CloseButton = close });
            // The factory hands out the stage's own instance, so that a test can set IsInitialized
            // on it.
            Define(popups, "Slow", _ => Slow);
            Define(overlays, LoadingOverlay, _ => new MyOverlay());

            Counter = panels.Rect.AddRect("Counter", 0, 800, 100, 100).Add(new Image { BlocksPointer = true });
            Dimmer = popups.Rect.AddFill("Dimmer").Add(new Image { Alpha = 0.8f });
            Dimmer.Owner.Active = false;
            root.Add(
                new BlackenManager
                {
                    PopupRoot = popups.Owner,
                    OverlayRoot = overlays.Owner,
                    BackgroundObjectImage = Dimmer,
                    PopupAlphaOverrides = { ["B"] = new(Alpha: 0.3f) },
                    NonBlockedObjects = [new(Counter.Owner, ["B"])],
                }
            );
            popups.Opening += Events.Add;
            popups.AllPopupsClosed += () => Events.Add("all closed");
            Scene.Root.AddChild(root);
            player.Step();
        }

        public List<string> Events { get; } = [];
        public MyAsyncPopup Slow { get; } = new();
        public Image Dimmer { get; }
        public Image Counter { get; }

        private static void Define(ContentManagerBase manager, string name, Func<Button, ContentBase> view)
        {
            var screen = manager.Rect.AddFill(name);
            screen.Active = false;
            // Each layer's close button sits 100 lower than that of the layer before and is 80
            // high, so buttons of different layers do not cover each other. The sibling index must
            // be settled by now, so the managers are added before any view is defined.
            var close = screen.AddRect("Close", 0, -100 * manager.Owner.SiblingIndex, 80, 80);
            close.Add(new Image { BlocksPointer = true });
            manager.AddDefinition(name, screen.Add(view(close.Add(new Button()))));
        }
    }

    // A manager takes one view of each class.
    private sealed class Popup<TKind> : PopupView;
}
