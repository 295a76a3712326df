using SkiaSharp;
using Velmora.Gameplay;

namespace Velmora.Content.Yard;

/// <summary>The labels that stand in the scene beside parts, boxes and slots. They are laid out in screen pixels.</summary>
internal static class Badges
{
    /// <summary>In screen pixels.</summary>
    public const float LeaderWidth = 8;

    private const int Radius = 23;

    // White, to be tinted; the dark rim stays dark under any tint.
    private static readonly PaintedSprite Pill = new(
        2 * Radius + 2,
        2 * Radius + 2,
        canvas =>
        {
            using var paint = new SKPaint { IsAntialias = true, Color = new(0xFF1B2550) };
            canvas.DrawCircle(Radius + 1, Radius + 1, Radius + 1, paint);
            paint.Color = SKColors.White;
            canvas.DrawCircle(Radius + 1, Radius + 1, Radius - 4, paint);
        }
    )
    {
        Border = new(Radius),
    };

    /// <param name="pixel">The length of a screen pixel there, in the parent's space.</param>
    public static UiObject AddSign(this SceneObject parent, Vector3 at, float pixel)
    {
        var sign = parent.AddChild(new UiObject("Sign") { LocalPosition = at, LocalScale = new(pixel) });
        sign.Add(new Canvas { IsInWorld = true });
        sign.Add(new LookAtCamUIView());
        return sign;
    }

    public static (Image Plate, Text Text) AddBadge(this UiObject sign, Vector2 at, Vector2 size)
    {
        var plate = sign.AddRect("Badge", at.X, at.Y, size.X, size.Y);
        plate.Add(new GivesWay(plate.Add(new FadeGroup())));
        return (plate.Add(new Image { Sprite = Pill }), plate.AddCaption());
    }

    public static Text AddCaption(this UiObject parent) =>
        parent
            .AddFill("Caption")
            .Add(
                new Text
                {
                    Font = Assets.Font,
                    FontSize = 30,
                    OutlineColor = Palette.Outline,
                }
            );

    /// <summary>A line from a dot on something to its badge.</summary>
    public static void AddLeader(this UiObject sign, Vector2 from, Vector2 to)
    {
        var (middle, way) = ((from + to) / 2, to - from);
        var line = sign.AddRect("Leader", middle.X, middle.Y, way.Length(), LeaderWidth);
        line.LocalEulerAngles = new(0, 0, float.RadiansToDegrees(MathF.Atan2(way.Y, way.X)));
        line.Add(new Image { Color = Palette.Outline });
        line.AddFill("Core", new(2.5f)).Add(new Image());
        var dot = sign.AddRect("Dot", from.X, from.Y, Pill.Size.X, Pill.Size.Y);
        dot.LocalScale = new(0.44f);
        dot.Add(new Image { Sprite = Pill, Color = Palette.Outline });
        dot.AddFill("Eye", new(6)).Add(new Image { Sprite = Pill });
    }
}
