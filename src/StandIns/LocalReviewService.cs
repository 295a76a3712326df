/*
 * Plays both parts of a review request: Request hands back the service itself as the flow, and
 * Launch puts up a ReviewCard and returns its task. A tap on the card, its close button and the
 * timer all destroy the screen, and the card's OnDestroy completes the task.
 */
using Velmora.Content;
using Velmora.Content.Screens;
using Velmora.Content.Sprites;
using Velmora.Platform;
using ZelkorCoroutine;

namespace Velmora.StandIns;

/// <summary>Asks for a review with a small card in the banner's place, where it hides no control.</summary>
public sealed class LocalReviewService : IReviewService, IReviewFlow
{
    public Task<IReviewFlow?> Request() => Task.FromResult<IReviewFlow?>(this);

    public Task Launch() => StandInCanvas.Show("Review", SortingOrders.Banner + 2, ReviewCard.Build).Dismissed;
}

/// <summary>Leaves at a tap anywhere on it, or by itself after a while.</summary>
public sealed class ReviewCard : Component
{
    private const float Seconds = 10;

    private readonly TaskCompletionSource _dismissed = new();

    internal Task Dismissed => _dismissed.Task;

    internal static ReviewCard Build(UiObject screen)
    {
        var strip = screen.AddBannerStrip();
        var card = strip.Add(new ReviewCard());
        strip.AddCover(Palette.Outline);
        strip.AddCard(0, 0, 1068, 124);
        strip.AddLabel("Enjoying Velmora?", -500, 26, 48, 470).Plain().FromLeft();
        strip.AddLabel("Simulated review: nothing is sent", -500, -22, 30, 470).Plain(Palette.Steel).FromLeft();
        // The centres run from 40 to 344 in steps of 76. The stars take no rating: a tap on them
        // counts as one on the strip.
        for (var star = 0; star < 5; star++)
            strip.AddIcon(Icons.Star, 40 + 76 * star, 3, 74);
        strip.Add(new Button()).Clicked += screen.Destroy;
        strip.AddRoundButton(new Button(), Hue.Red, Icons.Close, 466, 2, 92).Clicked += screen.Destroy;
        CoroutineController.DoAfterGivenTime(Seconds, screen.Destroy);
        return card;
    }

    /// <summary>
    /// Completing the task here releases whoever awaits Launch, whichever way the card went.
    /// </summary>
    protected override void OnDestroy() => _dismissed.SetResult();
}
