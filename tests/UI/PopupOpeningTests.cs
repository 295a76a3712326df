using Velmora.Rendering;
using Velmora.UI;
using ZelkorNavigation;

namespace Velmora.Tests.UI;

/// <summary>Popups as a player taps them open, drawn frame by frame as a window draws them in play.</summary>
public sealed class PopupOpeningTests
{
    /// <summary>In the popup's settled pixels: a picture that bobs by itself strays 8 from its place.</summary>
    private const float Slack = 12;

    [DisplayFact]
    public void A_popup_shows_every_part_in_its_place_from_its_first_frame()
    {
        VirtualDisplay.Ensure();
        using var save = SaveFolder.With(discoveryLevel: 6, money: 6000);
        List<string> faults = [];
        save.Launch(player =>
        {
            using var film = new Film(Screen.Width / 4, Screen.Height / 4);
            List<Dictionary<Graphic, Vector2>> frames = [];
            var isOpen = false;
            player.WaitForYard().Stepped += () =>
            {
                film.Draw(isComplete: false);
                if (!isOpen && Nav.Popup.ActiveView is { } popup)
                    frames.Add(Places(popup.Rect));
            };
            Nav.Popup.Opened += _ => isOpen = true;
            foreach (
                var button in new Func<Component?>[]
                {
                    () => Scene.Find<ShopButton>(),
                    () => Scene.Find<OpenLeaderboardButton>(),
                    () => Scene.Find<SkillButton>(),
                }
            )
            {
                player.ClosePopups().WaitUntil(() => button() is { } found && Player.CanReach(found));
                var name = button()!.GetType().Name;
                (isOpen, frames) = (false, []);
                player.Tap(button()!).WaitUntil(() => isOpen);

                // The popup as it last springs, in the frame before it stands open and shows its close button.
                var open = frames[^1];
                foreach (var (i, frame) in frames.Index())
                foreach (var (graphic, place) in open)
                    if (!frame.TryGetValue(graphic, out var shown))
                        faults.Add($"{name}, frame {i + 1}: {Path(graphic)} is missing.");
                    else if (Vector2.Distance(shown, place) > Slack)
                        faults.Add($"{name}, frame {i + 1}: {Path(graphic)} is at {shown}, not {place}.");
            }
        });
        Assert.Empty(faults.Distinct());
    }

    // Each graphic drawn within the popup, at the place of its middle from the popup's, in the popup's settled pixels.
    private static Dictionary<Graphic, Vector2> Places(UiObject popup)
    {
        var middle = popup.ScreenRect.Center;
        Dictionary<Graphic, Vector2> places = [];
        foreach (ref readonly var item in new DrawList().Collect())
            if (item is { IsInWorld: false, Alpha: > 0 } && item.Graphic.Owner.IsWithin(popup))
                places[item.Graphic] = (item.Graphic.Rect.ScreenRect.Center - middle) / item.Growth;
        return places;
    }

    private static string Path(Graphic graphic) => $"{graphic.Owner.Parent?.Name}/{graphic.Owner.Name}";
}
