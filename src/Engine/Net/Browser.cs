using System.ComponentModel;
using System.Diagnostics;

namespace Velmora.Engine;

/// <summary>Shows web pages outside the game.</summary>
public static class Browser
{
    /// <summary>Anything but an http or https address is logged and refused.</summary>
    public static void Open(string url)
    {
        if (Uri.TryCreate(url, UriKind.Absolute, out var page) && page.Scheme is "http" or "https")
            GameLoop.Host.ShowPage(page);
        else
            EngineLog.Warning($"Only http and https addresses are opened, not \"{url}\".");
    }

    /// <summary>Hands the page to the desktop's opener as one argument, so that no shell reads it.</summary>
    internal static void Launch(Uri page)
    {
        var opener =
            OperatingSystem.IsWindows() ? new ProcessStartInfo("rundll32.exe", ["url.dll,FileProtocolHandler"])
            : OperatingSystem.IsMacOS() ? new ProcessStartInfo("open")
            : new ProcessStartInfo("xdg-open");
        opener.ArgumentList.Add(page.AbsoluteUri);
        try
        {
            Process.Start(opener)?.Dispose();
        }
        catch (Win32Exception exception)
        {
            EngineLog.Warning($"{page.AbsoluteUri} could not be opened: {exception.Message}");
        }
    }
}
