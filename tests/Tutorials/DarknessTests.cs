using Game.Scripts.Models;
using Velmora.Model;
using Velmora.Tutorial;
using Velmora.UI;
using ZelkorNavigation;
using ZelkorNavigation.Models;
using static Velmora.Tutorial.StepSystem.Data.TutorialSequenceType;

namespace Velmora.Tests.Tutorials;

/// <summary>The darkness over the yard while a lesson's shade and a popup's dimmer take over from each other.</summary>
public sealed class DarknessTests
{
    [Fact]
    public void The_shade_and_the_dimmer_take_over_from_each_other_with_no_bright_frame_between()
    {
        // The skill lesson waits for the offline popup to close, so the two make every hand-over there is: a tap that
        // opens a popup, a popup that closes onto a shade, and a tap that closes a popup.
        using var save = SaveFolder.With(discoveryLevel: 4).SetTutorialsDue(0, OfflineEarningsSequence, SkillSequence);
        save.Launch(static player =>
        {
            List<string> flashes = [];
            string? lastDarkness = null;
            var brightFrames = 0;
            player.Stepped += () =>
            {
                if (!TutorialResources.IsInstantiated)
                    return;
                if (Darkness() is not { } darkness)
                {
                    brightFrames++;
                    return;
                }
                if (brightFrames > 0 && lastDarkness is not null && lastDarkness != darkness)
                    flashes.Add($"{brightFrames} bright frame(s) between {lastDarkness} and {darkness}");
                (lastDarkness, brightFrames) = (darkness, 0);
            };
            player.WaitForYard();
            player.PlayUntil(static () => PlayerData.Instance.TutorialSaveData.IsSequenceCompleted(SkillSequence));
            Assert.True(flashes.Count == 0, string.Join('\n', flashes));
            Assert.True(PlayerData.Instance.TutorialSaveData.IsSequenceCompleted(OfflineEarningsSequence));
        });
    }

    [Fact]
    public void A_shade_that_waits_for_a_popup_gives_the_yard_back_when_none_opens()
    {
        using var save = SaveFolder.With();
        save.Play(static player =>
        {
            var go = InGamePanel.View.GoButton;
            InputBlocker.Enable(0.7f, play: false);
            Nav.Popup.Register("No such popup", NavigationType.Queue);
            InputBlocker.Dispose();
            Assert.False(Player.CanReach(go));
            player.WaitUntil(() => Player.CanReach(go), timeout: 0.2f);
            Assert.Null(Darkness());
        });
    }

    /// <summary>What darkens the yard in this frame, if anything does.</summary>
    private static string? Darkness()
    {
        var isShaded =
            InputBlocker.All.Any(static blocker => IsShowing(blocker.Owner.Get<Image>()))
            || BackgroundBlacken.All.Any(static shade => IsShowing(shade.Owner.Get<Image>()));
        var isDimmed = IsShowing(Scene.FindAll<BlackenManager>().Single().BackgroundObjectImage);
        return (isShaded, isDimmed) switch
        {
            (true, true) => "the shade over the dimmer",
            (true, false) => "the shade",
            (false, true) => "the dimmer",
            _ => null,
        };
    }

    private static bool IsShowing(Image image) => image is { IsActiveAndEnabled: true, Alpha: > 0 };
}
