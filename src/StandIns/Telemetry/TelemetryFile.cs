using Newtonsoft.Json;

namespace Velmora.StandIns;

/// <summary>What a service would have been sent, as JSON lines in the data folder. A full file loses its older half.</summary>
public sealed class TelemetryFile(string name)
{
    public const int MaxBytes = 256 * 1024;

    private bool _hasFailed;

    public string Path => System.IO.Path.Combine(GameLoop.Host.DataFolder, "telemetry", name + ".jsonl");

    public void Append(string eventName, object? values = null)
    {
        var line = JsonConvert.SerializeObject(
            new
            {
                time = Clock.UtcNow,
                name = eventName,
                values,
            }
        );
        try
        {
            var path = Path;
            var file = new FileInfo(path);
            file.Directory!.Create();
            // Written straight from the text: appending it as lines would make a writer and its buffers each time.
            File.AppendAllText(path, line + Environment.NewLine);
            if (file.Length > MaxBytes)
                DropOlderHalf();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            if (!_hasFailed)
                EngineLog.Warning($"Telemetry is being dropped: {exception.Message}");
            _hasFailed = true;
        }
    }

    private void DropOlderHalf()
    {
        var newer = File.ReadAllBytes(Path).AsSpan()[^(MaxBytes / 2)..];
        File.WriteAllBytes(Path, newer[(newer.IndexOf((byte)'\n') + 1)..]);
    }
}
