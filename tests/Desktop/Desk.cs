/*
 * Runs the program as a separate process on a virtual display and works it with xdotool, so a test
 * sees what a user would. The constructor brings up the display and openbox; Open then starts the
 * game and stores its window id, which Do puts in place of WINDOW, so Open must come before any
 * command or size query on the window. What goes on inside the game is learnt from its log file,
 * by polling. Processes are started through Start, which lists them for Dispose to end.
 */
using System.Diagnostics;
using System.Globalization;
using System.Runtime.CompilerServices;

namespace Velmora.Tests.Desktop;

/// <summary>A virtual display with a window manager, on which the real program is started and worked from outside.</summary>
internal sealed class Desk : IDisposable
{
    /// <summary>
    /// Alt+F4 has to be bound here because a test closes the window with that key.
    /// </summary>
    private const string WindowManagerSettings = """
        <openbox_config xmlns="http://openbox.org/3.4/rc">
          <theme><animateIconify>no</animateIconify></theme>
          <keyboard><keybind key="A-F4"><action name="Close"/></keybind></keyboard>
        </openbox_config>
        """;

    /// <summary>
    /// Bounds both the polling in WaitUntil and the wait for a process to end.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly VirtualDisplay _display;
    private readonly List<Process> _started = [];
    private readonly SaveFolder _save;
    /// <summary>
    /// Empty until Open has found a window, and replaced by each later Open, so one desk can serve
    /// several games in turn.
    /// </summary>
    private string _window = "";

    public Desk(SaveFolder save, int displayHeight = 1200)
    {
        (_save, _display) = (save, new(height: displayHeight));

        // The stock settings animate a window's return, and a click would miss it meanwhile.
        var settings = Path.Combine(save.Path, "openbox.xml");
        File.WriteAllText(settings, WindowManagerSettings);
        // ReadLine blocks until openbox runs its startup command and "ready" arrives, so no window
        // is opened before it is managed.
        Start("openbox", ["--sm-disable", "--config-file", settings, "--startup", "echo ready"])
            .StandardOutput.ReadLine();
    }

    public static string Program { get; } = Path.Combine(AppContext.BaseDirectory, "velmora.dll");

    /// <summary>
    /// Empty while the file does not exist, so polling may begin before the game has created it.
    /// </summary>
    public string Log => File.Exists(LogPath) ? File.ReadAllText(LogPath) : "";

    public Vector2 WindowSize
    {
        get
        {
            // The output ends in a word such as "1000x640", so the last piece after a space holds
            // width and height.
            var size = Do($"getwindowgeometry {_window}").Split(' ')[^1].Split('x');
            return new(Number(size[0]), Number(size[1]));

            static int Number(string text) => int.Parse(text, CultureInfo.InvariantCulture);
        }
    }

    private string LogPath => Path.Combine(_save.Path, "velmora.log");

    public static void WaitUntil(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        // The condition is tried before the clock is looked at, so one that already holds passes
        // at once. On a timeout the message quotes the caller's own expression, which the compiler
        // fills in.
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(50))
            Assert.True(waited.Elapsed < Patience, $"Waited in vain for {what}.");
    }

    public static int ExitCode(Process process)
    {
        Assert.True(process.WaitForExit(Patience), "The program did not end.");
        return process.ExitCode;
    }

    /// <summary>Starts the game, and returns once its window is there.</summary>
    public Process Open()
    {
        // A log left by an earlier run already contains the line awaited below and would end the
        // wait too soon.
        File.Delete(LogPath);
        var game = Launch();
        // An exit also ends the wait, so a failed start is reported at once with its error output
        // and not after a minute.
        WaitUntil(() => Log.Contains("Velmora is running") || game.HasExited);
        // The message is evaluated even when the assertion holds, and reading to the end would
        // block on a running game, hence the condition inside it.
        Assert.False(game.HasExited, game.HasExited ? game.StandardError.ReadToEnd() : "");
        _window = Do("search --sync --onlyvisible --name ^Velmora$");
        return game;
    }

    // A shell's background job ignores SIGINT, and the game would inherit that from the test run.
    public Process Launch(params (string Name, string Value)[] environment) =>
        Start("env", ["--default-signal=INT", "dotnet", Program, "--data-dir", _save.Path], environment);

    /// <summary>Runs an xdotool command, in which WINDOW stands for the game's window.</summary>
    public string Do(string command)
    {
        // The command is split at single spaces, so no argument can itself contain one.
        var tool = Start("xdotool", command.Replace("WINDOW", _window).Split(' '));
        Assert.Equal(0, ExitCode(tool));
        return tool.StandardOutput.ReadToEnd().Trim();
    }

    public void Minimise() => DoAndAwait("windowminimize WINDOW", "Velmora is paused");

    public void Restore() => DoAndAwait("windowactivate --sync WINDOW", "Velmora has resumed");

    /// <summary>The xdotool command that moves the mouse to a point of the logical screen.</summary>
    public string MoveTo(Vector2 point)
    {
        // Centre maps to centre, Y is flipped because pixels count downwards, and the smaller
        // ratio is the scale, which leaves the bars out. In a 1000 by 640 window the middle of the
        // screen becomes (500, 320). The size is read now, so a command made before a resize is
        // out of date.
        var window = WindowSize;
        var pixel =
            window / 2
            + (point - Screen.Size / 2)
                * new Vector2(1, -1)
                * Math.Min(window.X / Screen.Width, window.Y / Screen.Height);
        return $"mousemove --window WINDOW {(int)pixel.X} {(int)pixel.Y}";
    }

    public void Dispose()
    {
        // The list still holds tools and games that have ended; killing those does nothing. The
        // display goes last because the others are its clients.
        foreach (var process in _started)
        {
            process.Kill();
            process.WaitForExit();
            process.Dispose();
        }
        _display.Dispose();
    }

    private void DoAndAwait(string command, string logLine)
    {
        // Only text logged after this point counts, or the second pause of a run would be
        // satisfied by the first. The log must not shrink meanwhile, as the slice starts at the
        // old length.
        var before = Log.Length;
        Do(command);
        WaitUntil(() => Log[before..].Contains(logLine));
    }

    private Process Start(string program, string[] arguments, params (string Name, string Value)[] environment)
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        // DISPLAY comes first so that a caller's own value for it wins, which a test uses to start
        // the game without a display.
        foreach (var (name, value) in environment.Prepend(("DISPLAY", _display.Name)))
            start.Environment[name] = value;
        _started.Add(Process.Start(start)!);
        return _started[^1];
    }
}
