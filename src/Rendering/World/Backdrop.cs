namespace Velmora.Rendering;

/// <summary>Finishes the 3D picture: smooths its edges, and shows sky or water wherever it is empty or foggy.</summary>
internal sealed class Backdrop
{
    /// <summary>The slope of the line of sight at which the sky has reached its zenith colour.</summary>
    private const float ZenithSlope = 0.45f;

    private readonly Shader _shader = new("Backdrop");
    private readonly VertexArray<Vector4> _screen = new(
        [new(-1, -1, 0, 1), new(1, -1, 0, 1), new(1, 1, 0, 1), new(-1, 1, 0, 1)],
        [0, 1, 2, 0, 2, 3]
    );

    public void Draw(Target scene, Surface to, in View view, in Grade grade)
    {
        var slope = view.HalfSize / view.Focal;
        var rise = new Vector4(view.Right.Y * slope.X, view.Up.Y * slope.Y, 0, view.Forward.Y) / ZenithSlope;
        var isSubmerged = view.Eye.Y < 0;
        to.Bind();
        scene.BindSamples();
        Gl.Switch(Gl.Blending, false);
        Gl.Switch(Gl.DepthTest, false);
        Gl.Switch(Gl.Culling, false);
        _shader.Use(
            new Pass(
                grade.Sky.Horizon.ToVector(),
                grade.Sky.Zenith.ToVector(),
                grade.Shallow.ToVector(),
                grade.Deep.ToVector(),
                Rise: isSubmerged ? -Vector4.UnitW : rise,
                Sink: isSubmerged ? new(0, -0.5f, 0, 0.46f) : rise * -0.25f + Vector4.UnitW * 0.1f,
                Size: new(to.Width, to.Height, 0, 0)
            )
        );
        _screen.Draw();
    }

    private readonly record struct Pass(
        Vector4 Horizon,
        Vector4 Zenith,
        Vector4 Shallow,
        Vector4 Deep,
        Vector4 Rise,
        Vector4 Sink,
        Vector4 Size
    );
}
