using System.Text;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Velmora.Engine;

/// <summary>Owns the data folder's preference files: one game at a time, whole files only, and a backup of the last good one.</summary>
public sealed class PreferenceStore : IDisposable
{
    private const double RetrySeconds = 5;

    // The writer passes the text on to the stream in pieces of this many characters.
    private const int WriterBuffer = 256;

    private static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false);

    private readonly Disk _disk;
    private readonly string _path;
    private readonly FileStream _lock;

    // Saves are written one after another, so they share one serializer and two buffers: one for the file that is
    // being written, and one that holds the last good file, which the next save keeps as the backup.
    private readonly JsonSerializer _serializer = JsonSerializer.CreateDefault(
        new() { Formatting = Formatting.Indented }
    );
    private MemoryStream _next = new();
    private MemoryStream? _lastGood;
    private Dictionary<string, object>? _waiting;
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
            _lastGood = new MemoryStream();
            _lastGood.Write(Utf8.GetBytes(text));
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
        Serialize(snapshot, _next);
        try
        {
            WriteWhole(BackupPath, _lastGood ?? _next);
            WriteWhole(_path, _next);

            // What was just written is the last good file now, and the buffer of the one before is free.
            var written = _next;
            _next = _lastGood ?? new();
            _lastGood = written;
            _hasFailed = false;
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

    private void Serialize(Dictionary<string, object> snapshot, MemoryStream into)
    {
        into.SetLength(0);
        using var writer = new StreamWriter(into, Utf8, WriterBuffer, leaveOpen: true);
        _serializer.Serialize(writer, snapshot);
    }

    private void WriteWhole(string path, MemoryStream content)
    {
        _disk.WriteThrough(path + ".tmp", content.GetBuffer().AsSpan(0, (int)content.Length));
        _disk.Replace(path + ".tmp", path);
    }
}
