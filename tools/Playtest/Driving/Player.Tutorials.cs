using Velmora.Tutorial;
using Velmora.Tutorial.StepSystem;
using Velmora.Tutorial.StepSystem.Data;
using Velmora.Tutorial.StepSystem.Sequences.Abstract;
using Velmora.Tutorial.StepSystem.Steps.Abstract;
using ZelkorNavigation;

namespace Velmora.Playtest;

public sealed partial class Player
{
    private const float ReadingSeconds = 0.35f;

    // The hand of a tap hint is down for less than a second of each round.
    private const float LongestTapSeconds = 1.5f;

    public static TutorialHandBehaviour Hand => TutorialResources.Instance.Hand;
    public static IReadOnlyList<TutorialSequence> Lessons => TutorialStepController.Instance.Sequences;

    /// <summary>The words beside the hand; null while no hint shows.</summary>
    public static Text? HandCaption => Hand.Texts.Values.FirstOrDefault(text => text.Content.IsActive)?.TextField;

    /// <summary>Whether the hand asks for something, and no popup, overlay or dialog lies over it.</summary>
    public static bool IsHandShowing =>
        HandCaption is not null
        && Nav.Overlay.ActiveView is null
        && !IsDialogShowing
        && (Nav.Popup.ActiveView is not { } popup || TutorialHandBehaviour.PointsInto(popup.ContentType));

    /// <summary>Whether a popup springs open or shrinks away. A hint that points into it comes once it stands still.</summary>
    public static bool IsPopupMoving => Nav.Popup.ActivePopupView is { Owner.LocalScale.X: not 1 };

    public static bool HasYetToMeetOverPressure =>
        TutorialStepController.Instance.IsSequenceActive(TutorialSequenceType.PressureWarningSequence);

    public static bool IsHandDown => Hand.TapIcon.Alpha > 0.5f;
    private static List<TutorialStep?> RunningSteps => [.. Lessons.Select(lesson => lesson.ActiveStep)];

    /// <summary>Plays on, following the hand wherever it shows, until the goal is reached.</summary>
    public Player PlayUntil(Func<bool> goal)
    {
        new SensiblePlayer(this).PlayUntil(goal);
        return this;
    }

    /// <summary>
    /// Does what the hand shows for as long as it shows anything, and waits for a popup on its way, which may bring the
    /// next hint. Without either it does nothing.
    /// </summary>
    public Player FollowHand()
    {
        while (IsHandShowing || IsPopupMoving)
            ObeyHint();
        return this;
    }

    /// <summary>
    /// Mirrors the hand with the pointer until its step is over. Told to hold, it holds until told to let go; told to
    /// click, it lets go after a tap's time, whatever the hand does.
    /// </summary>
    public Player ObeyHint()
    {
        WaitUntil(static () => !IsPopupMoving);
        var (steps, caption, deadline) = (RunningSteps, HandCaption?.Value ?? "", Time.Real + 30);
        var asksForClick = caption.StartsWith("Click", StringComparison.Ordinal);
        var pressedAt = Time.Real;
        Wait(ReadingSeconds);
        while (IsHandShowing && RunningSteps.SequenceEqual(steps))
        {
            if (Time.Real > deadline)
                throw Failure($"Doing what the hand shows for \"{caption}\" leads nowhere.");
            var spot = Hand.Owner.Position.AsVector2();
            // A hint that was refused while another played shows its caption on a hand left in the other's pose.
            if (asksForClick && Input.IsPointerDown && Time.Real - pressedAt > LongestTapSeconds)
                Release();
            else if (IsHandDown == Input.IsPointerDown)
                MoveTo(spot, frames: 1);
            else if (IsHandDown)
            {
                pressedAt = Time.Real;
                Press(spot);
            }
            else
                Release();
        }
        return caption.StartsWith("Hold", StringComparison.Ordinal) ? HoldUntilWarned() : Release().Step(2);
    }

    /// <summary>Boosts without a break, as a beginner does, until the hand has something to say about it.</summary>
    public Player HoldUntilWarned()
    {
        bool IsOver() => IsHandShowing || Time.Scale == 0 || IsDiveOver || !HasYetToMeetOverPressure;
        WaitUntil(() => IsOver() || Submarine.GetFuelConsumption() > 0);
        if (!IsOver() && !Input.IsPointerDown)
            Press(OpenWater);
        WaitUntil(IsOver, timeout: 600);
        return IsHandShowing ? this : Release();
    }
}
