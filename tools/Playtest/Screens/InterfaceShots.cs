/*
 * Pictures the splash, the yard's panel, both endings of a dive, the upgrade popup and a sheet of
 * icons. Most shots start from the save that Veteran prepares, then open their screen directly
 * through Nav instead of playing up to it. The splash has no save of its own and is caught half a
 * second after the launch.
 */
using Game.Scripts.Models;
using Velmora.Content.Sprites;
using Velmora.Scripts.Models;
using Velmora.Tutorial.StepSystem.Data;
using Velmora.UI;
using ZelkorNavigation;
using ZelkorNavigation.Models;

namespace Velmora.Playtest;

/// <summary>The title screen and the screens of an ordinary round.</summary>
internal sealed class InterfaceShots : IAlbum
{
    public IEnumerable<Shot> Shots =>
        [
            new("splash", static player => player.Wait(0.5f)),
            new(GameContentTypes.InGamePanel, static player => player.WaitForYard().Wait(1)) { Save = Veteran },
            new(GameContentTypes.GameOverPanel, static player => EndDive(player, isSuccess: true)) { Save = Veteran },
            new($"{GameContentTypes.GameOverPanel}-failed", static player => EndDive(player, isSuccess: false))
            {
                Save = static save => Veteran(save.Set(StatKeys.SkipTickets, 25)),
            },
            new(
                GameContentTypes.UpgradePopup,
                static player =>
                {
                    player.WaitForYard();
                    Nav.Popup.Register(GameContentTypes.UpgradePopup, NavigationType.Stack);
                    player.Wait(1);
                }
            )
            {
                // The extra values go in before Veteran runs, so they must be keys that Veteran
                // does not set itself, or its values would come last.
                Save = static save => Veteran(save.Set(StatKeys.IncomeLevel, 12).Set(StatKeys.DiveCount, 20)),
            },
            Shot.Sheet(
                "sheet-icons",
                static () => typeof(Icons).GetFields().Select(icon => (icon.Name, (Sprite)icon.GetValue(null)!))
            ),
        ];

    private static void Veteran(SaveFolder save) =>
        save.Set(StatKeys.DiscoveryLevel, 3)
            .Set(StatKeys.MoneyAmount, 2400)
            .Set(StatKeys.DiamondAmount, 450)
            .Set(StatKeys.HighScore, 612)
            .SetTutorialsDone(Enum.GetValues<TutorialSequenceType>());

    /// <summary>
    /// No dive is flown: the panel is opened with a made-up result, and the wait lets it play for
    /// 2.75 seconds before the picture.
    /// </summary>
    private static void EndDive(Player player, bool isSuccess)
    {
        player.WaitForYard();
        Nav.Panel.ChangePanel(new GameOverPanelParams(isSuccess, earnedCoin: 860));
        player.Wait(2.75f);
    }
}
