/*
 * Checks the engine's frame loop: the order of component hooks, destruction, errors, time scale,
 * awaits and scene loads. Most tests attach a Recorder, which writes its owner's name and the hook
 * to a list, step the player and compare the list with the expected order. After builds the small
 * routines that wait once and then act. Building, destroying and loading take effect on attachment
 * or on a later step, so the place of a step between two assertions matters.
 */
namespace Velmora.Tests.Engine;

public class LifeCycleTests
{
    /// <summary>
    /// Static because the scene builder that fills it is a static lambda and can capture no local
    /// list. One test uses it; a second one would find the first one's entries in it.
    /// </summary>
    private static readonly List<string> Calls = [];

    [Fact]
    public void Hooks_run_in_a_fixed_order() =>
        Bare.Run(static player =>
        {
            List<string> calls = [];
            var tree = new SceneObject("a");
            tree.Add(new Recorder(calls));
            tree.AddChild("b").Add(new Recorder(calls));
            // Hooks stay silent while the tree is detached. They start when it is added to the
            // scene root.
            Assert.Empty(calls);

            Scene.Root.AddChild(tree);
            // A frame of exactly one fixed step gives one physics call per object, which the
            // expected text relies on.
            player.Step(seconds: Time.FixedStep);
            Assert.Equal(
                "a create, a enable, b create, b enable, a first, b first, a physics, b physics, a frame, b frame, a late, b late",
                string.Join(", ", calls)
            );

            tree.Destroy();
            // Destroy only marks the tree, which stays live until the next step carries it out.
            Assert.True(tree.IsLive());
            player.Step();
            Assert.False(tree.IsLive());
            // Only the last four calls are compared, as the earlier frame hooks are in the list
            // too. The whole tree is disabled before any of it is destroyed.
            Assert.Equal(["a disable", "b disable", "a destroy", "b destroy"], calls[^4..]);
        });

    // A dive destroys its chests set after set, and each chest is a tree of objects.
    [Fact]
    public void Destroying_a_tree_leaves_no_garbage() =>
        Bare.Run(static player =>
        {
            // Returns the bytes this thread allocates in the step that carries out the
            // destruction. The tree is built, started and marked before the count begins, so those
            // costs stay out.
            long Destroying()
            {
                var tree = new SceneObject("chest");
                for (var i = 0; i < 3; i++)
                    tree.AddChild("part").Add(new Idle());
                tree.Add(new Idle());
                tree.Add(new Idle());
                Scene.Root.AddChild(tree);
                player.Step();
                tree.Destroy();
                var before = GC.GetAllocatedBytesForCurrentThread();
                player.Step();
                return GC.GetAllocatedBytesForCurrentThread() - before;
            }

            // The first round takes the one-time costs, such as compiling code on first use.
            // Without it the second would not measure zero.
            Destroying();
            Assert.Equal(0, Destroying());
        });

    [Fact]
    public void A_throwing_hook_routine_or_tween_is_logged_and_the_frame_goes_on() =>
        Bare.Run(static player =>
        {
            List<string> calls = [];
            var thrower = Scene.Root.AddChild("thrower").Add(new Thrower());
            Scene.Root.AddChild("a").Add(new Recorder(calls));
            thrower.StartRoutine(After(Wait.NextFrame, () => throw new InvalidOperationException("routine")));
            Tween.After(0, () => throw new InvalidOperationException("tween"));

            player.Step();

            // The last hook of the frame still reached the other object, although a hook, a
            // routine and a tween threw in the same step.
            Assert.Contains("a late", calls);
            // A logged error must keep the stack trace of the code that threw, which is in this
            // class.
            Assert.All(player.Errors, error => Assert.Contains(nameof(LifeCycleTests), error.StackTrace));
            player.ExpectError("hook").ExpectError("routine").ExpectError("tween");
        });

    [Fact]
    public void Time_scale_zero_stops_game_time_only()
    {
        List<string> calls = [];
        var stepsInALongFrame = 0;
        Bare.Run(player =>
        {
            var recorder = Scene.Root.AddChild("a").Add(new Recorder(calls));
            Time.Scale = 0;
            recorder.StartRoutine(After(Wait.Seconds(0.1f), () => calls.Add("game routine")));
            recorder.StartRoutine(After(Wait.RealSeconds(0.1f), () => calls.Add("real routine")));
            Tween.After(0.1f, () => calls.Add("game tween"));
            Tween.After(0.1f, () => calls.Add("real tween")).Unscaled();

            player.Wait(1);
            // The filter drops the recorder's ordinary hooks, which go on at scale zero, but keeps
            // "a physics". One physics step during the pause would therefore fail the comparison.
            Assert.Equal(["real routine", "real tween"], calls.Where(call => call[0] != 'a' || call == "a physics"));

            Time.Scale = 1;
            // No physics ran during the pause, so the count that follows comes from this frame
            // alone. One frame of 60 seconds yields just 10 steps, so the loop limits how far it
            // catches up.
            player.Step(seconds: 60);
            stepsInALongFrame = calls.Count(call => call == "a physics");
        });
        Assert.Equal(["game routine", "game tween"], calls.Where(call => call[0] == 'g'));
        Assert.Equal(10, stepsInALongFrame);
    }

    [Fact]
    public void Await_continues_on_the_main_thread() =>
        Bare.Run(static player =>
        {
            async Task<int> Work()
            {
                // The sleep runs on a pool thread, so the line after it shows where the await
                // resumes. It needs the player to keep stepping, hence the wait below instead of
                // blocking on the task.
                await Task.Run(() => Thread.Sleep(20));
                return Environment.CurrentManagedThreadId;
            }

            var work = Work();
            // Stepped time can pass faster than real time. A real millisecond per step lets the 20
            // ms sleep end before the timeout does.
            player.Stepped += () => Thread.Sleep(1);
            player.WaitUntil(() => work.IsCompleted, timeout: 600);
            Assert.Equal(Environment.CurrentManagedThreadId, work.Result);
        });

    [Fact]
    public void A_load_replaces_the_scene_but_not_what_is_kept()
    {
        using var save = new SaveFolder();
        save.Run(
            static host =>
                (
                    host,
                    new App
                    {
                        Scenes =
                        [
                            static root => root.AddChild("first").Add(new Recorder([])),
                            static root => root.AddChild("second").Add(new Recorder([])),
                        ],
                    }
                ),
            static player =>
            {
                Scene.Root.AddChild("kept").Add(new Recorder([])).Owner.KeepAcrossLoads();
                // The load is carried out by the next step. "first" goes with its scene, while
                // "kept" survives and is found ahead of the new scene's object.
                Scene.Load(1);
                player.Step();
                Assert.Equal(["kept", "second"], Scene.FindAll<Recorder>().Select(recorder => recorder.Owner.Name));
            }
        );
    }

    [Fact]
    public void A_scene_built_ahead_sleeps_until_it_is_loaded()
    {
        using var save = new SaveFolder();
        save.Run(
            static host =>
                (
                    host,
                    new App
                    {
                        Scenes = [static _ => { }, static root => root.AddChild("second").Add(new Recorder(Calls))],
                    }
                ),
            static player =>
            {
                Scene.Prepare(1);
                var upcoming = Scene.Upcoming;
                player.Step();
                Assert.Empty(Calls);
                // Even a search that includes inactive objects misses the prepared scene, because
                // it is not yet part of the current one.
                Assert.Null(Scene.Find<Recorder>(includeInactive: true));

                Scene.Load(1);
                player.Step();
                // Loading takes over the tree already built instead of running the builder again.
                Assert.Same(upcoming, Scene.Root);
                Assert.Null(Scene.Upcoming);
                // Only the first three calls are compared, since the same step goes on to run the
                // frame hooks.
                Assert.Equal(["second create", "second enable", "second first"], Calls[..3]);
            }
        );
    }

    /// <summary>
    /// A routine that yields the wait once and runs the action when it is resumed.
    /// </summary>
    private static IEnumerator<Wait> After(Wait wait, Action action)
    {
        yield return wait;
        action();
    }

    private sealed class Idle : Component;

    private sealed class Thrower : Component
    {
        protected override void OnFrame() => throw new InvalidOperationException("hook");
    }

    private sealed class Recorder(List<string> calls) : Component
    {
        protected override void OnCreate() => Note("create");

        protected override void OnEnable() => Note("enable");

        protected override void OnFirstFrame() => Note("first");

        protected override void OnPhysicsStep() => Note("physics");

        protected override void OnFrame() => Note("frame");

        protected override void OnLateFrame() => Note("late");

        protected override void OnDisable() => Note("disable");

        protected override void OnDestroy() => Note("destroy");

        private void Note(string hook) => calls.Add($"{Owner.Name} {hook}");
    }
}
