/*
 * Runs the bench command, which gathers frame times, allocations, start time and memory growth
 * into one report. Run takes the measurements one after another and passes the rounded figures to
 * Report.Finish with the error counts. The window, logic and growth measurements each play a fresh
 * late-game save in this process, and carry their results out of the player callback through
 * captured locals. Two hidden options make the command play a single session part or opening
 * instead.
 */
using System.CommandLine;
using Velmora.Gameplay;
using Velmora.Rendering;

namespace Velmora.Playtest;

/// <summary>Measures frames, start and memory late in the game. The figures mean most on a machine that is otherwise idle.</summary>
internal static class BenchCommand
{
    /// <summary>
    /// Played before the first heap reading, so that what the game allocates once and keeps is not
    /// counted as growth.
    /// </summary>
    private const int RoundsToSettle = 10;
    private const int FurtherRounds = 100;

    public static Command Create()
    {
        Option<int> zone = new("--zone")
        {
            Description = "The zone to measure in; it must be one that has skills.",
            DefaultValueFactory = _ => LateGame.Zone,
        };
        Option<Session.Part?> session = new("--session") { Hidden = true };
        Option<string> opening = new("--opening") { Hidden = true };
        var command = new Command("bench", "Measures frame times, start-up and memory.") { zone, session, opening };
        // The hidden options are tested first, session before opening; the full bench runs only
        // when both are absent. The chosen call's result becomes the exit code.
        command.SetAction(given =>
            given.GetValue(session) is { } part ? Session.Play(part)
            : given.GetValue(opening) is { } name ? OpeningFrames.Play(name)
            : Run(given.GetValue(zone))
        );
        return command;
    }

    private static int Run(int zone)
    {
        // Must come before the measurements that open a window.
        VirtualDisplay.Ensure();
        var program = ProgramRun.Measure(zone);
        var window = MeasureWindow(zone);
        var opening = OpeningFrames.Measure();
        var logicFrameMs = MeasureLogic(zone);
        var growthPercent = MeasureGrowth(zone);
        var session = SessionRun.Measure();
        // Bytes are rounded up, so even a fraction of a byte per frame shows as 1 and not as 0.
        // Errors are summed from the program, opening and session runs.
        return Report.Finish(
            new
            {
                emptyFrameMs = Math.Round(window.Empty, 2),
                yardFrameMs = Math.Round(window.Yard, 2),
                diveFrameMs = Math.Round(window.Dive, 2),
                diveFrameP99Ms = Math.Round(window.DiveP99, 2),
                openingFrameRatio = Math.Round(opening.Ratio, 2),
                openingScreen = opening.Screen,
                logicFrameMs = Math.Round(logicFrameMs, 3),
                bytesPerFrame = (long)Math.Ceiling(window.Bytes),
                startSeconds = Math.Round(program.StartSeconds, 2),
                peakMegabytes = Math.Round(program.PeakMegabytes, 1),
                growthPercent = Math.Round(growthPercent, 1),
                sessionPeakMegabytes = Math.Round(session.PeakMegabytes, 1),
                sessionGrowthPercent = Math.Round(session.GrowthPercent, 1),
            },
            program.Errors + opening.Errors + session.Errors
        );
    }

    /// <summary>
    /// Measures the yard, a first dive and a second dive in a real window, with empty frames taken
    /// in between. Times come from the first dive, its ending included; bytes come from the second,
    /// so that one-time allocations of the first do not count.
    /// </summary>
    private static WindowFigures MeasureWindow(int zone)
    {
        WindowFigures figures = default;
        using var save = LateGame.Save(zone);
        save.Launch(player =>
        {
            // An error reported by the window ends the process at once, without unwinding.
            using var window = new GameWindow(Environment.FailFast);
            // Otherwise frames would wait for the display and the times would show its refresh
            // rate.
            Screen.VerticalSync = false;
            var meter = new FrameMeter(player, Show);

            // The yardstick is taken between the scenes, so that it sees the same machine as they do.
            List<Frame> empty = [];
            // Called three times, which gives 600 empty frames; their median is the 300th
            // shortest.
            void TakeYardstick() => empty.AddRange(FrameMeter.Repeat(200, () => Clear(window)));

            player.WaitForYard().ClosePopups().Wait(1);
            TakeYardstick();
            var yard = meter.Record(() => player.Wait(8));
            TakeYardstick();
            var firstDive = meter.Record(() => LateGame.Dive(player));
            Console.WriteLine(
                FormattableString.Invariant(
                    $"The dive took {firstDive.Count} frames and ended in the state {StateController.instance.CurrentState}."
                )
            );
            TakeYardstick();
            player.Claim().NextRound();
            // The start of this dive stays outside the recording, which covers only the flight.
            player.Dive().Wait(1);
            var steadyDive = meter.Record(() => LateGame.Fly(player));
            figures = new(
                empty.Milliseconds(0.5),
                yard.Milliseconds(0.5),
                firstDive.Milliseconds(0.5),
                firstDive.Milliseconds(0.99),
                steadyDive.Average(frame => frame.Bytes)
            );

            // Runs after each step and before the meter stops its clock, so drawing and presenting
            // count towards the frame.
            void Show()
            {
                window.Poll();
                window.Draw();
                window.Finish();
            }
        });
        return figures;

        static void Clear(GameWindow window)
        {
            window.DrawEmpty();
            window.Finish();
        }
    }

    /// <summary>
    /// Plays the same dive with no window and nothing to show, so a frame is the game's step alone.
    /// The result is the mean, not the median used for window frames.
    /// </summary>
    private static double MeasureLogic(int zone)
    {
        var milliseconds = 0.0;
        using var save = LateGame.Save(zone);
        save.Play(player =>
        {
            var meter = new FrameMeter(player.ClosePopups(), show: null);
            milliseconds = meter.Record(() => LateGame.Dive(player)).Average(frame => frame.Milliseconds);
        });
        return milliseconds;
    }

    // Earlier runs have left their assemblies on the heap, which is no part of this game's size.
    private static double MeasureGrowth(int zone)
    {
        // Read before the save is created, as the baseline to subtract.
        var (others, settled, later) = (HeapBytes(), 0L, 0L);
        using var save = LateGame.Save(zone);
        save.Play(player =>
        {
            var sensible = new SensiblePlayer(player);
            settled = HeapAfter(RoundsToSettle);
            later = HeapAfter(FurtherRounds);

            // Continues with the same player, so the second reading comes after 110 rounds in
            // total.
            long HeapAfter(int rounds)
            {
                for (var i = 0; i < rounds; i++)
                    sensible.PlayRound();
                // The log grows with every round and would otherwise be counted as growth of the
                // game.
                player.ForgetLog();
                return HeapBytes();
            }
        });
        // Growth relative to the game's own settled size. With 40 MB before, 140 MB settled and
        // 145 MB later, it is 5 / 100, or 5 percent.
        return 100.0 * (later - settled) / (settled - others);
    }

    /// <summary>
    /// Forces a full collection first, so that garbage not yet collected does not count.
    /// </summary>
    private static long HeapBytes() => GC.GetTotalMemory(forceFullCollection: true);

    private readonly record struct WindowFigures(double Empty, double Yard, double Dive, double DiveP99, double Bytes);
}
