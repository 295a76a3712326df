namespace Velmora.Content.Models;

/// <summary>How far a submarine's frame, with all that it carries, reaches out to either side of its axis.</summary>
public sealed class SideReach
{
    // Heights, and the reach towards -x and +x there, of every corner of the frame.
    private readonly float[] _heights;
    private readonly float[] _towardsMinus;
    private readonly float[] _towardsPlus;

    public SideReach(Geometry frame)
    {
        var count = frame.Vertices.Length;
        (_heights, _towardsMinus, _towardsPlus) = (new float[count], new float[count], new float[count]);
        for (var i = 0; i < count; i++)
        {
            var at = frame.Vertices[i].Position;
            _heights[i] = at.Y;
            _towardsMinus[i] = Math.Max(-at.X, 0);
            _towardsPlus[i] = Math.Max(at.X, 0);
            Widest = Math.Max(Widest, Math.Abs(at.X));
        }
    }

    /// <summary>The furthest that anything stands from the axis, to either side, at any height.</summary>
    public float Widest { get; }

    /// <summary>The furthest that anything stands from the axis towards one side between two heights.</summary>
    /// <param name="side">-1 for the side of -x, 1 for that of +x.</param>
    public float Between(float bottom, float top, int side)
    {
        var reaches = side < 0 ? _towardsMinus : _towardsPlus;
        var furthest = 0f;
        for (var i = 0; i < _heights.Length; i++)
            if (_heights[i] >= bottom && _heights[i] <= top)
                furthest = Math.Max(furthest, reaches[i]);
        return furthest;
    }
}
