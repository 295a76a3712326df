/*
 * Runs the frame loop until cancellation, a closing window or a quit request ends it. Each pass
 * polls the window, passes focus and pause state to GameLoop, then steps, draws and waits for the
 * next beat. All times are offsets from the loop's construction.
 */
using Velmora.Rendering;

namespace Velmora.Desktop;

/// <summary>Steps the game in real time. Minimised is paused.</summary>
internal sealed class WindowLoop(GameWindow window, TimeProvider clock)
{
    private static readonly TimeSpan PausedNap = TimeSpan.FromMilliseconds(100);

    private readonly long _start = clock.GetTimestamp();
    private TimeSpan _lastFrame;
    private TimeSpan _nextFrame;
    private bool _wasPlayable;

    private TimeSpan Now => clock.GetElapsedTime(_start);

    public void Run(CancellationToken ending)
    {
        while (!ending.IsCancellationRequested && !window.IsClosing && !GameLoop.QuitRequested)
        {
            window.Poll();
            GameLoop.SetFocus(window.HasFocus);
            if (window.IsMinimised != GameLoop.IsPaused)
            {
                GameLoop.SetPaused(window.IsMinimised);
                EngineLog.Info(GameLoop.IsPaused ? "Velmora is paused." : "Velmora has resumed.");
            }
            // A paused pass neither steps nor draws, but still polls about ten times a second, so
            // restoring or closing the window is noticed.
            if (GameLoop.IsPaused)
            {
                Thread.Sleep(PausedNap);
                continue;
            }
            var now = Now;
            GameLoop.Step((float)(now - _lastFrame).TotalSeconds);
            _lastFrame = now;
            window.Draw();
            // Tested after Draw, because the log line promises a frame already shown; the flag
            // keeps it to one line.
            if (!_wasPlayable && Readiness.IsOnYard)
            {
                _wasPlayable = true;
                EngineLog.Info(Readiness.LogLine);
            }
            AwaitNextFrame();
        }
    }

    // Frames are due on a fixed beat, so that oversleeping does not add up; a late frame starts the beat anew.
    private void AwaitNextFrame()
    {
        // At 60 frames per second the beat is 16.7 ms: with the last frame due at 100 ms, work
        // ending at 110 sleeps until 116.7, while work ending at 130 restarts the beat there. A
        // rate of 0 or less adds nothing, so there is no wait.
        if (Screen.TargetFrameRate > 0)
            _nextFrame += TimeSpan.FromSeconds(1.0 / Screen.TargetFrameRate);
        var now = Now;
        if (_nextFrame > now)
            Thread.Sleep(_nextFrame - now);
        else
            _nextFrame = now;
    }
}
