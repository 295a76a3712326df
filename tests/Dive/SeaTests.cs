/*
 * Checks what surrounds the submarine at a given depth: the marker of the high score, the progress
 * bar, the light and the fish. The tests dive or skip to a known depth and compare the scene with
 * figures worked out from it. Most then go on to the next round, because these objects are used
 * again and must not carry anything over.
 */
using Game.Scripts.Models;
using Velmora.Foundation;
using Velmora.Gameplay;

namespace Velmora.Tests.Dive;

using static Modules;

public class SeaTests
{
    [Fact]
    public void A_high_score_is_announced_once_and_its_marker_waits_there_next_round()
    {
        // An unimproved submarine gets down to 61 m, so a score of 40 is passed on the way.
        using var save = SaveFolder.With(discoveryLevel: 2).Set(StatKeys.HighScore, 40);
        save.Play(static player =>
        {
            List<float> beatenAt = [];
            HighScoreController.HighScoreBeaten += () => beatenAt.Add(player.Submarine.GetFurthestDepthSeen());
            var marker = Scene.Find<HighScoreController>()!;

            player.PlayRound();
            // Single proves that it was announced once, and the range that this came within half a
            // metre of passing the old score.
            Assert.InRange(Assert.Single(beatenAt), 40, 40.5f);
            Assert.False(marker.HighScoreMeter.Active);

            player.Dive();
            Assert.True(marker.HighScoreMeter.Active);
            Assert.Equal("HighScore: 61m", marker.HighScoreText.Value);
            // One unit of height is 1.5 m and the marker hangs 5 units lower, so 61 m gives about
            // -45.67.
            Assert.Equal(-61 / 1.5 - 5, marker.HighScoreMeter.Position.Y, 0.01);
        });
    }

    [Fact]
    public void The_progress_bar_and_the_light_follow_the_depth_and_start_afresh_each_round()
    {
        using var save = SaveFolder.With(discoveryLevel: 5);
        save.Play(static player =>
        {
            // The second round must begin again at the same low fill and bright light, although
            // the first ended half way down.
            for (var round = 0; round < 2; round++)
            {
                player.Dive();
                var bar = Scene.Find<ProgressBarUI>()!;
                var look = Scene.Find<LookVolume>()!.Profile;
                Assert.InRange(bar.ProgressBarFiller.FillAmount, 0.01, 0.02);
                Assert.InRange(look.Exposure, 1.4, 1.5);

                // Half way to 40 m short of the creature at 1500 m.
                player.SkipTo(DepthController.Instance.ConvertRealDepthToYpos(730));
                Assert.Equal(0.5, bar.ProgressBarFiller.FillAmount, 0.001);
                Assert.Equal(33.5, bar.SubmarineImage.AnchoredPosition.Y, 0.1);
                // The light loses 1 for each 600 m: at 730 m that leaves about 0.283.
                Assert.Equal(1.5 - 730 / 600.0, look.Exposure, 0.001);
                player.Claim().NextRound();
            }
        });
    }

    [Fact]
    public void No_fish_swim_on_after_the_dive_even_when_it_ended_among_them()
    {
        using var save = SaveFolder.With(discoveryLevel: 2);
        save.Play(static player =>
        {
            // Counts over the pools of all species, since fish that have left are kept there
            // inactive.
            static int Swimming() =>
                ObjectPool.instance.poolDictionary.Values.Sum(pool => pool.Count(fish => fish.IsActive));

            player.Go().WaitForEnding();
            // Makes sure that the dive did end among fish, or the zero below would prove nothing.
            Assert.True(Swimming() > 0);
            player.Claim().NextRound().WaitForYard().Wait(6);
            Assert.Equal(0, Swimming());
        });
    }

    /// <summary>
    /// The last two numbers are the first and last species allowed at that height, both included.
    /// </summary>
    [Theory]
    [InlineData(-20, 0, 11)]
    [InlineData(-400, 12, 17)]
    public void Fish_of_the_depth_cross_the_view_wherever_the_player_steers(float height, int first, int last)
    {
        using var save = SaveFolder.With(fitted: [Body(12)], discoveryLevel: 7);
        save.Play(player =>
        {
            // Steers far to the right for ten seconds first, so fish that stayed around the middle
            // would be out of view.
            player.Dive().SkipTo(height).Drag(Player.OpenWater, new Vector2(1000, 900)).Wait(10);

            var (seen, pools) = (new HashSet<int>(), ObjectPool.instance.poolDictionary);
            // Looks once a second for ten seconds and collects what was seen, as fish cross the
            // view and a single look could miss them.
            for (var second = 0; second < 10; second++, player.Wait(1))
                seen.UnionWith(
                    Enumerable
                        .Range(0, FishSpawner.SpeciesCount)
                        .Where(species =>
                            pools[FishSpawner.PoolTag(species)]
                                .Any(fish => fish.IsActive && Screen.Bounds.Contains(Player.ScreenPosition(fish)))
                        )
                );
            // Guards the check below, which an empty set would pass.
            Assert.True(seen.Count > 1);
            Assert.All(seen, species => Assert.InRange(species, first, last));
        });
    }
}
