namespace Velmora.Rendering;

/// <summary>
/// What the last frame made on its own thread instead of leaving it to a worker: pictures painted, portraits shot and
/// meshes built. In software each of these costs the frame milliseconds, so a frame may make only a little of them.
/// It also counts the pictures that the frame waited for from the painter, which cost it as much.
/// </summary>
public sealed class Making
{
    /// <summary>The texels that one frame may paint: a picture of 256 x 256, or many letters and sparkles.</summary>
    public const long MostTexels = 256 * 256;

    public const int MostPortraits = 1;

    public const int MostMeshes = 1;

    public int Pictures { get; private set; }
    public long Texels { get; private set; }
    public int Portraits { get; private set; }
    public int Meshes { get; private set; }

    /// <summary>Pictures that the frame waited for, since it wanted them in their own size before they were painted.</summary>
    public int Awaited { get; private set; }

    public bool IsWithinBudget => Texels <= MostTexels && Portraits <= MostPortraits && Meshes <= MostMeshes;

    public override string ToString() =>
        $"{Pictures} pictures of {Texels} texels, {Portraits} portraits and {Meshes} meshes, {Awaited} pictures awaited";

    /// <summary>Whether a picture of that many texels can still be painted in this frame.</summary>
    internal bool HasRoomFor(long texels) => Texels + texels <= MostTexels;

    internal bool HasRoomForPortrait => Portraits < MostPortraits;

    internal void Clear() => (Pictures, Texels, Portraits, Meshes, Awaited) = (0, 0, 0, 0, 0);

    internal void Painted(int width, int height)
    {
        Pictures++;
        Texels += (long)width * height;
    }

    internal void Shot() => Portraits++;

    internal void Built() => Meshes++;

    internal void Waited() => Awaited++;
}
