using Velmora.Content.Models;
using Velmora.Content.Yard;
using static Velmora.Content.Models.Shapes;
using static Velmora.Content.Sea.Scenery;

namespace Velmora.Content.Sea;

/// <summary>
/// The view behind the yard. Things are placed by where they show on the screen, and sized by the pixels that one of
/// their units covers there.
/// </summary>
internal sealed class Vista(SceneObject root, YardView view)
{
    private const float HeavenDistance = 570;
    private const float CloudDistance = 500;
    private const float GullDistance = 90;

    private static readonly Material Inked = new() { Outline = 3, Murk = 0 };

    private readonly Dice _dice = new(5);

    /// <summary>The water, from one colour under the yard to another at the horizon, with glints all over it.</summary>
    public void AddSea(uint near, uint far, uint glint)
    {
        root.AddShape("Sea", () => Waves(Color.Hex(near), Color.Hex(far)), Crisp);
        AddGlints(glint, count: 13, x: Screen.Width / 2, spread: 640);
    }

    /// <summary>Dashes of light on the water around a screen column: all over it, or the path of a low sun.</summary>
    public void AddGlints(uint color, int count, float x, float spread)
    {
        for (var i = 0; i < 3; i++)
        {
            var seed = _dice.Range(0, 10_000);
            root.AddShape("Glints", () => Scatter(count, seed, Glint), Sheer())
                .Shimmering(period: 3.2f, phase: i / 3f)
                .Add(
                    new IdleMotion
                    {
                        Bob = new(0.25f, 0, 0),
                        Period = 6.4f,
                        Phase = i / 3f,
                    }
                );
        }

        Shape Glint(Dice dice)
        {
            var y = dice.Range(930f, 1205f);
            var (place, size) = (OnWater(x + dice.Range(-spread, spread), y), 0.4f + (1205 - y) / 300);
            var half = dice.Range(10f, 30f);
            return Cutout([.. Arc(half, 0, 2.8f, -90, 90, 2), .. Arc(-half, 0, 2.8f, 90, 270, 2)])
                .Paint(Color.Hex(color).WithAlpha(0.9f))
                .Scale(size * PixelAt(place))
                .Move(place + new Vector3(0, 0.1f, 0));
        }
    }

    /// <summary>Light in the sky behind all else. A higher layer lies in front of a lower one.</summary>
    public SceneObject AddHeavenly(Func<Shape> model, float x, float y, float size, int layer = 0) =>
        Add(model, Sheer(), InAir(x, y, HeavenDistance - 12 * layer), size);

    public void AddSun(float x, float y, float radius, uint disc, uint glow)
    {
        AddHeavenly(() => Heavens.Rays(glow), x, y, 600).Add(new IdleMotion { Spin = new(0, 0, 1.5f) });
        AddHeavenly(() => Heavens.Sun(disc, glow), x, y, radius, layer: 1);
    }

    public void AddStars(int count, float lowest)
    {
        for (var i = 0; i < 3; i++)
        {
            var seed = 31 * (i + 1);
            AddHeavenly(() => Heavens.Stars(count / 3, Screen.Height - lowest, seed), Screen.Width / 2, lowest, 1)
                .Shimmering(period: 2.2f + i * 0.7f, phase: i / 3f, faintest: 0.35f);
        }
    }

    public void AddClouds(uint shade, uint light, params ReadOnlySpan<(float X, float Y, float Size)> clouds)
    {
        foreach (var (x, y, size) in clouds)
        {
            var seed = _dice.Range(0, 10_000);
            Add(() => Heavens.Cloud(seed).Shaded(shade, light), Crisp, InAir(x, y, CloudDistance + seed % 20), size)
                .Add(
                    new IdleMotion
                    {
                        Bob = new(40 / size, 0, 0),
                        Period = _dice.Range(30f, 50f),
                        Phase = seed % 2 / 2f,
                    }
                );
        }
    }

    public void AddGulls(uint color, params ReadOnlySpan<(float X, float Y, float Size)> gulls)
    {
        var mesh = Meshes.Of(() => Heavens.Gull().Paint(color));
        foreach (var (x, y, size) in gulls)
        {
            var glide = Stand(InAir(x, y, GullDistance), size).AddChild("Glide");
            glide.Add(
                new IdleMotion
                {
                    Bob = new(1.6f, 0.5f, 0),
                    Swing = new(0, 0, 10),
                    Period = _dice.Range(9f, 13f),
                }
            );
            glide
                .AddModel("Gull", mesh, Crisp)
                .Add(
                    new IdleMotion
                    {
                        Pulse = new(-0.08f, 0.6f, 0),
                        Period = _dice.Range(0.8f, 1.1f),
                        Phase = x / 100,
                    }
                );
        }
    }

    /// <summary>Something that stands still in the water and has its light painted on.</summary>
    public SceneObject AddLand(Func<Shape> model, float x, float y, float size) =>
        Add(model, Crisp, OnWater(x, y), size);

    /// <summary>Something that rocks on the waves in a ring of foam.</summary>
    public SceneObject AddAfloat(Func<Shape> model, float x, float y, float size)
    {
        var floater = Add(model, Inked, OnWater(x, y), size);
        floater.Add(
            new IdleMotion
            {
                Bob = new(0, 0.04f, 0),
                Swing = new(0, 0, 3.5f),
                Period = _dice.Range(3f, 4f),
                Phase = x / 100,
            }
        );
        floater
            .Parent!.AddShape("Foam", Foam, Sheer())
            .Add(new IdleMotion { Pulse = new(0.07f, 0, 0.2f), Period = 1.8f });
        return floater;

        // Drawn out towards the camera, which sees the water almost edge-on.
        static Shape Foam() => Disc(1, 16).Turn(-90, 0, 0).Scale(1.35f, 1, 2.6f).Paint(Color.White.WithAlpha(0.4f));
    }

    // The facets grow with their distance, so that they look alike in size.
    private static Shape Waves(Color near, Color far)
    {
        const int columns = 26;
        const int rows = 30;
        var (nudge, dice) = (Nudges(columns, rows + 1, seed: 1), new Dice(1));
        return Facets(
                columns,
                rows,
                (column, row) =>
                {
                    var shift = nudge(column, row) * (row == rows ? 0 : 0.36f);
                    var away = 10 * MathF.Pow(58, MathF.Pow(Math.Max(0, row + shift.Z) / rows, 1.35f));
                    // The camera does not see as far as the horizon, so the last row rises to meet it.
                    var height = row == rows ? 3.6f : -0.12f;
                    return new(((column + shift.X) / columns - 0.5f) * (0.62f * away + 8), height, 46 - away);
                }
            )
            .PaintFaces(p =>
                Color.Lerp(near, far, Math.Clamp(1.1f - 44 / (46 - p.Z), 0, 1) + dice.Range(-0.13f, 0.13f))
            )
            .Sway(_ => 0.2f);
    }

    private Vector3 InAir(float x, float y, float distance) => view.Position + YardView.Towards(new(x, y), distance);

    private Vector3 OnWater(float x, float y) => InAir(x, y, -view.Position.Y / YardView.Towards(new(x, y), 1).Y);

    private float PixelAt(Vector3 place) => YardView.PixelAt(view.Position.Z - place.Z);

    private SceneObject Stand(Vector3 place, float size) =>
        root.AddChild(new SceneObject("Stand") { LocalPosition = place, LocalScale = new(size * PixelAt(place)) });

    private SceneObject Add(Func<Shape> model, Material material, Vector3 place, float size) =>
        Stand(place, size).AddShape("Scenery", model, material);
}
