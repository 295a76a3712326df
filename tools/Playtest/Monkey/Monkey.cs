/*
 * Plays the game with weighted random inputs and describes each one, so that a failure can be
 * traced. Burst sets its odds, then repeatedly picks an input, runs it, hands its description to
 * the note callback and lets some frames pass. The input methods act at once and return what they
 * did in words. Drag and Hold may leave the pointer down, and focus, network and ad settings
 * outlast the input that set them, so later inputs meet that state. Choices come from the dice
 * handed in, so one more or fewer draw shifts those after it.
 */
using Velmora.Gameplay;
using Velmora.StandIns;
using Velmora.UI;
using ZelkorNavigation;
using static System.FormattableString;

namespace Velmora.Playtest;

/// <summary>Does whatever a player, a phone and a network can do, in any order and at any moment.</summary>
internal sealed class Monkey(Player player, Random dice, Action<string> note)
{
    private readonly SensiblePlayer _sensible = new(player);

    private static bool IsInGame => Nav.Exists && GridsController.instance.IsInitialized;

    /// <summary>A run of random inputs. Each burst has a temper of its own, so that rare inputs also come in crowds.</summary>
    public void Burst(int inputs)
    {
        (int Weight, Func<string> Input)[] repertoire =
        [
            (30, () => Tap(Aim())),
            (15, () => DoubleTap(Aim())),
            (15, () => Drag(AimOnYard(), AimOnYard())),
            (4, () => Drag(Aim(), Aim())),
            (4, () => Hold(OneIn(2) ? AimOnYard() : Aim())),
            (3, () => TurnWheel(Anywhere())),
            (25, PlaySensibly),
            (8, Wait),
            (4, TapOffer),
            (2, GoShopping),
            (2, Stall),
            (2, Pause),
            (2, ToggleFocus),
            (2, ToggleNetwork),
            (2, UpsetAds),
            (2, JumpClock),
        ];
        // The factor is drawn once per entry, so for the whole burst Wait fills either 8 places
        // or, one time in three, 32.
        var temper = repertoire
            .SelectMany(entry => Enumerable.Repeat(entry.Input, entry.Weight * Pick(1, 1, 4)))
            .ToArray();
        var (longestRest, frameSeconds) = (Pick(1, 5, 30), OneIn(4) ? 0.15f : Player.FrameSeconds);
        for (var i = 0; i < inputs && player.Errors.Count == 0; i++)
        {
            // Time and place are read before the input runs, since the input itself may step
            // frames and change the view.
            var when = Invariant($"{Time.Real, 9:0.00}  {Place(), -32}");
            // An open ad is sat out one time in three; otherwise it gets the same inputs as
            // anything else.
            var what = Player.Ad is { } ad && OneIn(3) ? SitOutAd(ad) : Pick(temper)();
            note($"{when}  {what}");
            player.Step(dice.Next(longestRest), frameSeconds);
        }
    }

    private static string Place() =>
        Player.Ad is not null ? "ad"
        : !IsInGame ? "splash"
        : (Nav.Overlay.ActiveView ?? Nav.Popup.ActiveView ?? Nav.Panel.ActiveView)?.ContentType
            + $" ({StateController.instance.CurrentState})";

    /// <summary>
    /// The inner button is found through the parents of what the spot hits. With no button there,
    /// TrimEnd drops the space left over.
    /// </summary>
    private static string Describe(Vector2 spot) =>
        Invariant($"({spot.X:0}, {spot.Y:0}) {PointerRouter.HitTest(spot)?.FindInParents<Button>()}").TrimEnd();

    private bool OneIn(int chances) => dice.Next(chances) == 0;

    /// <summary>
    /// Repeating a choice raises its odds: Pick(0, 0, 5) gives 0 two times in three. An empty list
    /// throws, so Aim and TapOffer check for one first.
    /// </summary>
    private T Pick<T>(params IReadOnlyList<T> choices) => choices[dice.Next(choices.Count)];

    private Vector2 Anywhere() => Screen.Size * new Vector2(dice.NextSingle(), dice.NextSingle());

    /// <summary>Mostly at a button within reach; else at one that is covered, at the yard or anywhere.</summary>
    private Vector2 Aim()
    {
        var buttons = Scene.FindAll<Button>();
        // One time in eight the covered buttons stay in the list, so taps also land on what lies
        // over them.
        if (!OneIn(8))
            buttons.RemoveAll(static button => !Player.CanReach(button));
        return buttons.Count == 0 || OneIn(4) ? AimOnYard() : Player.ScreenPosition(Pick(buttons).Owner);
    }

    private Vector2 AimOnYard()
    {
        // Until the game, its camera and the submarine's parts are ready there is no yard to aim
        // at.
        if (OneIn(6) || !IsInGame || Camera.Main is null || !SubmarinePartsController.AreAssemblyPartsInitialized)
            return Anywhere();
        var grids = GridsController.instance.Grids;
        // A full grid is listed twice, which makes it twice as likely a target as an empty one.
        List<Component> targets =
        [
            .. grids,
            .. grids.Where(static grid => grid.GetIsFull()),
            .. player.Slots,
            .. Scene.FindAll<SellController>(),
        ];
        return Player.ScreenPosition(Pick(targets).Owner);
    }

    /// <summary>
    /// Ends a press that an earlier Drag or Hold left down, so that the next one starts with the
    /// pointer up.
    /// </summary>
    private void Lift()
    {
        if (Input.IsPointerDown)
            player.Release();
    }

    private string Tap(Vector2 spot)
    {
        Lift();
        // Described before the press, because the tap may close or replace the button it hits.
        var what = $"tap {Describe(spot)}";
        player.Press(spot).Step(Pick(0, 0, 5)).Release();
        return what;
    }

    private string DoubleTap(Vector2 spot)
    {
        Lift();
        // Half of the second taps go to a new target, which the first tap may have covered or
        // removed by then.
        var (second, frames) = (OneIn(2) ? Aim() : spot, Pick(0, 0, 1, 2, 6, 12));
        var what = $"tap {Describe(spot)}, {frames} frames later {Describe(second)}";
        player.TapBoth(spot, second, frames);
        return what;
    }

    private string Drag(Vector2 from, Vector2 to)
    {
        Lift();
        // One drag in three becomes a useful yard move, when there is one, since random ends would
        // seldom match a part with its place.
        if (
            OneIn(3)
            && IsInGame
            && player.IsOnYard
            && Camera.Main is not null
            && player.NextYardMove() is (var part, { } place)
        )
            (from, to) = (Player.ScreenPosition(part.Owner), Player.ScreenPosition(place.Owner));
        // One drag in five keeps the pointer down, and whatever input comes next has to cope with
        // it.
        var letsGo = !OneIn(5);
        var what = $"drag {Describe(from)} to {Describe(to)}{(letsGo ? "" : " and hold")}";
        player.Press(from).MoveTo(to, Pick(1, 3, 20));
        if (letsGo)
            player.Release();
        return what;
    }

    private string Hold(Vector2 spot)
    {
        // Worded first, since pressing changes IsPointerDown. Without a Lift, a pointer already
        // down is moved instead of pressed anew.
        var what = $"{(Input.IsPointerDown ? "move to" : "hold")} {Describe(spot)}";
        _ = Input.IsPointerDown ? player.MoveTo(spot) : player.Press(spot);
        return what;
    }

    private string TurnWheel(Vector2 spot)
    {
        // The upper bound is exclusive, so this gives -8 to 4 notches, zero included.
        var notches = dice.Next(-8, 5);
        Input.TurnWheel(spot, notches);
        player.Step();
        return Invariant($"turn the wheel by {notches} at {Describe(spot)}");
    }

    private string PlaySensibly()
    {
        var moves = Pick(1, 1, 3, 10);
        for (var i = 0; i < moves; i++)
            _sensible.Move();
        return $"{moves} sensible moves";
    }

    private string Wait()
    {
        // One wait in fifteen may last up to 2999 frames, the others at most 119.
        var frames = dice.Next(OneIn(15) ? 3000 : 120);
        player.Step(frames);
        return $"wait {frames} frames";
    }

    // Left to chance, hardly an ad would be watched to its end, and the next input is the first thing after it.
    private string SitOutAd(SimulatedAd ad)
    {
        Lift();
        // The ad may also end by itself, so its liveness ends the wait too and is asked again
        // before the tap.
        player.WaitUntil(() => ad.ContinueButton.Owner.IsActive || !ad.IsLive());
        return ad.IsLive() ? $"sit out the ad, {Tap(Player.ScreenPosition(ad.ContinueButton.Owner))}" : "leave the ad";
    }

    private string TapOffer() =>
        Tap(Scene.FindAll<RewardedButtonBase>() is [_, ..] offers ? Player.ScreenPosition(Pick(offers).Owner) : Aim());

    private string GoShopping()
    {
        if (Scene.Find<ShopButton>() is { } shop && Player.CanReach(shop))
            Tap(Player.ScreenPosition(shop.Owner));
        player.Wait(0.4f);
        var what = $"go shopping, {Tap(Aim())}";
        player.Wait(0.3f);
        // If a sheet is open by now, its buy button gets a double tap, whose second half may land
        // elsewhere.
        return Player.Sheet is { } sheet ? $"{what}, {DoubleTap(Player.ScreenPosition(sheet.Buy.Owner))}" : what;
    }

    private string Stall()
    {
        var seconds = Pick(0.1f, 0.5f, 3);
        player.Step(seconds: seconds);
        return Invariant($"a frame of {seconds} s");
    }

    // The first frame after a pause is as long as the pause.
    private string Pause()
    {
        var seconds = Pick(0.5f, 10, 3600);
        // Focus goes before the pause and returns after it, and the clock advances in between,
        // while the game is paused.
        GameLoop.SetFocus(false);
        GameLoop.SetPaused(true);
        player.Clock.Advance(TimeSpan.FromSeconds(seconds));
        GameLoop.SetPaused(false);
        GameLoop.SetFocus(true);
        GameLoop.Step(seconds);
        player.Step();
        return Invariant($"pause for {seconds} s");
    }

    private string ToggleFocus()
    {
        GameLoop.SetFocus(!GameLoop.HasFocus);
        player.Step();
        return GameLoop.HasFocus ? "regain the focus" : "lose the focus";
    }

    private string ToggleNetwork()
    {
        // A network that is off always comes back, while one that is on goes off half the time.
        Network.IsSwitchedOn = !Network.IsSwitchedOn || OneIn(2);
        return Network.IsSwitchedOn ? "network on" : "network off";
    }

    private string UpsetAds()
    {
        // These settings hold until the next upset. Ads fill three times in four and fail to show
        // one time in five.
        var ads = Player.Ads;
        (ads.Fills, ads.FailsToShow) = (!OneIn(4), OneIn(5));
        (ads.LoadDelay, ads.ShowDelay) = (Pick(0.1f, 0.1f, 2, 4.9f, 7), Pick(0, 0, 0.3f, 2));
        if (OneIn(2))
            ads.ExpireAds();
        return Invariant(
            $"ads: fill {ads.Fills}, fail {ads.FailsToShow}, load {ads.LoadDelay} s, show {ads.ShowDelay} s"
        );
    }

    private string JumpClock()
    {
        // From 72 seconds to 400 days, and backwards one time in three.
        var hours = Pick(0.02, 1, 30, 24 * 400) * Pick(1, 1, -1);
        player.Clock.Jump(TimeSpan.FromHours(hours));
        return Invariant($"the clock jumps by {hours} h");
    }
}
