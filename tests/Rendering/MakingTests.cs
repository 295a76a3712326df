using Velmora.Rendering;
using Velmora.UI;
using ZelkorNavigation;

namespace Velmora.Tests.Rendering;

/// <summary>What the game thread makes itself while a player taps menus open, frame by frame.</summary>
public sealed class MakingTests
{
    [DisplayFact]
    public void A_menu_opens_within_each_frame_s_budget_at_its_first_opening_and_after_long_unseen()
    {
        VirtualDisplay.Ensure();
        using var save = SaveFolder.With(discoveryLevel: 6, money: 6000);
        List<string> faults = [];
        save.Launch(player =>
        {
            using var film = new Film(Screen.Width / 4, Screen.Height / 4);
            var opening = "";
            player.WaitForYard().Stepped += () =>
            {
                film.Draw(isComplete: false);
                if (opening != "" && !film.Making.IsWithinBudget)
                    faults.Add($"{opening}: {film.Making}.");
            };
            // What the yard makes ahead is made first, as in the opening tests.
            player.Step().WaitUntil(() => film.IsCaughtUp, timeout: 10);
            foreach (var pass in new[] { "first", "after long unseen" })
            {
                foreach (
                    var button in new Func<Component?>[]
                    {
                        () => Scene.Find<OpenMapButton>(),
                        () => Scene.Find<ShopButton>(),
                        () => Scene.Find<SkillButton>(),
                    }
                )
                {
                    opening = "";
                    player.ClosePopups().WaitUntil(() => button() is { } found && Player.CanReach(found)).Wait(1);
                    opening = $"{button()!.GetType().Name}, {pass}";
                    player.Tap(button()!).Wait(1);
                }
                opening = "";
                player.ClosePopups().WaitLongUnseen();
            }
        });
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }
}
