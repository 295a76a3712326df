using Game.Scripts.Models;
using Velmora.Content.Models;
using Velmora.Content.Tuning;
using Velmora.Gameplay;
using Velmora.Model;
using static Velmora.Tests.Outlines;

namespace Velmora.Tests.Yard;

using static Modules;

/// <summary>
/// The yard of every zone, looked at in every frame of a beat of the submarine's sway, since the submarine bobs with
/// its labels against the crane and the buttons. A label or a line that comes near a model meets its outline first.
/// </summary>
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

    // A mesh is built anew at every call, and the frames of a sway show the same meshes again and again.
    private static readonly Dictionary<Mesh, Geometry> Built = [];
    private static readonly Dictionary<Mesh, int[]> Gear = [];

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void At_every_zone_the_slot_labels_and_their_lines_keep_clear_of_each_other_the_crane_and_the_buttons(
        bool isFull
    )
    {
        // An empty slot's label is wider than a level's, and the first slot of each type is never empty.
        using var save = SaveFolder.With(fitted: isFull ? Full : []);
        save.Play(static player =>
        {
            var clashes = AtEveryZone(
                player,
                _ =>
                {
                    List<string> found = [];
                    var labels = Scene.FindAll<SubmarineComponentUI>().Select(Label.Of).ToList();
                    var crane = Scene
                        .FindAll<MeshRenderer>()
                        .Where(model => model.Owner.Parent?.Name == "Crane")
                        .Select(Seen.Of)
                        .ToList();
                    var buttons = Scene.FindAll<Button>().Where(Player.CanReach).ToList();
                    foreach (var (i, label) in labels.Index())
                    {
                        var others = labels.Skip(i + 1).Where(label.Meets).Select(other => $"the label at {other}");
                        var parts = crane.Where(part => label.Meets(part)).Select(part => $"the crane's {part.Name}");
                        var pressed = buttons
                            .Where(button => label.Meets(((UiObject)button.Owner).ScreenRect))
                            .Select(button => button.Owner.Name);
                        found.AddRange(
                            others
                                .Concat(parts)
                                .Concat(pressed)
                                .Select(other => $"the label at {label} or its line meets {other}")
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
    public void At_every_zone_the_submarine_keeps_clear_of_the_crane_the_buttons_and_its_labels_whose_lines_cross_its_gear_squarely_if_at_all(
        bool isFull
    )
    {
        using var save = SaveFolder.With(fitted: isFull ? Full : []);
        save.Play(static player =>
        {
            var clashes = AtEveryZone(
                player,
                zone =>
                {
                    var submarine = SubmarineParts();
                    var bounds = submarine.Select(part => part.All).Aggregate((a, b) => a.Union(b));
                    // The hook is meant to hold the submarine, and the ripples to spread under it.
                    var crane = Scene
                        .FindAll<MeshRenderer>()
                        .Where(model =>
                            model.Owner.Parent?.Name == "Crane" && model.Owner.Name is not ("Hook" or "Ripples")
                        )
                        .Select(Seen.Of)
                        .Where(part => submarine.Exists(piece => piece.Touches(part)))
                        .Select(part => $"the crane's {part.Name}");
                    var buttons = Scene
                        .FindAll<Button>()
                        .Where(Player.CanReach)
                        .Select(button => (button.Owner.Name, Outline: Corners(((UiObject)button.Owner).ScreenRect)))
                        .SelectMany(button =>
                            submarine
                                .Where(part => part.Touches(button.Outline))
                                .Select(part => $"its {part.Name} meets {button.Name}")
                        );
                    // A line leaves its own module, and may cross the fins that grow out of the hull and the gear that
                    // hangs beside it, which it must then cross squarely.
                    var half = SubmarineModels.Slots(zone).Single(slot => slot.Type == PartType.Head).Size.X / 2;
                    var labels = Scene
                        .FindAll<SubmarineComponentUI>()
                        .Select(Label.Of)
                        .SelectMany(label =>
                            submarine
                                .Where(part => part.Touches(label.Plate(part.Outline)))
                                .Select(part => $"its {part.Name} meets the label at {label}")
                                .Concat(
                                    submarine
                                        .Where(part => part.Name != "Frame" && !part.Owner.IsWithin(label.Slot))
                                        .Where(part => part.Touches(label.Line(part.Outline)))
                                        .Select(part => $"its {part.Name} meets the line of the label at {label}")
                                )
                                .Concat(
                                    submarine
                                        .Where(part => part.Name == "Frame")
                                        .SelectMany(frame => frame.GearOf(half))
                                        .Where(gear => label.Grazes(gear))
                                        .Select(gear =>
                                            $"the line of the label at {label} grazes gear at {Show(gear.All)}"
                                        )
                                )
                        );
                    return crane
                        .Concat(buttons)
                        .Concat(labels)
                        .Select(clash => $"the submarine at {Show(bounds)}: {clash}");
                }
            );
            Assert.True(clashes.Count == 0, string.Join('\n', clashes));
        });
    }

    /// <summary>
    /// Builds the yard of every zone in turn and plays a beat of the submarine's sway there, gathering what is wrong in
    /// the first frame that finds anything.
    /// </summary>
    private static List<string> AtEveryZone(Player player, Func<int, IEnumerable<string>> clashesAt)
    {
        List<string> clashes = [];
        for (var zone = 1; zone <= Pace.Zones; zone++)
        {
            PlayerData.Instance.DiscoveryLevel = zone;
            LevelController.instance.ChangeLevelTo(1);
            player.WaitUntil(() => StateController.instance.IsIdle && player.IsOnYard).ClosePopups().Wait(1);
            var submarine = Scene.FindAll<SubmarinePartsController>().Single().Owner;
            var beat = Scene
                .FindAll<IdleMotion>()
                .Where(motion => motion.Owner.IsWithin(submarine))
                .Max(motion => motion.Period);
            for (var frame = 0; frame < beat / Player.FrameSeconds; frame++, player.Step())
            {
                var found = clashesAt(zone).ToList();
                clashes.AddRange(found.Select(clash => $"zone {zone}, {frame} frames into the sway: {clash}"));
                if (found.Count > 0)
                    break;
            }
        }
        return clashes;
    }

    /// <summary>What shows of the level's submarine, frame and modules, without its labels and its empty slots' ghosts.</summary>
    private static List<Seen> SubmarineParts()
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
                .Select(Seen.Of),
        ];
    }

    /// <summary>A model's triangles as they show on the screen in this frame, and how wide its outline is drawn.</summary>
    private sealed record Seen(
        SceneObject Owner,
        Mesh Mesh,
        float Outline,
        Vector2[][] Triangles,
        Rect[] Bounds,
        Rect All
    )
    {
        public string Name => Owner.Name;

        public static Seen Of(MeshRenderer model)
        {
            if (!Built.TryGetValue(model.Mesh, out var geometry))
                Built[model.Mesh] = geometry = model.Mesh.Build();
            var (camera, toWorld) = (Camera.Main!, model.Owner.ToWorld);
            var screen = Array.ConvertAll(
                geometry.Vertices,
                vertex => camera.WorldToScreen(Vector3.Transform(vertex.Position, toWorld)).AsVector2()
            );
            var triangles = new Vector2[geometry.Indices.Length / 3][];
            for (var i = 0; i < triangles.Length; i++)
                triangles[i] = [.. geometry.Indices.AsSpan(3 * i, 3).ToArray().Select(index => screen[index])];
            return From(model.Owner, model.Mesh, model.Material.Outline, triangles);
        }

        /// <summary>
        /// The pieces of gear that hang beside the hull, apart from it: each wholly further out than half the hull's
        /// width, with whatever is fixed onto it.
        /// </summary>
        public IEnumerable<Seen> GearOf(float half)
        {
            if (!Gear.TryGetValue(Mesh, out var pieceOf))
                Gear[Mesh] = pieceOf = Pieces(Built[Mesh], half);
            return pieceOf
                .Where(piece => piece >= 0)
                .Distinct()
                .Select(piece => From(Owner, Mesh, Outline, [.. Triangles.Where((_, i) => pieceOf[i] == piece)]));
        }

        public bool Touches(Seen other) =>
            All.Overlaps(other.All)
            && Enumerable.Range(0, other.Triangles.Length).Any(i => Touches(other.Triangles[i], other.Bounds[i]));

        /// <summary>Whether any of the triangles reaches into the convex outline.</summary>
        public bool Touches(Vector2[] outline) => Touches(outline, BoundsOf(outline));

        private bool Touches(Vector2[] outline, Rect reach) =>
            All.Overlaps(reach)
            && Triangles.Where((_, i) => Bounds[i].Overlaps(reach)).Any(triangle => Overlap(triangle, outline));

        private static Seen From(SceneObject owner, Mesh mesh, float outline, Vector2[][] triangles)
        {
            var bounds = Array.ConvertAll(triangles, BoundsOf);
            var all = bounds.Length == 0 ? default : bounds.Aggregate((a, b) => a.Union(b));
            return new(owner, mesh, outline, triangles, bounds, all);
        }

        // The islands of a mesh are the triangles that share corners, and a corner may be written once for each face.
        // The islands apart from the hull whose bounds meet make one piece of gear: a pod and its collars and window.
        private static int[] Pieces(Geometry geometry, float half)
        {
            var island = Enumerable.Range(0, geometry.Vertices.Length).ToDictionary(i => i);
            Dictionary<Vector3, int> first = [];
            for (var i = 0; i < geometry.Vertices.Length; i++)
                Join(
                    island,
                    i,
                    first.TryAdd(geometry.Vertices[i].Position, i) ? i : first[geometry.Vertices[i].Position]
                );
            for (var i = 0; i < geometry.Indices.Length; i += 3)
            {
                Join(island, geometry.Indices[i], geometry.Indices[i + 1]);
                Join(island, geometry.Indices[i], geometry.Indices[i + 2]);
            }
            var corners = Enumerable
                .Range(0, geometry.Vertices.Length)
                .GroupBy(i => Root(island, i), i => geometry.Vertices[i].Position)
                .ToDictionary(group => group.Key, group => group.ToList());
            var apart = corners
                .Where(pair => pair.Value.TrueForAll(at => at.X > half) || pair.Value.TrueForAll(at => at.X < -half))
                .Select(pair => pair.Key)
                .ToList();
            var piece = apart.ToDictionary(root => root, root => root);
            var box = apart.ToDictionary(
                root => root,
                root => (Min: corners[root].Aggregate(Vector3.Min), Max: corners[root].Aggregate(Vector3.Max))
            );
            foreach (var (i, a) in apart.Index())
            foreach (var b in apart.Skip(i + 1))
            {
                var (low, high) = (Vector3.Max(box[a].Min, box[b].Min), Vector3.Min(box[a].Max, box[b].Max));
                if (low.X <= high.X && low.Y <= high.Y && low.Z <= high.Z)
                    Join(piece, a, b);
            }
            return
            [
                .. Enumerable
                    .Range(0, geometry.Indices.Length / 3)
                    .Select(i => Root(island, geometry.Indices[3 * i]))
                    .Select(root => piece.ContainsKey(root) ? Root(piece, root) : -1),
            ];
        }

        private static int Root(Dictionary<int, int> parent, int key)
        {
            while (parent[key] != key)
                key = parent[key] = parent[parent[key]];
            return key;
        }

        private static void Join(Dictionary<int, int> parent, int a, int b) =>
            parent[Root(parent, a)] = Root(parent, b);
    }

    /// <summary>A slot's label: its plate, and the line from the slot to it.</summary>
    private sealed record Label(SceneObject Slot, UiObject Badge, UiObject Leader)
    {
        public static Label Of(SubmarineComponentUI label)
        {
            var badge = (UiObject)label.LevelText.Owner.Parent!;
            var sign = badge.Parent!;
            var leader = (UiObject)sign.Children.ToArray().Single(child => child.Name == "Leader");
            return new(label.Owner, badge, leader);
        }

        /// <summary>The plate on the screen, grown by a margin of screen pixels.</summary>
        public Vector2[] Plate(float margin = 0) => Corners(Badge, margin);

        public Vector2[] Line(float margin = 0) => Corners(Leader, margin);

        public bool Meets(Label other) =>
            Overlap(Plate(), other.Plate()) || Overlap(Plate(), other.Line()) || Overlap(Line(), other.Plate());

        /// <summary>Whether the label or its line comes within the model's outline.</summary>
        public bool Meets(Seen model) => model.Touches(Plate(model.Outline)) || model.Touches(Line(model.Outline));

        /// <summary>
        /// Whether the line meets a piece of gear other than squarely, through the piece with some of it showing to
        /// either side: a line along its end seems to hold it, and one over a small piece hides it.
        /// </summary>
        public bool Grazes(Seen gear)
        {
            var line = Line(gear.Outline);
            if (!gear.Touches(line))
                return false;
            var band = BoundsOf(Between(line, gear.All.Min.X - gear.Outline, gear.All.Max.X + gear.Outline));
            return gear.All.Max.Y < band.Max.Y || gear.All.Min.Y > band.Min.Y;
        }

        public bool Meets(Rect rect) => Overlap(Plate(), Corners(rect)) || Overlap(Line(), Corners(rect));

        public override string ToString() => Show(BoundsOf(Plate()));
    }

    // The sign is scaled so that its units are screen pixels.
    private static Vector2[] Corners(UiObject rect, float margin)
    {
        var (min, max) = (rect.LocalRect.Min - new Vector2(margin), rect.LocalRect.Max + new Vector2(margin));
        Vector2[] corners = [min, new(max.X, min.Y), max, new(min.X, max.Y)];
        return Array.ConvertAll(corners, corner => ToScreen(rect, new(corner, 0)));
    }

    /// <summary>The part of a convex outline between two sides.</summary>
    private static Vector2[] Between(Vector2[] outline, float left, float right) =>
        Cut(Cut(outline, left, 1), right, -1);

    // Keeps what lies on the side of x = at that the sign points to.
    private static Vector2[] Cut(Vector2[] outline, float at, int side)
    {
        List<Vector2> kept = [];
        for (var i = 0; i < outline.Length; i++)
        {
            var (a, b) = (outline[i], outline[(i + 1) % outline.Length]);
            var (isIn, isNextIn) = (side * (a.X - at) >= 0, side * (b.X - at) >= 0);
            if (isIn)
                kept.Add(a);
            if (isIn != isNextIn)
                kept.Add(Vector2.Lerp(a, b, (at - a.X) / (b.X - a.X)));
        }
        return [.. kept];
    }

    private static Vector2[] Corners(Rect rect) =>
        [rect.Min, new(rect.Max.X, rect.Min.Y), rect.Max, new(rect.Min.X, rect.Max.Y)];

    private static Vector2 ToScreen(SceneObject owner, Vector3 point) =>
        Camera.Main!.WorldToScreen(owner.LocalToWorld(point)).AsVector2();

    private static string Show(Rect rect) =>
        FormattableString.Invariant($"({rect.Min.X:0}, {rect.Min.Y:0})-({rect.Max.X:0}, {rect.Max.Y:0})");
}
