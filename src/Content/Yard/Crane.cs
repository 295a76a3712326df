using Velmora.Content.Models;
using static Velmora.Content.Models.Shapes;

namespace Velmora.Content.Yard;

/// <summary>The red tower crane, modelled in screen pixels from the point of the water below the submarine.</summary>
internal static class Crane
{
    private const float MastX = 335;
    private const float MastTop = 720;
    private const float JibY = 800;
    private const float HookY = YardView.Stern - YardView.WaterLine + 62;

    private static readonly Color Red = Color.Hex(0xF2504B);

    // Apart, so that the labels can be kept clear of each.
    private static readonly Mesh Tower = Meshes.Of(() => Mast() + Cab().Move(MastX, MastTop + 62, 0));
    private static readonly Mesh Arm = Meshes.Of(Jib);
    private static readonly Mesh Tackle = Meshes.Of(Hook);

    private static readonly Mesh Ripples = Meshes.Of(() =>
        Disc(120, 24).Turn(-90, 0, 0).Paint(Palette.Outline.WithAlpha(0.25f))
        + Many(2, i => Torus(140 + 55 * i, 9, 32, 4).Scale(1, 0.15f, 1).Paint(Color.White.WithAlpha(0.7f - 0.3f * i)))
    );

    public static SceneObject Build(SceneObject level, YardView view)
    {
        var site = level.AddChild("Crane");
        level.Add(new AboveWater(site));
        site.LocalScale = new(view.Pixel);
        site.AddModel("Tower", Tower, at: new(0, 0, -90));
        site.AddModel("Jib", Arm, at: new(0, 0, -90));
        site.AddModel("Hook", Tackle, at: new(0, 0, -90));
        site.AddModel("Ripples", Ripples, Toon.Glass, new(0, 14, 0))
            .Add(new IdleMotion { Pulse = new(0.08f, 0, 0.08f), Period = 3.2f });
        return site;
    }

    private static Shape Mast()
    {
        const float Half = 42;
        const int Bays = 8;
        var bay = (MastTop - 40) / Bays;
        var legs = Box(20, MastTop, 20, 4).Move(Half, MastTop / 2, 0).Mirror().Paint(Red);
        var braces = Many(
            Bays,
            i =>
            {
                var side = i % 2 == 0 ? Half : -Half;
                return Rod((side, 40 + i * bay, 0), (-side, 40 + (i + 1) * bay, 0), 6.5f);
            }
        );
        var footing = Box(170, 70, 110, 10).Move(0, -8, 0) + Box(132, 26, 80, 6).Move(0, 36, 0);
        return (legs + braces.Paint(Red.Darker(0.12f)) + footing.Paint(Palette.Steel)).Move(MastX, 0, 0);
    }

    private static Shape Cab() =>
        Extrude(Rounded([(72, -50), (72, 52), (-48, 52), (-78, -8), (-72, -50)], 0.15f), 90, 8).Paint(Palette.Coin)
        + Extrude(Rounded([(4, -12), (4, 34), (-38, 34), (-60, -12)], 0.15f), 8, 2)
            .Paint(0x9BE6FF)
            .Glow(0.5f)
            .Move(0, 0, 46)
        + Box(36, 6, 4).Row(3, new(0, 15, 0)).Paint(0xD9901A).Move(40, 4, 46)
        + (Box(152, 18, 104, 6).Move(8, 58, 0) + Box(124, 20, 84, 5).Move(0, -58, 0)).Paint(Palette.Steel)
        + Box(72, 74, 70, 8).Paint(Palette.Steel.Darker(0.2f)).Move(106, 8, 0);

    private static Shape Jib()
    {
        const float Root = MastX - 60;
        const float Bay = 46;
        const float Tip = Root - 8 * Bay;
        var chords = Rod((Root, JibY, 0), (Tip, JibY, 0), 9) + Rod((Root, JibY + 44, 0), (Tip + Bay, JibY + 44, 0), 8);
        var braces = Many(
            8,
            i => Rod((Root - i * Bay, JibY + i % 2 * 44, 0), (Root - (i + 1) * Bay, JibY + (i + 1) % 2 * 44, 0), 6)
        );
        return (chords + braces + Sphere(12).Move(Tip, JibY, 0)).Paint(Red);
    }

    private static Shape Hook() =>
        Box(62, 26, 40, 6).Paint(Palette.Steel).Move(0, JibY - 6, 0)
        + Rod((0, JibY, 0), (0, HookY - 230, 0), 3).Paint(Palette.Steel)
        + (Cylinder(23, 18, 4, 16).Paint(Palette.Coin) + Cylinder(8, 24).Paint(Palette.Outline))
            .Forward()
            .Move(0, HookY, 0);

    /// <summary>Hides the crane from a camera that has dipped under the surface.</summary>
    private sealed class AboveWater(SceneObject site) : Component
    {
        protected override void OnLateFrame() => site.Active = Camera.Main?.Owner.Position.Y > 0;
    }
}
