using Velmora.Gameplay;
using Velmora.Model;
using Velmora.UI;
using ZelkorNavigation;

namespace Velmora.Playtest;

/// <summary>
/// Plays as someone would who knows the game and will neither watch an ad nor pay. It chooses each move from what it
/// sees, so it can take over from any state.
/// </summary>
public sealed partial class SensiblePlayer(Player player)
{
    private const float PatienceSeconds = 600;
    private const float GlanceSeconds = 0.1f;

    // By then the boost has brought the submarine up to speed.
    private const float FuelLeftForSkill = 0.7f;

    /// <summary>How it dives.</summary>
    public Pilot Pilot { get; init; } = new(player);

    private static bool IsDiving => !StateController.instance.IsIdle && !StateController.instance.GetIsAnimatingState();

    // The camera comes back a moment after an ad has gone.
    private bool IsYardFree =>
        player.IsOnYard && Camera.Main is not null && Nav.Popup.IsQueueStackEmpty && !Input.IsPointerDown;

    /// <summary>Plays until the present round has ended and the next yard stands. Throws when the game is stuck.</summary>
    public void PlayRound()
    {
        var hasEnded = false;
        void Notice() => hasEnded = true;
        LevelBehaviour.Completed += Notice;
        try
        {
            PlayUntil(() => hasEnded && player.IsOnYard);
        }
        finally
        {
            LevelBehaviour.Completed -= Notice;
        }
    }

    /// <summary>Plays until the condition holds between two moves; it may not take more than a round or two.</summary>
    public void PlayUntil(Func<bool> isDone)
    {
        GameLoop.SetPaused(false);
        GameLoop.SetFocus(true);
        for (var deadline = Time.Real + PatienceSeconds; !isDone(); Move())
            if (Time.Real > deadline)
                throw player.Failure($"The game is stuck: {DescribeState()}.");
    }

    /// <summary>Attends to whatever lies on top, with one gesture or a short wait.</summary>
    public void Move()
    {
        if (!Nav.Exists)
            Glance();
        else if (DialogExit() is { } exit)
            TapOrGlance(exit);
        else if (Nav.Overlay.ActiveOverlayView is { } overlay)
            TapOrGlance(ExitOf(overlay));
        // A popup is read once it stands still: a hint that points into it comes only then.
        else if (Player.IsPopupMoving)
            Glance();
        else if (Player.IsHandShowing)
            player.ObeyHint();
        else if (Nav.Popup.ActivePopupView is { } popup)
            TapOrGlance(ChoiceIn(popup) ?? popup.CloseButton);
        else if (IsDiving && Player.HasYetToMeetOverPressure)
            player.HoldUntilWarned();
        else if (IsDiving)
            Dive();
        else if (Nav.Panel.ActiveView is GameOverPanel result)
            TapOrGlance(result.RejectButton);
        else if (IsYardFree)
            WorkOnYard();
        else
            Glance();
    }

    private static string DescribeState() =>
        Nav.Exists
            ? $"position {StateController.instance.CurrentState}, time scale {Time.Scale}, "
                + $"panel {Nav.Panel.ActiveView}, popup {Nav.Popup.ActiveView}, overlay {Nav.Overlay.ActiveView}"
            : "the game scene has not loaded";

    private static bool IsOffered(Button button) => button is { Interactable: true, Owner.IsActive: true };

    private void Dive()
    {
        if (
            Nav.Panel.ActiveView is InGamePanel { InGameSkillButton: { FreeContent.IsActive: true } skill }
            && Skills.ActiveSkillType != SkillType.None
            && IsOffered(skill.Button)
            && player.Submarine.GetFuelPercentage() < FuelLeftForSkill
        )
            TapOrGlance(skill.Button);
        else
            Pilot.Fly(seconds: 2 * GlanceSeconds);
    }

    private void TapOrGlance(Button? button)
    {
        if (!Input.IsPointerDown && button is not null && IsOffered(button))
        {
            if (Player.CanReach(button))
                player.Tap(button);
            else if (button.Owner.FindInParents<ScrollView>() is { } list)
                ScrollTowards(button, list);
        }
        Glance();
    }

    private static void ScrollTowards(Button button, ScrollView list)
    {
        var middle = Player.ScreenPosition(list.Owner);
        Input.TurnWheel(middle, Math.Sign(Player.ScreenPosition(button.Owner).Y - middle.Y));
    }

    private void Glance()
    {
        if (Input.IsPointerDown)
            player.Release();
        player.Step(seconds: GlanceSeconds);
    }
}
