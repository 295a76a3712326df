namespace Velmora.Rendering;

/// <summary>All that decides how a mesh looks in one frame.</summary>
/// <param name="SmallestLined">The size from which a piece of the mesh has an outline.</param>
internal readonly record struct Sighting(
    GpuMesh Mesh,
    Texture? Texture,
    Material Material,
    MeshItem Item,
    float SmallestLined
)
{
    /// <summary>A rectangle of the picture that holds the mesh and its outline.</summary>
    public Rect AreaIn(in View view) =>
        view.AreaOf(Item.ToCamera, Mesh.Bounds).Inflate(2 * Hull.LongestStretch * Item.OutlineWidth);
}

/// <summary>The mesh shader's <c>item</c>.</summary>
internal readonly record struct MeshItem(
    Matrix4x4 ToCamera,
    Vector4 NormalX,
    Vector4 NormalY,
    Vector4 NormalZ,
    Color Tint,
    Color Emission,
    Vector2 TextureOffset,
    Vector2 EmissionOffset,
    float Murk,
    float OutlineWidth,
    float Cover,
    float Handedness
)
{
    public static MeshItem Of(in Matrix4x4 pose, Material material, float outlineWidth)
    {
        // The cross products are the inverse transpose up to a factor, which is negative in a mirrored pose.
        var (x, y, z) = (pose.X.AsVector3(), pose.Y.AsVector3(), pose.Z.AsVector3());
        var handedness = Vector3.Dot(Vector3.Cross(x, y), z) < 0 ? -1 : 1;
        return new(
            pose,
            Vector3.Cross(y, z).AsVector4() * handedness,
            Vector3.Cross(z, x).AsVector4() * handedness,
            Vector3.Cross(x, y).AsVector4() * handedness,
            material.Color,
            material.Emission,
            material.TextureOffset,
            material.EmissionOffset,
            material.Murk,
            outlineWidth,
            Cover: material.Blend == Blend.Additive ? 0 : 1,
            handedness
        );
    }
}
