using System.Globalization;
using System.Text;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Velmora.Engine;

/// <summary>Owns the data folder's preference files: one game at a time, whole files only, and a backup of the last good one.</summary>
public sealed class PreferenceStore : IDisposable
{
    private const double RetrySeconds = 5;

    private readonly Disk _disk;
    private readonly string _path;
    private readonly FileStream _lock;

    // Saves are written one after another, so they share one serializer and one buffer for their text.
    private readonly JsonSerializer _serializer = JsonSerializer.CreateDefault(
        new() { Formatting = Formatting.Indented }
    );
    private readonly StringBuilder _text = new();
    private Dictionary<string, object>? _waiting;
    private string? _lastGood;
    private double _lastAttempt;
    private volatile bool _hasFailed;

    public PreferenceStore(string folder, Disk disk)
    {
        (_disk, _path) = (disk, Path.Combine(folder, "preferences.json"));
        var lockPath = Path.Combine(folder, "velmora.lock");
        try
        {
            Directory.CreateDirectory(folder);
            _lock = new FileStream(lockPath, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (Exception error) when (IsDiskError(error))
        {
            throw new DataFolderException(
                IsHeldElsewhere(error)
                    ? $"Velmora is already running on the data folder {folder}."
                    : $"The data folder {folder} cannot be written: {error.Message}",
                error
            );
        }
    }

    /// <summary>Ends when the saves asked for so far are done with.</summary>
    public Task Written { get; private set; } = Task.CompletedTask;

    public bool HasFailed => _hasFailed;
    public bool IsRetryDue => _hasFailed && Time.Real >= _lastAttempt + RetrySeconds;

    private string BackupPath => _path + ".bak";

    public Dictionary<string, object> Load()
    {
        if (TryRead(_path) is { } values)
            return values;
        if (TryRead(BackupPath) is not { } backup)
            return [];
        EngineLog.Warning("The preferences were restored from their backup.");
        Save(new(backup));
        return backup;
    }

    /// <summary>Writes off the main thread. When the disk is slower than the game, only the newest snapshot is written.</summary>
    public void Save(Dictionary<string, object> snapshot)
    {
        _lastAttempt = Time.Real;
        if (Interlocked.Exchange(ref _waiting, snapshot) is null)
            Written = Written.ContinueWith(
                _ => Write(Interlocked.Exchange(ref _waiting, null)!),
                TaskScheduler.Default
            );
    }

    public void Dispose()
    {
        Written.Wait();
        _lock.Dispose();
    }

    private static bool IsDiskError(Exception error) => error is IOException or UnauthorizedAccessException;

    // "Would block" on Linux and on macOS, and a sharing violation on Windows.
    private static bool IsHeldElsewhere(Exception error) => error.HResult is 11 or 35 or unchecked((int)0x80070020);

    private static Dictionary<string, object> Parse(string text)
    {
        using var reader = new JsonTextReader(new StringReader(text)) { DateParseHandling = DateParseHandling.None };
        var document = JObject.Load(reader);
        if (reader.Read())
            throw new JsonException("There is more after its closing brace.");

        // An entry of a kind that we never write stays as its text, for its reader to refuse.
        return document
            .Properties()
            .ToDictionary(
                entry => entry.Name,
                entry =>
                    entry.Value is JValue { Value: long or double or bool or string } plain
                        ? plain.Value
                        : entry.Value.ToString(Formatting.None)
            );
    }

    private Dictionary<string, object>? TryRead(string path)
    {
        if (!File.Exists(path))
            return null;
        try
        {
            var text = File.ReadAllText(path);
            var values = Parse(text);
            _lastGood = text;
            return values;
        }
        catch (Exception error) when (error is JsonException || IsDiskError(error))
        {
            EngineLog.Warning(
                $"{Path.GetFileName(path)} is unreadable and was moved to {MoveAside(path)}: {error.Message}"
            );
            return null;
        }
    }

    private static string MoveAside(string path)
    {
        var aside = Enumerable
            .Range(1, int.MaxValue - 1)
            .Select(n => $"{path}.unreadable-{n}")
            .First(name => !Path.Exists(name));
        try
        {
            File.Move(path, aside);
            return Path.GetFileName(aside);
        }
        catch (Exception error) when (IsDiskError(error))
        {
            throw new DataFolderException($"{path} can be neither read nor moved aside: {error.Message}", error);
        }
    }

    private void Write(Dictionary<string, object> snapshot)
    {
        var text = Serialize(snapshot);
        try
        {
            WriteWhole(BackupPath, _lastGood ?? text);
            WriteWhole(_path, text);
            (_lastGood, _hasFailed) = (text, false);
        }
        catch (Exception error) when (IsDiskError(error))
        {
            if (!_hasFailed)
                MainThread.Post(() =>
                    EngineLog.Error($"The preferences could not be saved and will be tried again: {error.Message}")
                );
            _hasFailed = true;
        }
    }

    private string Serialize(Dictionary<string, object> snapshot)
    {
        _text.Clear();
        using (var writer = new JsonTextWriter(new StringWriter(_text, CultureInfo.InvariantCulture)))
            _serializer.Serialize(writer, snapshot);
        return _text.ToString();
    }

    private void WriteWhole(string path, string text)
    {
        _disk.WriteThrough(path + ".tmp", text);
        _disk.Replace(path + ".tmp", path);
    }
}
