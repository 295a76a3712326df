using System.Text;

namespace Velmora.Engine;

/// <summary>The steps by which a save changes the disk; a test overrides them to interrupt each in turn.</summary>
public class Disk
{
    public virtual void WriteThrough(string path, string text)
    {
        using var file = new FileStream(path, FileMode.Create, FileAccess.Write);
        file.Write(Encoding.UTF8.GetBytes(text));
        file.Flush(flushToDisk: true);
    }

    /// <summary>Atomic: the destination holds its old or its new content at every moment.</summary>
    public virtual void Replace(string source, string destination) => File.Move(source, destination, overwrite: true);
}
