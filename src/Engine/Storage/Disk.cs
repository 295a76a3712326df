using System.Text;

namespace Velmora.Engine;

/// <summary>The steps by which a save changes the disk; a test overrides them to interrupt each in turn.</summary>
public class Disk
{
    // The store writes one file at a time, so one buffer serves every write.
    private byte[] _bytes = [];

    public virtual void WriteThrough(string path, string text)
    {
        var length = Encoding.UTF8.GetByteCount(text);
        if (_bytes.Length < length)
            _bytes = new byte[length * 2];
        Encoding.UTF8.GetBytes(text, _bytes);
        using var file = File.OpenHandle(path, FileMode.Create, FileAccess.Write);
        RandomAccess.Write(file, _bytes.AsSpan(0, length), fileOffset: 0);
        RandomAccess.FlushToDisk(file);
    }

    /// <summary>Atomic: the destination holds its old or its new content at every moment.</summary>
    public virtual void Replace(string source, string destination) => File.Move(source, destination, overwrite: true);
}
