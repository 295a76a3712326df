namespace Velmora.Engine;

/// <summary>The steps by which a save changes the disk; a test overrides them to interrupt each in turn.</summary>
public class Disk
{
    public virtual void WriteThrough(string path, ReadOnlySpan<byte> content)
    {
        using var file = File.OpenHandle(path, FileMode.Create, FileAccess.Write);
        RandomAccess.Write(file, content, fileOffset: 0);
        RandomAccess.FlushToDisk(file);
    }

    /// <summary>Atomic: the destination holds its old or its new content at every moment.</summary>
    public virtual void Replace(string source, string destination) => File.Move(source, destination, overwrite: true);
}
