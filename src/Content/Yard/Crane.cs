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

    // Behind the submarine, so that the hook's line runs behind it.
    private const float Depth = 90;

    // From the mast's middle to each leg's middle, and a leg's width; and how far clear of the inner leg the widest gear
    // keeps, in screen pixels.
    private const float Half = 42;
    private const float Leg = 20;
    private const float LegClear = 12;

    private static readonly Color Red = Color.Hex(0xF2504B);

    // The crane as it stands, and with a higher jib.
    private static readonly Rig Usual = new(0);
    private static readonly Rig Raised = new(YardView.CrowdedJibRise);

    private static readonly Mesh Ripples = Meshes.Of(() =>
        Disc(120, 24).Turn(-90, 0, 0).Paint(Palette.Outline.WithAlpha(0.25f))
        + Many(2, i => Torus(140 + 55 * i, 9, 32, 4).Scale(1, 0.15f, 1).Paint(Color.White.WithAlpha(0.7f - 0.3f * i)))
    );

    public static SceneObject Build(SceneObject level, YardView view)
    {
        var site = level.AddChild("Crane");
        level.Add(new AboveWater(site));
        site.LocalScale = new(view.Pixel);
        var rig = view.JibRise > 0 ? Raised : Usual;
        // It steps aside, world +x being the screen's left, wherever the submarine carries gear out to its leg. A pixel
        // of the crane shows a little smaller than one of the submarine, since it stands further off.
        var seen = 1 / (1 + Depth * YardView.PixelAt(1));
        var aside = Math.Max(0, (view.Gear.Widest / view.Pixel + LegClear) / seen - (MastX - Half - Leg / 2));
        site.AddModel("Tower", rig.Tower, at: new(aside, 0, -Depth));
        site.AddModel("Jib", rig.Arm, at: new(aside, 0, -Depth));
        site.AddModel("Hook", rig.Tackle, at: new(0, 0, -Depth));
        site.AddModel("Ripples", Ripples, Toon.Glass, new(0, 14, 0))
            .Add(new IdleMotion { Pulse = new(0.08f, 0, 0.08f), Period = 3.2f });
        return site;
    }

    private static Shape Mast(float rise)
    {
        const int Bays = 8;
        var top = MastTop + rise;
        var bay = (top - 40) / Bays;
        var legs = Box(Leg, top, Leg, 4).Move(Half, top / 2, 0).Mirror().Paint(Red);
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

    private static Shape Jib(float rise)
    {
        const float Root = MastX - 60;
        const float Bay = 46;
        const float Tip = Root - 8 * Bay;
        var y = JibY + rise;
        var chords = Rod((Root, y, 0), (Tip, y, 0), 9) + Rod((Root, y + 44, 0), (Tip + Bay, y + 44, 0), 8);
        var braces = Many(
            8,
            i => Rod((Root - i * Bay, y + i % 2 * 44, 0), (Root - (i + 1) * Bay, y + (i + 1) % 2 * 44, 0), 6)
        );
        return (chords + braces + Sphere(12).Move(Tip, y, 0)).Paint(Red);
    }

    private static Shape Hook(float rise) =>
        Box(62, 26, 40, 6).Paint(Palette.Steel).Move(0, JibY + rise - 6, 0)
        + Rod((0, JibY + rise, 0), (0, HookY - 230, 0), 3).Paint(Palette.Steel)
        + (Cylinder(23, 18, 4, 16).Paint(Palette.Coin) + Cylinder(8, 24).Paint(Palette.Outline))
            .Forward()
            .Move(0, HookY, 0);

    /// <summary>The crane's meshes for a height of its jib, apart so that the labels can be kept clear of each.</summary>
    private sealed class Rig(float rise)
    {
        public Mesh Tower { get; } = Meshes.Of(() => Mast(rise) + Cab().Move(MastX, MastTop + rise + 62, 0));
        public Mesh Arm { get; } = Meshes.Of(() => Jib(rise));
        public Mesh Tackle { get; } = Meshes.Of(() => Hook(rise));
    }

    /// <summary>Hides the crane from a camera that has dipped under the surface.</summary>
    private sealed class AboveWater(SceneObject site) : Component
    {
        protected override void OnLateFrame() => site.Active = Camera.Main?.Owner.Position.Y > 0;
    }
}
