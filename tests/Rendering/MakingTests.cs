/*
 * Checks how much a film has to make or wait for in the very frames in which menus, popups and ads
 * appear. InYardMadeAhead launches a save, draws the film on each step and hands over to the
 * test's script once the film has caught up; InYardOpenings adds a named watch on top of it, and
 * the menu budget test goes through MenuOpenings.Play instead. The frame callbacks only collect
 * faults as text. The assertion comes after the script, so one run reports the bad frames together
 * and not just the first.
 */
using System.Diagnostics;
using Velmora.Rendering;
using Velmora.Scripts.Models;
using Velmora.UI;
using ZelkorNavigation;
using ZelkorNavigation.Models;

namespace Velmora.Tests.Rendering;

/// <summary>What the game thread makes itself while a player taps menus open, frame by frame.</summary>
public sealed class MakingTests
{
    [DisplayFact]
    public void A_menu_opens_within_each_frame_s_budget_at_its_first_opening_and_after_long_unseen()
    {
        // Frames with an empty opening are passed over, so work done while menus close or a button
        // is awaited is not held against the budget.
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

    [DisplayFact]
    public void The_models_of_the_portraits_made_ahead_leave_the_card_once_they_are_taken() =>
        InYardMadeAhead(
            static _ => { },
            static (_, film) =>
            {
                // Renderers that share a mesh count once, and inactive ones count too. With 40
                // distinct meshes in the scene the film may hold 41; a portrait's model still held
                // beyond that fails.
                var inScene = Scene
                    .Roots.ToArray()
                    .SelectMany(root => root.FindAllInChildren<MeshRenderer>(includeInactive: true))
                    .Select(renderer => renderer.Mesh)
                    .Distinct()
                    .Count();
                // And the speck that each kind of material is first drawn with.
                Assert.InRange(film.MeshCount, 1, inScene + 1);
            }
        );

    [DisplayFact]
    public void A_rewarded_ad_is_made_ahead_in_its_own_sizes_paints_nothing_as_it_shows_and_waits_for_nothing()
    {
        List<string> faults = [];
        // Set at the end of the first frame that shows the ad, after its checks, so that the
        // picture check applies to that frame alone while the checks on waiting and budget go on.
        var hasShown = false;
        InYardMadeAhead(
            film =>
            {
                // Matches neither a missing ad nor one whose owner is inactive, so the frames of
                // the yard before the ad are passed over.
                if (Player.Ad is not { Owner.IsActive: true })
                    return;
                // Its letters too, although larger sizes of some of them were made for other texts.
                if (!hasShown && film.Making.Pictures > 0)
                    faults.Add($"its first frame, {Time.Frame}: {film.Making}.");
                if (film.Making.Awaited > 0 || !film.Making.IsWithinBudget)
                    faults.Add($"frame {Time.Frame}: {film.Making}.");
                hasShown = true;
            },
            (player, _) =>
            {
                player.WaitForAds().TapWhenReachable(Scene.Find<FreeModuleButton>()!);
                // The callback runs inside these steps: the 30 after the ad appears are watched as
                // well, and only then are the faults read.
                player.WaitUntil(static () => Player.Ad is { Owner.IsActive: true }, timeout: 10).Step(30);
                Assert.True(faults.Count == 0, string.Join("\n", faults));
            }
        );
    }

    [DisplayFact]
    public void The_popups_that_greet_a_new_zone_have_their_portraits_before_they_open() =>
        InYardOpenings(
            static making => making.Portraits > 0,
            static (player, _, watch) =>
            {
                foreach (var popup in new[] { GameContentTypes.NewSubmarinePopup, GameContentTypes.NewDiscoveryPopup })
                {
                    // Named before the popup is registered, so that its opening frame is watched,
                    // and cleared before ClosePopups, whose frames are not.
                    watch(popup);
                    Nav.Popup.Register(popup, NavigationType.Stack);
                    player.Step(30);
                    watch("");
                    player.ClosePopups();
                }
            }
        );

    [DisplayFact]
    public void A_popup_held_in_its_first_frame_has_every_size_it_settles_in_made_and_waits_for_none_as_it_grows() =>
        InYardOpenings(
            static making => making.Awaited > 0,
            static (player, film, watch) =>
            {
                (string Name, Action<Player> Open)[] openings =
                [
                    ("map", static player => player.TapWhenReachable(Scene.Find<OpenMapButton>()!)),
                    ("shop", static player => player.TapWhenReachable(Scene.Find<ShopButton>()!)),
                    ("skills", static player => player.TapWhenReachable(Scene.Find<SkillButton>()!)),
                    (
                        "new submarine",
                        static player =>
                        {
                            Nav.Popup.Register(GameContentTypes.NewSubmarinePopup, NavigationType.Stack);
                            player.Step();
                        }
                    ),
                ];
                foreach (var (name, open) in openings)
                {
                    // ClosePopups runs first, as the argument of open, while the watch is still
                    // empty.
                    open(player.ClosePopups());
                    // Its first frame has ordered the sizes that it settles in; with time standing still, they are made.
                    watch(name);
                    // The limit is in real time, because steps of zero seconds do not move the
                    // game's clock. These held frames are watched too.
                    for (var held = Stopwatch.StartNew(); !film.IsCaughtUp && held.Elapsed.TotalSeconds < 10; )
                        player.Step(seconds: 0);
                    // Time runs again here and the popup grows; a size that was not made while it
                    // was held shows up as an awaited picture.
                    player.Wait(1);
                    watch("");
                }
            }
        );

    /// <summary>
    /// Fails every frame at fault while the script names the opening that it watches; an empty name watches none.
    /// </summary>
    private static void InYardOpenings(Func<Making, bool> isFault, Action<Player, Film, Action<string>> script)
    {
        List<string> faults = [];
        // Shared by the frame callback and the script: the script's watch action assigns it, and
        // the callback reads it after the next draw.
        var opening = "";
        InYardMadeAhead(
            film =>
            {
                if (opening != "" && isFault(film.Making))
                    faults.Add($"{opening}, frame {Time.Frame}: {film.Making}.");
            },
            (player, film) =>
            {
                script(player, film, name => opening = name);
                Assert.True(faults.Count == 0, string.Join("\n", faults));
            }
        );
    }

    // A zone-6 yard, filmed at the size of the window in every frame from its first, once all that it makes ahead is made.
    private static void InYardMadeAhead(Action<Film> everyFrame, Action<Player, Film> then)
    {
        VirtualDisplay.Ensure();
        using var save = SaveFolder.With(discoveryLevel: 6, money: 6000);
        save.Launch(player =>
        {
            using var film = new Film(Screen.Width / 2, Screen.Height / 2);
            // Draws before calling everyFrame, so film.Making describes the frame just drawn. The
            // callback also runs in the warm-up frames below, so it must pass over those by a
            // condition of its own.
            player.WaitForYard().Stepped += () =>
            {
                film.Draw(isComplete: false);
                everyFrame(film);
            };
            // The first step draws the yard once, so that IsCaughtUp is asked of a film that has
            // seen it.
            player.Step().WaitUntil(() => film.IsCaughtUp, timeout: 10).Step();
            then(player, film);
        });
    }
}
