namespace Velmora.Content.Sea;

/// <summary>Slides pieces against the camera's way, each coming round again once it is out of sight.</summary>
internal sealed class Parallax
{
    /// <summary>The pieces near this speed however fast the camera is: any faster, they would strobe.</summary>
    private const float TopSpeed = 125;

    private const float FurthestLean = 1.7f;
    private const float HalfLeanSpeed = 5;
    private const float LeanRate = 3;

    private readonly List<Piece> _pieces = [];
    private float _lean;

    /// <param name="period">After how far it comes round again. With an x of 0 it stays in view and only leans.</param>
    /// <param name="drift">Its own way through the water, in units a second.</param>
    public void Carry(SceneObject piece, Vector3 start, Vector2 period, Vector2 drift = default) =>
        _pieces.Add(new(piece, period, drift) { Place = start });

    /// <param name="way">How far the camera has gone in this frame.</param>
    public void Advance(Vector2 way)
    {
        if (Time.Delta > 0)
        {
            way /= 1 + way.Length() / (TopSpeed * Time.Delta);
            var lean = -FurthestLean * way.X / (Math.Abs(way.X) + HalfLeanSpeed * Time.Delta);
            _lean = float.Lerp(lean, _lean, MathF.Exp(-LeanRate * Time.Delta));
        }
        foreach (var piece in _pieces)
            piece.Slide(way, _lean);
    }

    private sealed class Piece(SceneObject model, Vector2 period, Vector2 drift)
    {
        public Vector3 Place { get; set; }

        public void Slide(Vector2 way, float lean)
        {
            var to = Place.AsVector2() + drift * Time.Delta - way;
            var leans = period.X == 0;
            Place = new(leans ? Place.X : Wrap(to.X, period.X), Wrap(to.Y, period.Y), Place.Z);
            model.LocalPosition = leans ? Place + Vector3.UnitX * lean : Place;
        }

        private static float Wrap(float value, float period) => value - period * MathF.Round(value / period);
    }
}
