using Velmora.Desktop;
using Velmora.StandIns;

namespace Velmora.Playtest;

public sealed partial class SaveFolder
{
    /// <summary>Whether the next run starts in flight mode; <see cref="Network.IsSwitchedOn"/> ends it.</summary>
    public bool StartsOffline { get; set; }

    /// <summary>A real server to use in place of the built-in one.</summary>
    public Uri? Server { get; set; }

    /// <summary>Has the built-in server send these JSON objects of remote settings and game settings.</summary>
    public SaveFolder Serve(string settings = "{}", string gameSettings = "{}")
    {
        File.WriteAllText(
            System.IO.Path.Combine(Path, ServerConfiguration.FileName),
            $$"""{"settings":{{settings}},"gameSettings":{{gameSettings}}}"""
        );
        return this;
    }

    /// <summary>Starts the real game and runs the script from its very first frame.</summary>
    public void Launch(Action<Player> script) => Run(Connect, script);

    /// <summary>Starts the real game and runs the script from its first playable frame.</summary>
    public void Play(Action<Player> script) => Launch(player => script(player.WaitForYard()));

    private (Host, App) Connect(Host host)
    {
        Network.IsSwitchedOn = !StartsOffline;
        return Wiring.Connect(host, new(Server));
    }
}
