using Game.Scripts.Models;
using Velmora.Content.Tuning;
using Velmora.Gameplay;
using Velmora.Model;

namespace Velmora.Tests.Yard;

using static Modules;

public class LabelLayoutTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void At_every_zone_the_slot_labels_keep_clear_of_each_other_the_crane_and_the_buttons(bool isFull)
    {
        // An empty slot's label is wider than a level's, and the first slot of each type is never empty.
        PartData[] full = [Head(5), Body(5), Body(6), Body(7), Engine(5), Engine(6), Engine(7), Engine(8)];
        using var save = SaveFolder.With(fitted: isFull ? full : []);
        save.Play(static player =>
        {
            List<string> clashes = [];
            for (var zone = 1; zone <= Pace.Zones; zone++)
            {
                PlayerData.Instance.DiscoveryLevel = zone;
                LevelController.instance.ChangeLevelTo(1);
                player.WaitUntil(() => StateController.instance.IsIdle && player.IsOnYard).ClosePopups().Wait(1);

                var labels = Scene.FindAll<SubmarineComponentUI>().Select(Plate).ToList();
                var crane = Scene.FindAll<MeshRenderer>().Where(model => model.Owner.Parent?.Name == "Crane").ToList();
                var buttons = Scene.FindAll<Button>().Where(Player.CanReach).ToList();
                foreach (var (i, label) in labels.Index())
                {
                    var others = labels.Skip(i + 1).Where(label.Overlaps).Select(Show);
                    var parts = crane.Where(model => Touches(model, label)).Select(model => model.Owner.Name);
                    var pressed = buttons.Where(button => label.Overlaps(((UiObject)button.Owner).ScreenRect));
                    clashes.AddRange(
                        others
                            .Concat(parts)
                            .Concat(pressed.Select(button => button.Owner.Name))
                            .Select(other => $"zone {zone}: the label at {Show(label)} covers {other}")
                    );
                }
            }
            Assert.True(clashes.Count == 0, string.Join('\n', clashes));
        });
    }

    private static Rect Plate(SubmarineComponentUI label)
    {
        var plate = (UiObject)label.LevelText.Owner.Parent!;
        var (min, max) = (plate.LocalRect.Min, plate.LocalRect.Max);
        Vector2[] corners = [min, max, new(min.X, max.Y), new(max.X, min.Y)];
        var screen = corners.Select(corner => ToScreen(plate, new(corner, 0))).ToList();
        return new(screen.Aggregate(Vector2.Min), screen.Aggregate(Vector2.Max));
    }

    /// <summary>Whether any triangle of the model, as it shows on the screen, reaches into the rectangle.</summary>
    private static bool Touches(MeshRenderer model, Rect rect)
    {
        var geometry = model.Mesh.Build();
        var screen = geometry.Vertices.Select(vertex => ToScreen(model.Owner, vertex.Position)).ToArray();
        Vector2[] box = [rect.Min, rect.Max, new(rect.Min.X, rect.Max.Y), new(rect.Max.X, rect.Min.Y)];
        for (var i = 0; i < geometry.Indices.Length; i += 3)
        {
            Vector2[] triangle = [.. geometry.Indices.AsSpan(i, 3).ToArray().Select(index => screen[index])];
            var bounds = new Rect(triangle.Aggregate(Vector2.Min), triangle.Aggregate(Vector2.Max));
            if (!rect.Overlaps(bounds))
                continue;
            // Apart when one of the triangle's edges has the whole rectangle on its far side.
            var isApart = false;
            for (var edge = 0; edge < 3 && !isApart; edge++)
            {
                var (a, b, c) = (triangle[edge], triangle[(edge + 1) % 3], triangle[(edge + 2) % 3]);
                var normal = new Vector2(b.Y - a.Y, a.X - b.X);
                var side = MathF.Sign(Vector2.Dot(normal, c - a));
                isApart = side != 0 && box.All(corner => MathF.Sign(Vector2.Dot(normal, corner - a)) == -side);
            }
            if (!isApart)
                return true;
        }
        return false;
    }

    private static Vector2 ToScreen(SceneObject owner, Vector3 point) =>
        Camera.Main!.WorldToScreen(owner.LocalToWorld(point)).AsVector2();

    private static string Show(Rect rect) =>
        FormattableString.Invariant($"({rect.Min.X:0}, {rect.Min.Y:0})-({rect.Max.X:0}, {rect.Max.Y:0})");
}
