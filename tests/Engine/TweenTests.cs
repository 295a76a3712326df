/*
 * Checks tweens by stepping a known time and comparing positions with values worked out by hand.
 * The cases cover loops, killing, sequences and paths.
 */
namespace Velmora.Tests.Engine;

public class TweenTests
{
    [Theory]
    [InlineData(LoopKind.Restart, 2.5f, 10)]
    [InlineData(LoopKind.BackAndForth, 7.5f, 0)]
    [InlineData(LoopKind.Incremental, 12.5f, 20)]
    public void A_looped_tween_starts_after_its_delay_and_ends_once(LoopKind kind, float inSecondLoop, float atEnd) =>
        Bare.Run(player =>
        {
            var (box, completions) = (Scene.Root.AddChild("box"), 0);
            box.TweenX(10, 1).Eased(Ease.Linear).Delayed(0.5f).Looped(2, kind).OnComplete(() => completions++);

            // 35 steps of 0.05 are 1.75 seconds. Less the delay of 0.5 and one loop of 1, the
            // second loop is a quarter done: 2.5 when restarted, 7.5 on the way back, 12.5 when
            // added on.
            player.Step(frames: 35, seconds: 0.05f);
            Assert.Equal(inSecondLoop, box.Position.X, 0.01f);
            player.Wait(2);
            Assert.Equal((atEnd, 1), (box.Position.X, completions));
        });

    [Fact]
    public void Killing_stops_completing_jumps_and_a_destroyed_target_ends_quietly() =>
        Bare.Run(static player =>
        {
            List<string> completed = [];
            var boxes = new[] { "killed", "completed", "destroyed" }
                .Select(name => Scene.Root.AddChild(name))
                .ToArray();
            foreach (var box in boxes)
                box.TweenX(100, 1).OnComplete(() => completed.Add(box.Name));

            player.Step(frames: 5, seconds: 0.1f);
            boxes[0].KillTweens();
            boxes[1].KillTweens(complete: true);
            boxes[2].Destroy();
            player.Wait(1);

            // Half the time gives 75 and not 50, because the default easing is fast at the start.
            Assert.Equal(75, boxes[0].Position.X, 0.01f);
            Assert.Equal(100, boxes[1].Position.X);
            // Neither the killed tween nor the one with a destroyed target calls back.
            Assert.Equal(["completed"], completed);
        });

    [Fact]
    public void A_looped_sequence_plays_all_its_steps_in_every_loop() =>
        Bare.Run(static player =>
        {
            var box = Scene.Root.AddChild("box");
            List<Vector3> seen = [];
            // The joined tween runs beside the first, and the callback waits for the longer of the
            // two, so it sees (4, 2, 0). The last step returns to zero, where the next loop
            // starts.
            new TweenSequence(box)
                .Append(box.TweenX(4, 0.3f))
                .Join(box.TweenY(2, 0.1f))
                .AppendCallback(() => seen.Add(box.Position))
                .Append(box.TweenPosition(Vector3.Zero, 0.2f))
                .Looped(3);

            player.Step(frames: 2, seconds: 0.1f).Wait(2);

            Assert.Equal(Enumerable.Repeat(new Vector3(4, 2, 0), 3), seen);
            Assert.Equal(Vector3.Zero, box.Position);
        });

    [Fact]
    public void A_speed_based_path_keeps_its_pace_round_a_corner() =>
        Bare.Run(static player =>
        {
            var box = Scene.Root.AddChild("box");
            // With a speed base, 100 is units per second. Half a second covers 50: 30 to the
            // corner and 20 up the second leg.
            box.TweenPath([new(30, 0, 0), new(30, 40, 0)], 100).SpeedBased().Eased(Ease.Linear);
            player.Step(frames: 5, seconds: 0.1f);
            Assert.Equal(0, Vector3.Distance(new(30, 20, 0), box.Position), 0.01f);
        });
}
