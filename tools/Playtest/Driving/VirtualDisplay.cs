using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Velmora.Playtest;

/// <summary>An Xvfb server on a free display number.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private readonly Process _server;

    public VirtualDisplay(int width = 1280, int height = 1200)
    {
        string[] arguments =
        [
            "-displayfd",
            "1",
            "-noreset",
            "-nolisten",
            "tcp",
            "-screen",
            "0",
            $"{width}x{height}x24",
        ];
        _server = Process.Start(
            new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true, RedirectStandardError = true }
        )!;
        _server.BeginErrorReadLine();
        Name = ":" + (_server.StandardOutput.ReadLine() ?? throw new InvalidOperationException("Xvfb did not start."));
    }

    /// <summary>The value for DISPLAY.</summary>
    public string Name { get; }

    /// <summary>Gives this process a display for the rest of its life, unless it has one.</summary>
    public static void Ensure()
    {
        lock (AppDomain.CurrentDomain)
        {
            if (!OperatingSystem.IsLinux() || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
                return;
            var display = new VirtualDisplay();
            AppDomain.CurrentDomain.ProcessExit += (_, _) => display.Dispose();

            // The runtime keeps its own copy of the environment, which native libraries do not see.
            Environment.SetEnvironmentVariable("DISPLAY", display.Name);
            SetNativeVariable("DISPLAY", display.Name, overwrite: 1);
        }
    }

    // Asked to end rather than killed, the server removes its socket and its lock file.
    public void Dispose()
    {
        Signals.Send(_server, Signals.Terminate);
        _server.WaitForExit();
        _server.Dispose();
    }

    [DllImport("libc", EntryPoint = "setenv")]
    private static extern int SetNativeVariable(string name, string value, int overwrite);
}
