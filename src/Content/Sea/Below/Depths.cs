using Velmora.Content.Models;
using static Velmora.Content.Models.Shapes;
using static Velmora.Content.Sea.Scenery;

namespace Velmora.Content.Sea;

/// <summary>
/// The layers of scenery under water, each at its own distance from the camera. They lie behind the submarine,
/// the chests and the creature, so that none of these is ever hidden.
/// </summary>
internal sealed class Depths
{
    private const float CliffDistance = 68;
    private const float ShaftDistance = 80;
    private const float FarCliffDistance = 104;
    private const float ColumnDistance = 140;
    private const float FoamSeconds = 0.4f;

    // Any nearer, the waves would wash over the lens.
    private const float LeastHeadroom = 1.2f;

    /// <summary>The size of the dive's view at one unit's distance.</summary>
    private static readonly Vector2 View = Screen.Size / new Camera().FocalLength;

    private static readonly Material Near = new() { Lit = false, Murk = 0.4f };

    private readonly SceneObject _root;
    private readonly SceneObject _surface;
    private readonly Parallax _parallax = new();
    private readonly Dice _dice = new(11);

    // Before the lens at the plunge, to hide the cut from the sky to the depths.
    private readonly Material _foam = Sheer();

    public Depths(SceneObject root, Sky sky)
    {
        _root = root;
        _surface = root.AddShape("Surface", () => Underside(sky.WaterTop), Misty);
        _surface.AddShape("Daylight", () => Daylight(sky.WaterTop), Sheer());
        root.AddShape("Foam", () => Disc(1).Paint(sky.WaterTop.Lighter(0.7f)).Move(0, 0, -0.8f), _foam);
        Hide();
    }

    public void Hide() => (_root.Active, _foam.Color) = (false, Color.White);

    /// <param name="way">How far the camera has gone in this frame.</param>
    public void Show(Vector3 eye, Vector2 way)
    {
        (_root.Active, _root.Position) = (true, eye);
        _surface.LocalPosition = new(0, Math.Max(LeastHeadroom, -eye.Y), 0);
        _foam.Color = Color.White.WithAlpha(Math.Max(0, _foam.Color.A - Time.Delta / FoamSeconds));
        _parallax.Advance(way);
    }

    /// <summary>Frames the view with the cliff, and behind it with plainer walls of another stone.</summary>
    public void AddCliffs(Cliff cliff, Stone far)
    {
        for (var i = 0; i < Cliff.Storeys; i++)
        {
            var index = i;
            var storey = new Lazy<(Shape Solid, Shape Light)>(() => cliff.Storey(index));
            var (solid, light) = (Meshes.Of(() => storey.Value.Solid), Meshes.Of(() => storey.Value.Light));
            AddToBothSides(
                Storey,
                CliffDistance,
                edge: 0.79f,
                i * Cliff.StoreyHeight,
                Cliff.Storeys * Cliff.StoreyHeight
            );

            SceneObject Storey() => _root.AddModel("Cliff", solid, Near).AddModel("Light", light, Toon.Light).Parent!;
        }

        const int rows = 16;
        const float scale = 1.5f;
        const float height = rows * Stone.RowHeight * scale;
        var wall = Meshes.Of(() => Endless(FarWall().Scale(scale), height));
        AddToBothSides(() => _root.AddModel("Far cliff", wall, Misty), FarCliffDistance, edge: 0.66f, 0, height);

        Shape FarWall() =>
            far.Wall(0, rows, rows, seed: 9)
            + Many(
                2,
                i =>
                    (
                        far.Ledge(3.4f + i, i)
                        + cliff
                            .Tall[i % cliff.Tall.Length]
                            .Model(new(i))
                            .Scale(0.7f)
                            .Move(-1.6f, -0.3f, 0)
                            .Shaded(far.Shade, far.Light)
                            .Glow(0)
                    ).Move(0.6f, 12 + 29 * i, 1)
            );
    }

    /// <summary>Endless uprights in the distance, which pass by as the player steers.</summary>
    /// <param name="length">Makes one length of them from its height and a seed.</param>
    public void AddColumns(int count, Func<float, int, Shape> length)
    {
        const float height = 80;
        var width = View.X * ColumnDistance + 24;
        for (var i = 0; i < count; i++)
        {
            var seed = 17 * i;
            _parallax.Carry(
                _root.AddShape("Column", () => Endless(length(height, seed), height), Misty),
                new(width * (i + 0.5f) / count, _dice.Range(0, height), -ColumnDistance + i % 2 * 8),
                new(width, height)
            );
        }
    }

    /// <param name="speed">Along its +x; every other one swims the opposite way.</param>
    public void AddSwimmers(int count, Func<Shape> model, float distance, float speed, float rise = 0)
    {
        const float longestBody = 34;
        // The glow keeps them from vanishing in the gloom of a deep dive.
        var mesh = Meshes.Of(() => model().Glow(0.25f));
        var period = new Vector2(View.X * distance + longestBody, 2 * View.Y * distance);
        for (var i = 0; i < count; i++)
        {
            var (swimmer, heading) = (_root.AddModel("Swimmer", mesh, Misty), 1 - i % 2 * 2);
            swimmer.LocalScale = new Vector3(heading, 1, 1) * _dice.Range(0.7f, 1f);
            _parallax.Carry(
                swimmer,
                new(_dice.Range(-0.4f, 0.4f) * period.X, period.Y * (i + _dice.Range(0, 0.7f)) / count, -distance - i),
                period,
                new Vector2(heading * speed, rise) * _dice.Range(0.7f, 1.2f)
            );
        }
    }

    /// <param name="rise">In units a second; snow falls.</param>
    public void AddSpecks(int count, Func<Shape> speck, float distance, float rise)
    {
        var tile = View * distance + new Vector2(3);
        var specks = _root.AddShape(
            "Specks",
            () =>
                Scatter(count, count, dice => speck().Scale(dice.Range(0.5f, 1.2f)).Move(dice.Within(new(tile / 2, 0))))
                    .Row(2, Vector3.UnitX * tile.X)
                    .Row(2, Vector3.UnitY * tile.Y),
            Misty
        );
        _parallax.Carry(specks, new(0, 0, -distance), tile, new(0.15f, rise));
    }

    /// <summary>Shafts of light that fan out from above the view.</summary>
    public void AddShafts(uint color, float strength)
    {
        var top = View.Y * ShaftDistance / 2 + 2;
        for (var i = 0; i < 2; i++)
        {
            var set = i;
            var shafts = _root.AddShape("Shafts", () => Many(3, n => Shaft(2 * n + set)), Sheer());
            shafts.LocalPosition = new(-3, top + 22, -ShaftDistance + i);
            shafts
                .Shimmering(period: 5 + 2 * i, phase: 0.25f, faintest: 0.45f)
                .Add(new IdleMotion { Swing = new(0, 0, 1.6f), Period = 11 - 3 * i });
        }

        Shape Shaft(int index)
        {
            var (length, spread) = (54 + index * 23 % 26, 0.022f + index * 2 % 3 * 0.013f);
            return Facets(1, 1, (side, row) => new Vector3((2 * side - 1) * spread, -1, 0) * (row == 0 ? length : 20))
                .Gradient(Color.Hex(color).WithAlpha(0), Color.Hex(color).WithAlpha(strength))
                .Turn(0, 0, 7.4f * index - 15);
        }
    }

    // Long enough to fill the view wherever in its period it stands.
    private static Shape Endless(Shape length, float height) =>
        length.Move(0, -height / 2, 0).Row(3, Vector3.UnitY * height);

    private static Shape Underside(Color water)
    {
        const int columns = 20;
        const int rows = 24;
        var (nudge, dice) = (Nudges(columns, rows + 1, seed: 3), new Dice(3));
        return Facets(
                columns,
                rows,
                (column, row) =>
                {
                    var cell = 1.2f + 0.12f * row;
                    var away = row * (1.6f + 0.16f * row) - 2;
                    return new Vector3((column - columns / 2f) * cell, 0, -away)
                        + nudge(column, row) * new Vector3(0.35f, 0, 0.6f) * cell;
                }
            )
            .InsideOut()
            .PaintFaces(_ => water.Lighter(dice.Range(0.04f, 0.22f)))
            .PaintWhere(
                p => MathF.Sin(0.9f * p.X + 2 * MathF.Sin(0.9f * p.Z)) * MathF.Sin(1.3f * p.Z) - 0.25f,
                water.Lighter(0.6f)
            )
            .Sway(_ => 0.7f);
    }

    // A haze in which the cliffs dissolve where they meet the surface.
    private static Shape Daylight(Color water) =>
        Facets(1, 4, (side, row) => new(40 * side - 20, 4 * row - 15, 8 - CliffDistance))
            .Paint(p => water.Lighter(0.14f).WithAlpha(MathF.Pow((p.Y + 15) / 16, 2.2f)));

    /// <param name="edge">Where its origin stands, as a share of the way from the middle of the view to its side.</param>
    private void AddToBothSides(Func<SceneObject> wall, float distance, float edge, float y, float period)
    {
        foreach (var side in (ReadOnlySpan<int>)[1, -1])
        {
            var piece = wall();
            piece.LocalScale = new(side, 1, 1);
            // Out of step, so that the two sides never mirror each other.
            var start = new Vector3(
                side * edge * View.X * distance / 2,
                y + (side > 0 ? 0 : 0.44f * period),
                -distance
            );
            _parallax.Carry(piece, start, new(0, period));
        }
    }
}
