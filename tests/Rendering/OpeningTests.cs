using Velmora.Rendering;
using Velmora.UI;
using ZelkorNavigation;

namespace Velmora.Tests.Rendering;

/// <summary>The ordinary frames of menus as a player taps them open, drawn as a window draws them in play.</summary>
public sealed class OpeningTests
{
    [DisplayFact]
    public void A_menu_draws_no_picture_short_from_half_its_size_at_its_first_opening_nor_after_long_unseen()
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
                if (film.Shortfall.Meshes > 0)
                    faults.Add($"{opening}: a mesh was left out.");
                if (Nav.Popup.ActiveView?.Owner is { } popup)
                    faults.AddRange(
                        film.Shortfall.Pictures.Where(picture => picture.Owner.IsWithin(popup))
                            .Select(picture => $"{opening}: {picture.Owner.Name} was drawn short.")
                    );
            };
            // A new scene has what can be opened from it made ahead over its first half second or so, a portrait a frame.
            // A menu opened meanwhile makes what it lacks as it opens.
            player.Step().WaitUntil(() => film.IsCaughtUp, timeout: 10);
            foreach (var pass in new[] { "first", "after long unseen" })
            {
                foreach (
                    var button in new Func<Component?>[]
                    {
                        () => Scene.Find<ShopButton>(),
                        () => Scene.Find<OpenMapButton>(),
                        () => Scene.Find<SkillButton>(),
                    }
                )
                {
                    player.ClosePopups().WaitUntil(() => button() is { } found && Player.CanReach(found));
                    opening = $"{button()!.GetType().Name}, {pass}";
                    player.Tap(button()!).Wait(1);
                }
                player.ClosePopups().WaitLongUnseen();
            }
        });
        Assert.Empty(faults.Distinct());
    }
}
