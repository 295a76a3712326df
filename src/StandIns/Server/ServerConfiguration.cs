using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using ZelkorGM;

namespace Velmora.StandIns;

/// <summary>The two JSON objects that the built-in server hands out with a handshake.</summary>
public sealed record ServerConfiguration(string GameSettings, string RemoteSettings)
{
    public const string FileName = "server.json";

    public static ServerConfiguration Default { get; } =
        new("""{"trackProgress":true,"liveTuneEnabled":false}""", "{}");

    /// <summary>
    /// The defaults, overridden by the objects "gameSettings" and "settings" of the data folder's optional file. A bad
    /// file is logged and ignored as a whole.
    /// </summary>
    public static ServerConfiguration Load(string dataFolder)
    {
        var path = Path.Combine(dataFolder, FileName);
        try
        {
            return File.Exists(path) ? Parse(File.ReadAllText(path)) : Default;
        }
        catch (Exception exception) when (exception is JsonException or IOException or UnauthorizedAccessException)
        {
            // Posted, because the server is built before anyone listens to the log.
            MainThread.Post(() => EngineLog.Warning($"{path} is ignored: {exception.Message}"));
            return Default;
        }
    }

    private static ServerConfiguration Parse(string text)
    {
        var file = AsObject(PlainJson.ReadTree(text), "The file");
        var gameSettings = JObject.Parse(Default.GameSettings);
        var remoteSettings = new JObject();
        foreach (var (name, value) in file)
        {
            var target = name switch
            {
                "gameSettings" => gameSettings,
                "settings" => remoteSettings,
                _ => throw new JsonException($"\"{name}\" is neither \"gameSettings\" nor \"settings\"."),
            };
            target.Merge(AsObject(value, $"\"{name}\""));
        }
        var result = new ServerConfiguration(
            gameSettings.ToString(Formatting.None),
            remoteSettings.ToString(Formatting.None)
        );

        // A value of the wrong kind would fail every handshake.
        RecordJson.Read<ZelGmGameSettings>(result.GameSettings);
        return result;
    }

    private static JObject AsObject(JToken? value, string what) =>
        value as JObject ?? throw new JsonException($"{what} is no JSON object.");
}
