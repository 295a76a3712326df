namespace Velmora.Rendering;

/// <summary>
/// Takes the picture of a model through a long lens, as large as fits. It is a still: whenever it is taken, what sways
/// stands as it does at the start of its sway.
/// </summary>
/// <param name="painter">One of its own, since a picture may be taken while the meshes of the scene wait to be drawn.</param>
internal sealed class PortraitStudio(MeshStore store, MeshPainter painter)
{
    /// <summary>In radii of the model.</summary>
    private const float Distance = 12;

    private static readonly Quaternion FromTheFront = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI);

    // Kept from one picture to the next and grown to the largest, each picture taken in a corner of them: made anew
    // for every size, they cost more than the picture. Put away once no portrait waits. The samples are the scene's
    // whenever they are lent and large enough: at the largest portrait, those of its own are most of a portrait's
    // memory.
    private Target? _samples;
    private Target? _picture;

    /// <summary>Builds the model and has its meshes made, at once or when there is time.</summary>
    public List<MeshRenderer> Pose(PortraitSprite sprite, bool isUrgent)
    {
        var turntable = new SceneObject("Turntable") { LocalEulerAngles = sprite.Turn };
        var parts = turntable
            .AddChild(sprite.BuildModel())
            .FindAllInChildren<MeshRenderer>()
            .FindAll(part => part.Enabled);
        foreach (var part in parts)
            store.TryFind(part, out _, out _, isUrgent, isForScene: false);
        return parts;
    }

    /// <summary>Lets go of a model's meshes that only portraits need, but for those of the models still posed.</summary>
    public void Strike(List<MeshRenderer> parts, IEnumerable<MeshRenderer> stillPosed) =>
        store.LetGoOfPosed(parts, stillPosed);

    /// <summary>Lets go of the pictures it draws in, until the next portrait.</summary>
    public void PutAway()
    {
        _samples?.Dispose();
        _picture?.Dispose();
        (_samples, _picture) = (null, null);
    }

    /// <summary>Takes the picture of a posed model in this frame, making whatever of it is not ready.</summary>
    /// <param name="lent">Multisampled pictures that hold nothing needed, to take it in if they are large enough.</param>
    public Surface ShootNow(PortraitSprite sprite, List<MeshRenderer> parts, int size, Target? lent = null)
    {
        parts.ForEach(store.MakeNow);
        return Shoot(sprite, parts, size, lent);
    }

    public bool IsReady(List<MeshRenderer> parts) =>
        parts.Count(part => store.TryFind(part, out _, out _, isForScene: false)) == parts.Count;

    /// <summary>The picture stays on the card, to be copied before another is taken.</summary>
    /// <param name="lent">Multisampled pictures that hold nothing needed, to take it in if they are large enough.</param>
    public Surface Shoot(PortraitSprite sprite, List<MeshRenderer> parts, int size, Target? lent = null)
    {
        var fits = lent?.Surface.Width >= size && lent.Surface.Height >= size;
        var samples = (fits ? lent! : Target.AtLeast(ref _samples, size, size, multisampled: true)).Surface with
        {
            Width = size,
            Height = size,
        };
        var picture = Target.AtLeast(ref _picture, size, size).Surface with { Width = size, Height = size };
        // A picture taken in the middle of a frame may find the screen's clipping on.
        Gl.Switch(Gl.ScissorTest, false);
        samples.Clear(Color.Clear);
        var outline = sprite.Size.X * sprite.Outline;
        var margin = 2 + 1.6f * parts.Select(part => part.Material.Outline).Append(outline).Max();
        painter.Begin(parts, Frame(parts, sprite.Size / 2, margin), Grade.Neutral, outline, swayTime: 0);
        painter.Draw();
        samples.CopyTo(picture);
        return picture;
    }

    // Beams and halos may run out of the picture; only a model with nothing solid is framed by them.
    private View Frame(List<MeshRenderer> parts, Vector2 halfSize, float margin)
    {
        var solid = parts.FindAll(part => part.Material.Blend == Blend.Opaque);
        List<Vector3> points = [];
        foreach (var part in solid.Count > 0 ? solid : parts)
        {
            var pose = part.Owner.ToWorld;
            store.TryFind(part, out var mesh, out _, isForScene: false);
            foreach (var point in mesh.Points)
                points.Add(Vector3.Transform(point, pose));
        }
        var (center, extent) = Bounds.Around(points);
        var radius = Math.Max(extent.Length(), 1e-3f);
        var eye = center + Vector3.UnitZ * (radius * Distance);
        var slope = 1e-6f;
        foreach (var point in points)
            slope = Math.Max(slope, Math.Max(Math.Abs(point.X - eye.X), Math.Abs(point.Y - eye.Y)) / (eye.Z - point.Z));
        return new(
            eye,
            FromTheFront,
            halfSize,
            (halfSize.X - margin) / slope,
            radius * Distance / 2,
            radius * Distance * 2
        );
    }
}
