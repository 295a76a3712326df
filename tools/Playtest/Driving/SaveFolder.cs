using Newtonsoft.Json.Linq;

namespace Velmora.Playtest;

/// <summary>A temporary data folder. Each run on it is a new start of the program.</summary>
public sealed partial class SaveFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("velmora-").FullName;
    public int Seed { get; set; } = 1;
    public bool IsDebug { get; set; }

    /// <summary>False plays the host as the window does, for a run timed at the pace of real time.</summary>
    public bool IsStepped { get; set; } = true;
    public DeviceProfile Device { get; set; } = new();

    /// <summary>The wall clock at the next start. A run leaves it where it ended.</summary>
    public DateTimeOffset Now { get; set; } = new(2026, 1, 1, 12, 0, 0, TimeSpan.Zero);

    /// <summary>The preferences as they are on disk.</summary>
    public JObject Stored => File.Exists(PreferencesPath) ? JObject.Parse(File.ReadAllText(PreferencesPath)) : [];

    private string PreferencesPath => System.IO.Path.Combine(Path, "preferences.json");

    /// <summary>Writes a preference before the next start.</summary>
    public SaveFolder Set(string key, JToken value)
    {
        var stored = Stored;
        stored[key] = value;
        File.WriteAllText(PreferencesPath, stored.ToString());
        return this;
    }

    /// <summary>Runs the script on the bare engine with an empty scene.</summary>
    public void RunEngine(Action<Player> script) =>
        Run(static host => (host, new App { Scenes = [static _ => { }] }), script);

    /// <summary>Starts what <paramref name="wire"/> makes of a plain host, runs the script and quits. A logged error fails it.</summary>
    public void Run(Func<Host, (Host Host, App App)> wire, Action<Player> script)
    {
        var now = Now;
        Isolation.Run(() =>
        {
            var player = new Player(new SteppedClock(now));
            try
            {
                var (host, app) = wire(
                    new Host
                    {
                        DataFolder = Path,
                        Clock = player.Clock,
                        Seed = Seed,
                        IsDebug = IsDebug,
                        IsStepped = IsStepped,
                        Device = Device,
                        ShowPage = player.OpenedPages.Add,
                    }
                );
                GameLoop.Start(host, app);
                script(player);
                player.Quit();
            }
            finally
            {
                player.Kill();
            }
            now = player.Clock.GetUtcNow();
            if (player.Errors.Count > 0)
                throw player.Failure($"The game logged {player.Errors.Count} errors.");
        });
        Now = now;
    }

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
