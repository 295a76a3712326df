using ZelkorNavigation;

namespace Velmora.Tests.Rendering;

/// <summary>The ordinary frames of menus as a player taps them open, drawn as a window draws them in play.</summary>
public sealed class OpeningTests
{
    [DisplayFact]
    public void A_menu_draws_no_picture_short_from_half_its_size_at_its_first_opening_nor_after_long_unseen()
    {
        List<string> faults = [];
        // Each menu is tapped as soon as its button can be reached.
        MenuOpenings.Play(
            (film, opening) =>
            {
                if (film.Shortfall.Meshes > 0)
                    faults.Add($"{opening}: a mesh was left out.");
                if (Nav.Popup.ActiveView?.Owner is { } popup)
                    faults.AddRange(
                        film.Shortfall.Pictures.Where(picture => picture.Owner.IsWithin(popup))
                            .Select(picture => $"{opening}: {picture.Owner.Name} was drawn short.")
                    );
            },
            waitBeforeTap: 0
        );
        Assert.Empty(faults.Distinct());
    }
}
