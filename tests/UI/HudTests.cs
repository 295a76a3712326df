/*
 * Checks the in-game HUD by running the game from a prepared save: SaveFolder.With sets the
 * starting state, and Play hands over a player that taps, waits and steps frames. The tests act
 * through that player or through the game's own controllers, then read what the widgets show. Data
 * and Hud look up the running game's objects at each access, so they belong inside Play.
 */
using Game.Scripts.Models;
using Velmora.Gameplay;
using Velmora.Scripts.Models;
using Velmora.UI;
using ZelkorNavigation;

namespace Velmora.Tests.UI;

public sealed class HudTests
{
    private static PlayerData Data => PlayerData.Instance;
    private static InGamePanel Hud => Scene.Find<InGamePanel>()!;

    [Fact]
    public void The_buy_button_follows_the_money_unless_a_tutorial_holds_it()
    {
        using var save = SaveFolder.With(money: 24);
        save.Play(static player =>
        {
            var presses = 0;
            ModuleButton.Pressed += () => presses++;
            Hud.BuyPartButton.IsEnabled = false;
            player.Buy();
            Hud.BuyPartButton.IsEnabled = true;
            Hud.BuyPartButton.Disable();
            player.Buy();
            // Two buys were tried, one with the component switched off and one after Disable().
            // Together they raise a single press and spend nothing of the 24.
            Assert.Equal((1, 24), (presses, Data.MoneyAmount));

            Hud.BuyPartButton.Enable();
            player.Buy();
            // The 24 cover the first part, but the rest falls short of the next price, 15.
            Assert.Equal(("15$", false), (Hud.PriceText.Value, Hud.BuyPartButton.Interactable));

            Hud.SetBuyButtonLocked(true);
            // Money arriving under the lock must not wake the button. After unlocking, another
            // coin comes before the check, so unlocking alone is not what is tested.
            Data.EarnCurrency(1);
            Assert.False(Hud.BuyPartButton.Interactable);
            Hud.SetBuyButtonLocked(false);
            Data.EarnCurrency(1);
            Assert.True(Hud.BuyPartButton.Interactable);
        });
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void The_menus_and_the_oxygen_offer_come_with_the_second_zone(int zone, bool shown)
    {
        using var save = SaveFolder.With(discoveryLevel: zone);
        save.Play(player =>
        {
            var hud = Hud;
            Component[] menus = [hud.ShopButton, hud.OpenMapButton, hud.OpenLeaderboardButton];
            Assert.All(menus, menu => Assert.Equal(shown, Player.CanReach(menu)));

            var wasOffered = false;
            // The offer is gone again by the final check, so each step is sampled and any sighting
            // is kept.
            player.Stepped += () => wasOffered |= hud.FuelBoostButton.Owner.IsActive;
            player.Go();
            Assert.All([.. menus, hud.GoButton], button => Assert.False(Player.CanReach(button)));
            player.WaitUntil(StateController.instance.GetIsAnimatingState).Step();

            Assert.Equal((shown, false), (wasOffered, hud.FuelBoostButton.Owner.Active));
        });
    }

    [Fact]
    public void A_discovery_is_announced_once_and_an_old_record_never()
    {
        using var save = SaveFolder.With(fitted: [Modules.Engine(8), Modules.Body(8)]).Set(StatKeys.HighScore, 5);
        save.Play(static player =>
        {
            // The save already holds a record of 5, and starting up with it must queue no popup.
            Assert.True(Nav.Popup is { ActiveView: null, IsQueueStackEmpty: true });
            player.Go().Claim();
            var announced = 0;
            Nav.Popup.IncomingPopupScreen += () => announced++;

            player.NextRound().ClosePopups();
            Assert.Equal(4, announced);

            // Reopening the panel must not repeat the four announcements.
            Nav.Panel.Close();
            Nav.Panel.Open(GameContentTypes.InGamePanel);
            Assert.Equal(4, announced);
        });
    }

    [Fact]
    public void A_counter_ends_on_the_newest_amount_and_a_shake_ends_upright()
    {
        using var save = SaveFolder.With(money: 950);
        save.Play(static player =>
        {
            var counter = Scene.Find<CurrencyElement>()!;
            Data.EarnCurrency(550);
            GameController.StateInsufficientFunds();
            player.Step();
            // The count runs from 950 towards 1500. One frame in, it must have moved yet still be
            // below 1000, where the text is a plain number that int.Parse can read.
            Assert.InRange(int.Parse(counter.CurrencyText.Value, provider: null), 951, 999);
            Assert.NotEqual(Quaternion.Identity, counter.CoinContainer.LocalRotation);

            // The second shake and the second count must replace the earlier ones: the coin ends
            // upright, and 1500 plus three trillion reads 3T.
            GameController.StateInsufficientFunds();
            player.Wait(0.5f);
            Data.EarnCurrency(3_000_000_000_000);
            player.Wait(1.1f);
            Assert.Equal("3T", counter.CurrencyText.Value);
            Assert.Equal(Quaternion.Identity, counter.CoinContainer.LocalRotation);
        });
    }

    [Fact]
    public void A_floating_text_drifts_away_while_time_stands_still()
    {
        using var save = SaveFolder.With();
        save.Play(static player =>
        {
            Time.Scale = 0;
            // Declared before Show because the callback reads it when the drift ends, by which
            // time the search below has filled it.
            SceneObject? floating = null;
            Vector3 end = default;
            FloatingTextController.Show(
                "HI",
                45,
                Color.White,
                new(500, 900),
                false,
                () => end = floating!.Position,
                AxisType.AxisX
            );
            floating = Scene.Find<FloatingTextBehaviour>()!.Owner;
            player.Wait(2.1f);
            Assert.Equal((new(450, 900, 0), true), (end, floating.IsDestroyed));
        });
    }
}
