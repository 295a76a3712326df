using ZelkorCoroutine;
using ZelkorCoroutine.Demo;
using static ZelkorCoroutine.CoroutineController;

namespace Velmora.Tests.Foundation;

public class RoutineRunnerTests
{
    [Fact]
    public void A_key_holds_one_routine_until_it_is_replaced_or_stopped() =>
        Bare.Run(static player =>
        {
            List<string> calls = [];
            CoroutineFinished += (_, stopped) => calls.Add($"finished {stopped}");

            Say("first", calls).StartCoroutine(onFinished: stopped => calls.Add($"callback {stopped}"));
            Say("dropped", calls).StartCoroutine();
            player.Step();
            Say("second", calls).StartCoroutine(overrideIfExists: true);
            Assert.Single(CoroutineWorker.Instance.ActiveCoroutines);
            player.Wait(2);

            Assert.Equal(
                ["first", "finished True", "second", "callback True", "second again", "finished False"],
                calls
            );
            Assert.False(IsCoroutineRunning(Say("", calls)));
            Assert.Empty(CoroutineWorker.Instance.ActiveCoroutines);
        });

    [Fact]
    public void Delays_outlive_the_scene_and_only_those_on_game_time_stand_still_with_it() =>
        Bare.Run(static player =>
        {
            List<string> calls = [];
            Time.Scale = 0;
            DoAfterGivenTime(1, () => calls.Add("game"), ignoreTimeScale: false);
            DoAfterGivenTime(1, () => calls.Add("keyed"), "key");
            DoAfterGivenTime(1, () => calls.Add("real"));
            DoAfterCondition(() => calls.Contains("keyed"), () => calls.Add("condition"));
            Scene.Load(0);

            player.Step(60);
            Assert.Equal(["real"], calls);
            player.Wait(2);
            Assert.Equal(["real", "keyed", "condition"], calls);
            Time.Scale = 1;
            player.Wait(1);
            Assert.Equal("game", calls[^1]);
        });

    [Fact]
    public void A_routine_that_throws_gives_up_its_key() =>
        Bare.Run(static player =>
        {
            var retried = false;
            DoAfterFixedUpdate(() => throw new InvalidOperationException("broken"), "retry");
            player.Step(5).ExpectError("broken");

            DoAfterFixedUpdate(() => retried = true, "retry");
            player.Step(5);
            Assert.True(retried);
        });

    [Fact]
    public void The_demonstration_runs_to_its_end() =>
        Bare.Run(static player =>
        {
            Scene.Root.AddChild("demo").Add(new ZelkorCoroutineDemo());
            var lines = player.Wait(22).Log.Select(entry => entry.Message).ToList();

            Assert.Equal(2, lines.Count(line => line == "W/O Key #1"));
            Assert.Equal(
                ["STOP!", "W Key #1", "W Key #2", "W Key #3", "RoutineWillDieItSelf died by itself. IsStopped: False"],
                lines[^5..]
            );
        });

    private static IEnumerator<Wait> Say(string word, List<string> calls)
    {
        calls.Add(word);
        yield return Wait.Seconds(1);
        calls.Add(word + " again");
    }
}
