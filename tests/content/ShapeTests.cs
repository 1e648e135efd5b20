/*
 * Checks the shape builders by measuring their geometry. Solids pairs each shape with its volume
 * from the textbook formula, and the keys feed the theory, which adds up signed volumes and
 * compares normals with the winding of the triangles. The other two tests cover the placing of
 * flat drawings and the normals after uneven scaling.
 */
using Glowtown.Content;
using static Glowtown.Content.Shapes;

namespace Glowtown.Tests;

public sealed class ShapeTests
{
    /// <summary>
    /// A 2 by 2 square without one 1 by 1 corner: area 3, hence volume 6 at depth 2. It runs
    /// counter-clockwise, and the clockwise case reverses it.
    /// </summary>
    private static readonly Vector2[] Ell = Outlines.Of((0, 0), (2, 0), (2, 1), (1, 1), (1, 2), (0, 2));

    /// <summary>
    /// The tube, for example, is two cones of π/3 and a cylinder of π between them, 5π/3 in all.
    /// The rod is 3 long, the length of (2, -1, 2).
    /// </summary>
    private static readonly Dictionary<string, (Shape Shape, float Volume)> Solids = new()
    {
        ["box"] = (Box(1, 2, 3), 6),
        ["bevelled box"] = (Box(1, 2, 3, 0.05f), 6),
        ["slab"] = (Slab(2, 1, 3, 0.2f, 0.05f), 6),
        ["cylinder"] = (Cylinder(1, 2, 32, 0.05f), MathF.Tau),
        ["cone"] = (Cone(1, 3, 32), MathF.PI),
        ["ellipsoid"] = (Ellipsoid(1, 2, 3, 32), 8 * MathF.PI),
        ["torus"] = (Torus(2, 0.5f, 32, 24), MathF.PI * MathF.PI),
        ["rod"] = (Rod(Vector3.Zero, new Vector3(2, -1, 2), 1, 32), 3 * MathF.PI),
        ["tube"] = (Tube(32, (0, 0, 0, 0), (1, 0, 0, 1), (2, 0, 0, 1), (3, 0, 0, 0)), 5 * MathF.PI / 3),
        ["concave prism"] = (Prism(Ell, 2), 6),
        ["clockwise extrusion"] = (Extrude([.. Ell.Reverse()], 2, 0.02f), 6),
        ["mirrored pair"] = (Box(1, 1, 1).TurnY(30).At(2, 0, 0).MirrorX().Flat(), 2),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(SolidNames))]
    public void SolidsAreClosedAndFaceOutward(string name)
    {
        var (shape, volume) = Solids[name];
        var enclosed = 0f;

        // Off the origin, so that a hole or a reversed face anywhere changes the signed volume.
        var moved = shape.At(3, 4, 5);
        foreach (var corners in moved.Indices.Select(i => moved.Vertices[i]).Chunk(3))
        {
            var origin = corners[0].Position;
            var face = Vector3.Cross(corners[1].Position - origin, corners[2].Position - origin);
            // The signed volume of the tetrahedron between this triangle and the origin. Over a
            // closed surface facing outward, these add up to the volume inside.
            enclosed += Vector3.Dot(origin, face) / 6;
            Assert.All(corners, corner => Assert.Equal(1, corner.Normal.Length(), 0.001f));
            Assert.All(corners, corner => Assert.True(Vector3.Dot(corner.Normal, face) > 0));
        }

        // Flat facets and bevels cut into the ideal solid, so the result may fall 4% short: 32
        // sides fill 99.4% of a circle. The slim margin above is for rounding.
        Assert.InRange(enclosed, volume * 0.96f, volume * 1.001f);
    }

    [Fact]
    public void UprightDrawingsKeepTheirAxesAndFaceForward()
    {
        var decal = Decal(Outlines.Of((0, 0), (2, 0), (0, 1)));

        Assert.True(Vector3.Distance(new Vector3(2, 1, 0), decal.Max) < 1e-5f);
        Assert.All(decal.Vertices, vertex => Assert.Equal(1, vertex.Normal.Z, 0.001f));
        // A depth of 1 ends at z = 0.5, so an extrusion is centred on the plane of its drawing.
        Assert.True(Vector3.Distance(new Vector3(2, 2, 0.5f), Extrude(Ell, 1).Max) < 1e-5f);
    }

    [Fact]
    public void SlantedNormalsSurviveUnevenScaling()
    {
        var ramp = Quad(1, 1).TurnX(45).Scaled(1, 1, 3);

        // Stretching z by 3 turns a normal along (0, 1, 1) towards (0, 1, 1/3), not (0, 1, 3), so
        // normals cannot be scaled like positions.
        Assert.True(Vector3.Distance(ramp.Flat().Vertices[0].Normal, ramp.Vertices[0].Normal) < 1e-5f);
    }
}
