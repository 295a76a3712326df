using Velmora.Content.Models;
using static Velmora.Content.Models.Shapes;

namespace Velmora.Tests.Content;

public class MeshKitTests
{
    private static readonly (float, float)[] LetterL = [(0, 0), (0, 3), (1, 3), (1, 1), (2, 1), (2, 0)];

    private static readonly Dictionary<string, (Shape Shape, float Volume)> Solids = new()
    {
        ["sphere"] = (Sphere(1, 48), 4 * MathF.PI / 3),
        ["cone"] = (Cone(1, 3, 48), MathF.PI),
        ["torus"] = (Torus(2, 1, 48, 48), 4 * MathF.PI * MathF.PI),
        ["box"] = (Box(1, 2, 3), 6),
        ["box rounded into a ball"] = (Box(2, 2, 2, 1, 12), 4 * MathF.PI / 3),
        ["concave slab"] = (Extrude(LetterL, 2), 8),
        ["rod"] = (Rod((0, 0, 0), (0, 0, 2), 1, 48), 2 * MathF.PI),
        ["mirrored"] = (Box(1, 1, 1).Move(2, 0, 0).Mirror(), 2),
        ["striped"] = (Box(1, 2, 3).Stripe(Vector3.UnitY, -0.5f, 1, Color.Red), 6),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    // A hole, a doubled face or one that is wound inwards changes the signed volume.
    [Theory]
    [MemberData(nameof(SolidNames))]
    public void A_solid_is_closed_and_faces_outwards(string name)
    {
        var (vertices, indices) = Solids[name].Shape.Move(3, 4, 5).ToGeometry();
        var volume = 0f;
        foreach (var face in indices.Chunk(3))
        {
            var (a, b, c) = (vertices[face[0]].Position, vertices[face[1]].Position, vertices[face[2]].Position);
            volume += Vector3.Dot(a, Vector3.Cross(b, c)) / 6;
            Assert.True(Vector3.Dot(Vector3.Cross(b - a, c - a), vertices[face[0]].Normal) > 0);
        }
        Assert.InRange(volume / Solids[name].Volume, 0.98f, 1.01f);
    }

    // A face turned over inside a lid is hidden by the faces it overlaps, but not its outline, which shows as a stray
    // line across the slab: every face of a lid must look out of it.
    [Theory]
    [InlineData("star", 0.3f)]
    [InlineData("swept-back fin", 0.075f)]
    [InlineData("letter L", 0.2f)]
    public void The_lids_of_a_bevelled_slab_face_outwards(string outline, float bevel)
    {
        var (vertices, indices) = Extrude(Outlines[outline], 1, bevel).ToGeometry();
        var lidFaces = 0;
        foreach (var face in indices.Chunk(3))
        {
            var (a, b, c) = (vertices[face[0]].Position, vertices[face[1]].Position, vertices[face[2]].Position);
            if (a.Z != b.Z || b.Z != c.Z || Math.Abs(a.Z) != 0.5f)
                continue;
            lidFaces++;
            Assert.True(Vector3.Cross(b - a, c - a).Z * a.Z > 0, $"a face at ({a}, {b}, {c}) is turned over");
        }
        Assert.True(lidFaces >= 2 * (Outlines[outline].Length - 3));
    }

    private static readonly Dictionary<string, (float, float)[]> Outlines = new()
    {
        ["star"] = Rounded(Star(5, 6, 2.8f), 0.2f),
        ["swept-back fin"] = Rounded(
            [(0.55f, -0.3f), (0.11f, 0.46f), (-0.72f, 0.65f), (-0.39f, 0.23f), (-0.55f, -0.3f)],
            0.18f
        ),
        ["letter L"] = LetterL,
    };

    // A sum keeps its parts until their corners are wanted. However deep it nests, they come out whole and in order.
    [Fact]
    public void A_sum_built_up_in_a_loop_keeps_its_parts_in_order()
    {
        const int Parts = 100_000;
        var sum = Shape.Empty;
        for (var i = 0; i < Parts; i++)
            sum += Shape.Of([(new(i, 0, 0), new(i + 1, 0, 0), new(i, 1, 0))]);

        foreach (var (vertices, indices) in new[] { sum.ToGeometry(), sum.Move(0, 0, 1).ToGeometry() })
            Assert.Equal(
                Enumerable.Range(0, Parts),
                indices.Where((_, corner) => corner % 3 == 0).Select(first => (int)vertices[first].Position.X)
            );
    }
}
