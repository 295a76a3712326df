using Velmora.Rendering;

namespace Velmora.Tests.Rendering;

/// <summary>What the game thread makes itself while a player taps menus open, frame by frame.</summary>
public sealed class MakingTests
{
    [DisplayFact]
    public void A_menu_opens_within_each_frame_s_budget_at_its_first_opening_and_after_long_unseen()
    {
        List<string> faults = [];
        MenuOpenings.Play(
            (film, opening) =>
            {
                if (opening != "" && !film.Making.IsWithinBudget)
                    faults.Add($"{opening}: {film.Making}.");
            },
            waitBeforeTap: 1
        );
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }
}
