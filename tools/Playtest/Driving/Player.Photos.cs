using Velmora.Rendering;

namespace Velmora.Playtest;

public sealed partial class Player
{
    /// <summary>Writes the present frame to a PNG file: 540 x 960, or that many times as large.</summary>
    public Player Photograph(string path, int scale = 1)
    {
        VirtualDisplay.Ensure();
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, Snapshot.TakePng(Screen.Width / 2 * scale, Screen.Height / 2 * scale));
        return this;
    }
}
