using Velmora.Rendering;
using Velmora.UI;

namespace Velmora.Tests.Rendering;

/// <summary>
/// The map, shop and skills tapped open through the pointer on a save well on the way, at their first opening and after
/// long unseen, with every frame drawn as a window draws it in play.
/// </summary>
internal static class MenuOpenings
{
    private static readonly Func<Component?>[] Buttons =
    [
        () => Scene.Find<OpenMapButton>(),
        () => Scene.Find<ShopButton>(),
        () => Scene.Find<SkillButton>(),
    ];

    /// <param name="watch">
    /// Looks at each frame once it is drawn, told the opening that it belongs to: empty while the menus close and the
    /// next button is waited for.
    /// </param>
    /// <param name="waitBeforeTap">The seconds from when a button can be reached until it is tapped.</param>
    public static void Play(Action<Film, string> watch, float waitBeforeTap)
    {
        VirtualDisplay.Ensure();
        using var save = SaveFolder.With(discoveryLevel: 6, money: 6000);
        save.Launch(player =>
        {
            using var film = new Film(Screen.Width / 4, Screen.Height / 4);
            var opening = "";
            player.WaitForYard().Stepped += () =>
            {
                film.Draw(isComplete: false);
                watch(film, opening);
            };
            // A new scene has what can be opened from it made ahead over its first half second or so, a portrait a frame.
            // A menu opened meanwhile makes what it lacks as it opens.
            player.Step().WaitUntil(() => film.IsCaughtUp, timeout: 10);
            foreach (var pass in new[] { "first", "after long unseen" })
            {
                foreach (var button in Buttons)
                {
                    opening = "";
                    player.ClosePopups().WaitUntil(() => button() is { } found && Player.CanReach(found));
                    player.Wait(waitBeforeTap);
                    opening = $"{button()!.GetType().Name}, {pass}";
                    player.Tap(button()!).Wait(1);
                }
                opening = "";
                player.ClosePopups().WaitLongUnseen();
            }
        });
    }
}
