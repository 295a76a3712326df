namespace Velmora.Rendering;

/// <summary>
/// A camera for one frame. Everything is drawn relative to <see cref="Eye"/>, which keeps the numbers small at any depth.
/// </summary>
/// <param name="HalfSize">Half the picture, in logical pixels.</param>
/// <param name="Focal">The logical pixels that one unit covers at one unit's distance.</param>
internal readonly record struct View(
    Vector3 Eye,
    Quaternion Rotation,
    Vector2 HalfSize,
    float Focal,
    float Near,
    float Far
)
{
    public Vector3 Right { get; } = Vector3.Transform(Vector3.UnitX, Rotation);
    public Vector3 Up { get; } = Vector3.Transform(Vector3.UnitY, Rotation);
    public Vector3 Forward { get; } = Vector3.Transform(Vector3.UnitZ, Rotation);

    public Matrix4x4 ToClip =>
        Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(Rotation))
        * new Matrix4x4
        {
            M11 = Focal / HalfSize.X,
            M22 = Focal / HalfSize.Y,
            M33 = (Far + Near) / (Far - Near),
            M34 = 1,
            M43 = 2 * Far * Near / (Near - Far),
        };

    public static View Of(Camera camera) =>
        new(camera.Owner.Position, camera.Owner.Rotation, Screen.Size / 2, camera.FocalLength, camera.Near, camera.Far);

    public Matrix4x4 Relative(Matrix4x4 toWorld) => toWorld with { Translation = toWorld.Translation - Eye };

    public float Depth(Vector3 relative) => Vector3.Dot(relative, Forward);

    /// <summary>Where a point before the eye shows, in logical pixels.</summary>
    public Vector2 Project(Vector3 relative) =>
        HalfSize + new Vector2(Vector3.Dot(relative, Right), Vector3.Dot(relative, Up)) * (Focal / Depth(relative));

    /// <summary>A rectangle of the picture that holds a box in that pose.</summary>
    public Rect AreaOf(in Matrix4x4 relative, Bounds box)
    {
        Rect area = default;
        for (var i = 0; i < 8; i++)
        {
            var side = new Vector3(i & 1, i >> 1 & 1, i >> 2) * 2 - Vector3.One;
            var corner = Vector3.Transform(box.Center + box.Extent * side, relative);
            if (Depth(corner) < Near)
                return new(Vector2.Zero, 2 * HalfSize);
            var point = new Rect(Project(corner), Project(corner));
            area = i == 0 ? point : area.Union(point);
        }
        return area;
    }

    /// <summary>Whether any of a box in that pose may be in the picture.</summary>
    public bool Sees(in Matrix4x4 relative, Bounds box)
    {
        var slope = HalfSize / Focal;
        ReadOnlySpan<Plane> sides =
        [
            new(Forward * slope.Y + Up, 0),
            new(Forward * slope.Y - Up, 0),
            new(Forward * slope.X + Right, 0),
            new(Forward * slope.X - Right, 0),
            new(Forward, -Near),
            new(-Forward, Far),
        ];
        var middle = Vector3.Transform(box.Center, relative);
        var toLocal = Matrix4x4.Transpose(relative);
        foreach (var side in sides)
        {
            var reach = Vector3.Dot(box.Extent, Vector3.Abs(Vector3.TransformNormal(side.Normal, toLocal)));
            if (Plane.DotCoordinate(side, middle) + reach < 0)
                return false;
        }
        return true;
    }
}
