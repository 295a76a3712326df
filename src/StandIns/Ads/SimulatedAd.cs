using System.Globalization;
using Velmora.Content.Screens;
using Velmora.Content.Sprites;

namespace Velmora.StandIns;

/// <summary>A full-screen ad. It can be closed at any time; a rewarded one pays only after its countdown.</summary>
public sealed class SimulatedAd : Component
{
    private const int RewardSeconds = 3;

    internal event Action? Clicked;
    internal event Action? RewardEarned;
    internal event Action? Closed;

    public required AdCreative Creative { get; init; }
    public required bool IsRewarded { get; init; }
    public required Button CloseButton { get; init; }

    /// <summary>In a rewarded ad it appears with the reward.</summary>
    public required Button ContinueButton { get; init; }

    /// <summary>In a rewarded ad, where the button will be until the reward is earned.</summary>
    private (Text Label, Image Bar)? Countdown { get; init; }

    /// <summary>Builds the ad hidden, to be shown once it is asked for.</summary>
    internal static SimulatedAd Load(AdCreative creative, bool isRewarded) =>
        StandInCanvas.Show(
            "Simulated ad",
            SortingOrders.StandIns,
            screen => Build(screen, creative, isRewarded),
            isHidden: true
        );

    internal void Show() => Owner.Active = true;

    /// <summary>Throws away an ad that was never shown.</summary>
    internal void Discard() => Owner.Destroy();

    protected override void OnCreate()
    {
        CloseButton.Clicked += Close;
        ContinueButton.Clicked += Close;
        if (IsRewarded)
            StartRoutine(CountDown());
    }

    private static SimulatedAd Build(UiObject screen, AdCreative creative, bool isRewarded)
    {
        var picture = screen.AddFill("Creative");
        picture.AddCover(creative.Hue.Bottom);
        picture.AddRays(0, 130, 2300, creative.Hue.Top.WithAlpha(0.6f));
        picture
            .AddIcon(creative.Portrait, 0, 130, 760)
            .Moving(
                new()
                {
                    Bob = 18,
                    Swing = 3,
                    Period = 2.4f,
                }
            );
        picture.AddRibbon(creative.Product, 0, 610, 960, Hue.Red);
        picture.AddLabel(creative.Slogan, 0, -350, 66, 980);
        screen.AddTag("SIMULATED AD", Hue.Navy, -345, 860, 320, 68);
        screen.AddLabel("Nothing here is for sale.", 0, -860, 36);

        var proceed = screen.AddButton(Hue.Green, 0, -620, 620, 160);
        proceed.Captioned(isRewarded ? "GET REWARD" : "CONTINUE", isRewarded ? Icons.Gift : null, 68);
        var ad = new SimulatedAd
        {
            Creative = creative,
            IsRewarded = isRewarded,
            CloseButton = screen.AddCloseButton(450, 860),
            ContinueButton = proceed,
            Countdown = isRewarded ? AddCountdown(screen, proceed) : null,
        };
        picture.Add(new Button()).Clicked += () => ad.Clicked?.Invoke();
        return screen.Add(ad);
    }

    // Built with the ad in the button's place, so that its pictures are made before it shows.
    private static (Text, Image) AddCountdown(UiObject screen, Button proceed)
    {
        proceed.Owner.Active = false;
        var countdown = screen.AddRect("Countdown", 0, -620);
        var bar = countdown.AddBar(Hue.Gold, 0, -36, 620, 60);
        bar.FillAmount = 0;
        return (countdown.AddLabel(Counting(RewardSeconds), 0, 50, 60), bar);
    }

    private static string Counting(int left) => string.Create(CultureInfo.InvariantCulture, $"Reward in {left}");

    private IEnumerator<Wait> CountDown()
    {
        var (label, bar) = Countdown!.Value;
        for (var left = RewardSeconds; left > 0; left--)
        {
            label.Value = Counting(left);
            var end = Time.Real + 1;
            while (Time.Real < end)
            {
                bar.FillAmount = 1 - (left - 1 + (float)(end - Time.Real)) / RewardSeconds;
                yield return Wait.NextFrame;
            }
        }
        label.Holder.Active = false;
        ContinueButton.Owner.Active = true;
        RewardEarned?.Invoke();
    }

    private void Close()
    {
        Owner.Active = false;
        Owner.Destroy();
        Closed?.Invoke();
    }
}
