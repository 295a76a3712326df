/*
 * Shows popups and the skill in use, as a player sees them later in the game. Popup and Skill
 * build the shots on Explorer's save, and Open puts a popup on a yard that has been cleared of
 * others. Two shots are copies of a popup shot with Legend's save, for the look of a much higher
 * score and zone.
 */
using Game.Scripts.Models;
using Velmora.Model;
using Velmora.Scripts.Models;
using Velmora.Tutorial.StepSystem.Data;
using Velmora.UI;
using ZelkorNavigation;
using ZelkorNavigation.Models;

namespace Velmora.Playtest;

/// <summary>The screens of a player who is well on the way.</summary>
internal sealed class ProgressShots : IAlbum
{
    /// <summary>
    /// A copy made with "with" needs a new name, because names pick the shot and its file. The
    /// script still opens the first popup, since it captured the parameter and not the Name
    /// property.
    /// </summary>
    public IEnumerable<Shot> Shots =>
        [
            Popup(GameContentTypes.MapPopup),
            Popup(GameContentTypes.NewDiscoveryPopup),
            Popup(GameContentTypes.NewSubmarinePopup),
            Popup(GameContentTypes.LeaderboardPopup, seconds: 4),
            Popup(GameContentTypes.SkillPopup),
            Popup(GameContentTypes.MapPopup) with
            {
                Name = "map-abyss",
                Save = Legend,
            },
            Popup(GameContentTypes.LeaderboardPopup, seconds: 2) with
            {
                Name = "league-climb",
                Save = Legend,
            },
            Skill("running", seconds: 0.8f),
            Skill("again", seconds: 3.5f),
            new(
                GameContentTypes.OfflineEarningsPopup,
                static player =>
                {
                    // The clock jumps nine minutes before the popup opens, so that there is time
                    // away to show earnings for.
                    player.WaitForYard().Clock.Jump(TimeSpan.FromMinutes(9));
                    Open(player, GameContentTypes.OfflineEarningsPopup, 1.5f);
                }
            )
            {
                Save = Explorer,
            },
        ];

    private static Shot Popup(string name, float seconds = 1.2f) =>
        new(name, player => Open(player.WaitForYard(), name, seconds)) { Save = Explorer };

    /// <summary>
    /// The button is looked up only after Dive has returned, because the receiver of Tap is
    /// evaluated before its argument.
    /// </summary>
    private static Shot Skill(string moment, float seconds) =>
        new(
            $"skill-{moment}",
            player => player.WaitForYard().Dive().Tap(Scene.Find<InGameSkillButton>()!).Wait(seconds)
        )
        {
            Save = Explorer,
        };

    /// <summary>
    /// Popups that are already up are closed first, so the one under test is not stacked on them.
    /// </summary>
    private static void Open(Player player, string popup, float seconds)
    {
        player.ClosePopups();
        Nav.Popup.Register(popup, NavigationType.Stack);
        player.Wait(seconds);
    }

    /// <summary>
    /// Explorer has to come first: the three keys set after it replace its zone 6, score 1930 and
    /// league 2.
    /// </summary>
    private static void Legend(SaveFolder save)
    {
        Explorer(save);
        save.Set(StatKeys.DiscoveryLevel, 18)
            .Set(StatKeys.HighScore, 64_250)
            .Set(StatKeys.LeaderboardLeagueTypeIndex, 4);
    }

    /// <summary>A player at the sixth zone who has climbed the league and chosen a skill.</summary>
    public static void Explorer(SaveFolder save) =>
        save.Set(StatKeys.DiscoveryLevel, 6)
            .Set(StatKeys.MoneyAmount, 6200)
            .Set(StatKeys.SkipTickets, 25)
            .Set(StatKeys.ActiveSkill, (int)SkillType.SuperDive)
            .Set(StatKeys.HighScore, 1930)
            .Set(StatKeys.LeaderboardScore, 1500)
            .Set(StatKeys.LeaderboardLeagueTypeIndex, 2)
            .Set(StatKeys.LeaderboardPosition, 375)
            .SetFitted(Modules.Engine(5), Modules.Body(6), Modules.Head(5))
            .SetTutorialsDone(Enum.GetValues<TutorialSequenceType>());
}
