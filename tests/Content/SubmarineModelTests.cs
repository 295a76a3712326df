/*
 * Measures the built models to check that submarines and modules fit the space they are shown in.
 * Measure takes the extent of all mesh vertices in world space, so the placing of each piece
 * counts, and slots are compared by their stated positions and sizes.
 */
using Velmora.Content.Models;
using Velmora.Model;

namespace Velmora.Tests.Content;

public class SubmarineModelTests
{
    [Fact]
    public void Every_submarine_fits_the_yard_and_none_of_its_slots_covers_another()
    {
        for (var zone = 1; zone <= 19; zone++)
        {
            var room = Measure(((PortraitSprite)SubmarineModels.Portrait(zone)).BuildModel());
            Assert.True(room is { X: <= 6.6f, Y: <= 10 }, $"Submarine {zone} measures {room}.");

            var slots = SubmarineModels.Slots(zone);
            foreach (var a in slots)
            foreach (var b in slots.Where(other => !ReferenceEquals(other, a)))
            {
                // The gap on an axis is the distance of the centres less half of both sizes: 3
                // apart with sizes of 2 gives 1, and 1.5 apart gives -0.5. Slots overlap only if
                // both axes are negative, and the small tolerance lets them touch.
                var gap = Vector3.Abs(a.Position - b.Position) - (a.Size + b.Size) / 2;
                Assert.True(Math.Max(gap.X, gap.Y) > -0.001f, $"Slots of submarine {zone} overlap.");
            }
        }
    }

    [Theory]
    [InlineData(PartType.Head)]
    [InlineData(PartType.Body)]
    [InlineData(PartType.Engine)]
    public void A_module_of_any_level_fits_its_grid(PartType type)
    {
        for (var level = 1; level <= 15; level++)
        {
            var room = Measure(ModuleModels.Yard(type, level).Root);
            // The lower bound matters too: a module must fill its grid, not just fit into it.
            Assert.InRange(Math.Max(room.X, room.Y), 1.2f, 2f);
        }
    }

    private static Vector3 Measure(SceneObject model)
    {
        var points = model
            .FindAllInChildren<MeshRenderer>()
            .SelectMany(piece => piece.Mesh.Build().Vertices.Select(v => piece.Owner.LocalToWorld(v.Position)))
            .ToList();
        return points.Aggregate(Vector3.Max) - points.Aggregate(Vector3.Min);
    }
}
