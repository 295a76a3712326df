namespace Velmora.Rendering;

/// <summary>
/// A driver finishes compiling a shader only when something is first drawn with it, which can take several frames'
/// time. So each kind of material is drawn once, unseen, during the first frames.
/// </summary>
internal sealed class Rehearsal(MeshStore store, MeshPainter painter)
{
    private static readonly View Stage = new(default, Quaternion.Identity, Vector2.One, Focal: 1, Near: 0.5f, Far: 2);
    private static readonly PaintedSprite Blank = new(2, 2, _ => { });

    private static readonly Mesh Speck = new(() =>
        new(
            [
                .. new Vector3[] { new(0, 0, 1), new(0, 0.02f, 1), new(0.02f, 0, 1) }.Select(point => new Vertex(
                    point,
                    -Vector3.UnitZ,
                    Color.White
                )),
            ],
            [0, 1, 2, 0, 2, 1]
        )
    );

    private readonly Queue<MeshRenderer> _cast = new(
        new Material[]
        {
            new() { Outline = 1 },
            new() { Lit = false },
            new() { Lit = false, Blend = Blend.Alpha },
            new() { Blend = Blend.Alpha },
            new() { Texture = Blank },
            new() { Texture = Blank, Lit = false },
            new()
            {
                Texture = Blank,
                Lit = false,
                Blend = Blend.Alpha,
            },
            new()
            {
                Texture = Blank,
                Lit = false,
                Emission = Color.White,
            },
        }.Select(material => new SceneObject("Speck").Add(new MeshRenderer(Speck, material)))
    );

    /// <summary>Draws the next one into the target, which is then to be cleared.</summary>
    public void Advance(Target samples)
    {
        if (!_cast.TryPeek(out var next) || !store.TryFind(next, out _, out _))
            return;
        samples.Surface.Bind();
        painter.Begin([_cast.Dequeue()], Stage, Grade.Neutral);
        painter.Draw();
    }
}
