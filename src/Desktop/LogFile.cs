using System.Globalization;
using System.Text;

namespace Velmora.Desktop;

/// <summary>
/// The log on disk. A full file replaces the one older file that is kept. Nothing is opened before the first entry, so
/// a game that is refused the data folder leaves the running one's log alone.
/// </summary>
public sealed class LogFile(string path, int limit = 1 << 20) : IDisposable
{
    private readonly Lock _writing = new();
    private FileStream? _file;
    private bool _hasFailed;

    public void Write(LogEntry entry)
    {
        var line = Encoding.UTF8.GetBytes(
            string.Create(CultureInfo.InvariantCulture, $"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {entry}\n")
        );
        lock (_writing)
        {
            try
            {
                Append(line.AsSpan(0, Math.Min(line.Length, limit)));
                _hasFailed = false;
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                if (!_hasFailed)
                    Console.Error.WriteLine($"The log cannot be written: {error.Message}");
                _hasFailed = true;
            }
        }
    }

    public void Dispose()
    {
        lock (_writing)
            Close();
    }

    private void Append(ReadOnlySpan<byte> line)
    {
        if (Open().Position + line.Length > limit)
        {
            Close();
            File.Move(path, path + ".old", overwrite: true);
        }
        Open().Write(line);
    }

    private FileStream Open() => _file ??= new(path, FileMode.Append, FileAccess.Write, FileShare.Read, bufferSize: 0);

    private void Close()
    {
        _file?.Dispose();
        _file = null;
    }
}
