using Game.Scripts.Models;
using Velmora.Content.Tuning;
using Velmora.Gameplay;
using Velmora.Model;

namespace Velmora.Tests.Yard;

using static Modules;

public class LabelLayoutTests
{
    private static readonly PartData[] Full =
    [
        Head(5),
        Body(5),
        Body(6),
        Body(7),
        Engine(5),
        Engine(6),
        Engine(7),
        Engine(8),
    ];

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void At_every_zone_the_slot_labels_keep_clear_of_each_other_the_crane_and_the_buttons(bool isFull)
    {
        // An empty slot's label is wider than a level's, and the first slot of each type is never empty.
        using var save = SaveFolder.With(fitted: isFull ? Full : []);
        save.Play(static player =>
        {
            var clashes = AtEveryZone(
                player,
                zone =>
                {
                    List<string> found = [];
                    var labels = Scene.FindAll<SubmarineComponentUI>().Select(Plate).ToList();
                    var crane = Scene
                        .FindAll<MeshRenderer>()
                        .Where(model => model.Owner.Parent?.Name == "Crane")
                        .ToList();
                    var buttons = Scene.FindAll<Button>().Where(Player.CanReach).ToList();
                    foreach (var (i, label) in labels.Index())
                    {
                        var others = labels.Skip(i + 1).Where(label.Overlaps).Select(Show);
                        var parts = crane
                            .Where(model => Touches(ScreenTriangles(model), label))
                            .Select(model => model.Owner.Name);
                        var pressed = buttons.Where(button => label.Overlaps(((UiObject)button.Owner).ScreenRect));
                        found.AddRange(
                            others
                                .Concat(parts)
                                .Concat(pressed.Select(button => button.Owner.Name))
                                .Select(other => $"zone {zone}: the label at {Show(label)} covers {other}")
                        );
                    }
                    return found;
                }
            );
            Assert.True(clashes.Count == 0, string.Join('\n', clashes));
        });
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void At_every_zone_the_submarine_keeps_clear_of_the_crane_the_buttons_and_its_labels(bool isFull)
    {
        using var save = SaveFolder.With(fitted: isFull ? Full : []);
        save.Play(static player =>
        {
            var clashes = AtEveryZone(
                player,
                zone =>
                {
                    var submarine = SubmarineTriangles();
                    var hull = submarine.SelectMany(part => part.Triangles).ToList();
                    var bounds = Bounds([.. hull.SelectMany(triangle => triangle)]);
                    // The hook is meant to hold the submarine, and the ripples to spread under it.
                    var crane = Scene
                        .FindAll<MeshRenderer>()
                        .Where(model =>
                            model.Owner.Parent?.Name == "Crane" && model.Owner.Name is not ("Hook" or "Ripples")
                        )
                        .Where(model => Touches(hull, ScreenTriangles(model)))
                        .Select(model => $"the crane's {model.Owner.Name}");
                    var buttons = Scene
                        .FindAll<Button>()
                        .Where(Player.CanReach)
                        .Select(button => (Name: button.Owner.Name, Rect: ((UiObject)button.Owner).ScreenRect));
                    var labels = Scene
                        .FindAll<SubmarineComponentUI>()
                        .Select(label => (Name: $"the label at {Show(Plate(label))}", Rect: Plate(label)));
                    var covered = buttons
                        .Concat(labels)
                        .SelectMany(other =>
                            submarine
                                .Where(part => Touches(part.Triangles, other.Rect))
                                .Select(part => $"its {part.Name} meets {other.Name}")
                        );
                    return crane
                        .Concat(covered)
                        .Select(clash => $"zone {zone}: the submarine at {Show(bounds)}: {clash}");
                }
            );
            Assert.True(clashes.Count == 0, string.Join('\n', clashes));
        });
    }

    /// <summary>Builds the yard of every zone in turn, and gathers what each finds wrong there.</summary>
    private static List<string> AtEveryZone(Player player, Func<int, IEnumerable<string>> clashesAt)
    {
        List<string> clashes = [];
        for (var zone = 1; zone <= Pace.Zones; zone++)
        {
            PlayerData.Instance.DiscoveryLevel = zone;
            LevelController.instance.ChangeLevelTo(1);
            player.WaitUntil(() => StateController.instance.IsIdle && player.IsOnYard).ClosePopups().Wait(1);
            clashes.AddRange(clashesAt(zone));
        }
        return clashes;
    }

    /// <summary>What shows of the level's submarine, frame and modules, without its labels and its empty slots' ghosts.</summary>
    private static List<(string Name, List<Vector2[]> Triangles)> SubmarineTriangles()
    {
        var submarine = Scene.FindAll<SubmarinePartsController>().Single().Owner;
        var labels = Scene.FindAll<SubmarineComponentUI>().Select(label => label.Visuals).ToList();
        var ghosts = Scene.FindAll<SubmarineComponent>().Select(slot => slot.CloakController!.RootTransform).ToList();
        return
        [
            .. Scene
                .FindAll<MeshRenderer>()
                .Where(model => model.Owner.IsActive && model.Owner.IsWithin(submarine))
                .Where(model => !labels.Concat(ghosts).Any(model.Owner.IsWithin))
                .Select(model => (model.Owner.Name, ScreenTriangles(model))),
        ];
    }

    private static Rect Plate(SubmarineComponentUI label)
    {
        var plate = (UiObject)label.LevelText.Owner.Parent!;
        var (min, max) = (plate.LocalRect.Min, plate.LocalRect.Max);
        Vector2[] corners = [min, max, new(min.X, max.Y), new(max.X, min.Y)];
        var screen = corners.Select(corner => ToScreen(plate, new(corner, 0))).ToList();
        return new(screen.Aggregate(Vector2.Min), screen.Aggregate(Vector2.Max));
    }

    /// <summary>The model's triangles as they show on the screen.</summary>
    private static List<Vector2[]> ScreenTriangles(MeshRenderer model)
    {
        var geometry = model.Mesh.Build();
        var screen = geometry.Vertices.Select(vertex => ToScreen(model.Owner, vertex.Position)).ToArray();
        List<Vector2[]> triangles = [];
        for (var i = 0; i < geometry.Indices.Length; i += 3)
            triangles.Add([.. geometry.Indices.AsSpan(i, 3).ToArray().Select(index => screen[index])]);
        return triangles;
    }

    /// <summary>Whether any of the triangles reaches into the rectangle.</summary>
    private static bool Touches(List<Vector2[]> triangles, Rect rect) =>
        triangles.Exists(triangle =>
            Overlap(triangle, [rect.Min, new(rect.Max.X, rect.Min.Y), rect.Max, new(rect.Min.X, rect.Max.Y)])
        );

    /// <summary>Whether any triangle of the one reaches into a triangle of the other.</summary>
    private static bool Touches(List<Vector2[]> triangles, List<Vector2[]> others)
    {
        var all = Bounds([.. triangles.SelectMany(triangle => triangle)]);
        var near = others.Where(other => all.Overlaps(Bounds(other))).ToList();
        if (near.Count == 0)
            return false;
        var reach = Bounds([.. near.SelectMany(other => other)]);
        return triangles
            .Where(triangle => reach.Overlaps(Bounds(triangle)))
            .Any(triangle => near.Exists(other => Overlap(triangle, other)));
    }

    /// <summary>Whether two convex outlines overlap: they are apart when an edge of either has the other wholly on its far side.</summary>
    private static bool Overlap(Vector2[] a, Vector2[] b) =>
        Bounds(a).Overlaps(Bounds(b)) && !Separates(a, b) && !Separates(b, a);

    private static bool Separates(Vector2[] outline, Vector2[] other)
    {
        for (var edge = 0; edge < outline.Length; edge++)
        {
            var (a, b) = (outline[edge], outline[(edge + 1) % outline.Length]);
            var normal = new Vector2(b.Y - a.Y, a.X - b.X);
            var inside = outline.Select(corner => Vector2.Dot(normal, corner - a)).MaxBy(MathF.Abs);
            if (inside != 0 && other.All(corner => MathF.Sign(Vector2.Dot(normal, corner - a)) == -MathF.Sign(inside)))
                return true;
        }
        return false;
    }

    private static Rect Bounds(Vector2[] outline) =>
        new(outline.Aggregate(Vector2.Min), outline.Aggregate(Vector2.Max));

    private static Vector2 ToScreen(SceneObject owner, Vector3 point) =>
        Camera.Main!.WorldToScreen(owner.LocalToWorld(point)).AsVector2();

    private static string Show(Rect rect) =>
        FormattableString.Invariant($"({rect.Min.X:0}, {rect.Min.Y:0})-({rect.Max.X:0}, {rect.Max.Y:0})");
}
