/*
 * Tests the modelling code by measuring what it builds. Solids and grounds are held against
 * volumes and areas worked out by hand, so a wrong face shows as a wrong number. The tests on
 * meshes and parts look instead at sharing, at how sub-meshes are combined and at what is drawn
 * from afar. Those run inside Fresh.Run, while the purely geometric ones need no game.
 */
using Yardbird.Content.Modelling;

namespace Yardbird.Tests.Content;

public class ModellingTests
{
    private static readonly Color Any = Color.White;
    /// <summary>
    /// An L of area 2 × 1 + 1 × 1 = 3, so 2 high it encloses 6. Its inner corner catches code that
    /// only copes with convex outlines.
    /// </summary>
    private static readonly Outline Ell = [(0, 0), (2, 0), (2, 1), (1, 1), (1, 2), (0, 2)];

    /// <summary>
    /// Volumes worked out by hand. The rim lies inside its outline, (16 - 4) × 2 = 24, while the
    /// closed wall straddles its line, (25 - 9) × 2 = 32. The mirror keeps the tilted cube beside
    /// its reflection, hence 2.
    /// </summary>
    private static readonly Dictionary<string, (Model Model, float Volume)> Solids = new()
    {
        ["box"] = (Model.Box(2, 3, 4, Any), 24),
        ["soft box"] = (Model.SoftBox(2, 2, 2, Any, 0.5f), 17 / 3f),
        ["concave prism"] = (Model.Prism(Ell, 2, Any), 6),
        ["prism drawn the other way"] = (Model.Prism(new(Ell.Points.Reverse()), 2, Any), 6),
        ["extrusion"] = (Model.Extrude(Ell, 2, Any), 6),
        ["pyramid"] = (Model.Cone(1, 3, Any, sides: 4), 2),
        ["coarsest ball"] = (Model.Ball(1, Any, sides: 3), MathF.Sqrt(3) / 2),
        ["ramp"] = (Model.Ramp(2, 3, 4, Any), 12),
        ["roof"] = (Model.Roof(4, 3, 2, Any), 2.4f + 10.8f),
        ["rim"] = (Model.Rim(Outline.Rectangle(4, 4), 1, 2, Any), 24),
        ["upright rod"] = (Model.Rod(Vector3.Zero, new(0, 5, 0), 1, Any), 10),
        ["bent wall"] = (Model.Wall([(0, 0), (4, 0), (4, 6)], 1, 2, Any), 20),
        ["closed wall"] = (Model.Wall(Outline.Rectangle(4, 4).Closed(), 1, 2, Any), 32),
        ["mirror"] = (Model.Box(1, 1, 1, Any).Tilt(30).At(3, 0).MirrorX(), 2),
    };

    public static TheoryData<string> Names => [.. Solids.Keys];

    // A missing, doubled or reversed face changes the volume that the faces enclose.
    [Theory]
    [MemberData(nameof(Names))]
    public void SolidsAreClosedAndFaceOutwards(string name)
    {
        var (model, volume) = Solids[name];
        // Moved off the origin, because a face in a plane through the origin adds nothing to the
        // sum below and could go missing unnoticed.
        var mesh = Baked.From(model.At(7, 5, 3).Faces.Select(face => (face, 0))).Mesh;
        var corners = mesh.Indices.ToArray().Select(index => mesh.Vertices[index]).Chunk(3).ToList();

        // Each triangle spans a signed tetrahedron with the origin, a sixth of this product. Over
        // a closed surface the parts outside the solid cancel.
        Assert.Equal(
            volume,
            corners.Sum(c => Vector3.Dot(c[0].Position, Vector3.Cross(c[1].Position, c[2].Position))) / 6,
            0.01f
        );
        // The stored normals light the faces, while the order of the corners decides the volume,
        // so the two must agree on which side is out.
        Assert.All(
            corners,
            c =>
                Assert.True(
                    Vector3.Dot(
                        c[0].Normal,
                        Vector3.Cross(c[1].Position - c[0].Position, c[2].Position - c[0].Position)
                    ) >= 0
                )
        );
    }

    [Fact]
    public void GroundFacesUpAndCoversJustItsPlan()
    {
        (Model Model, float Area)[] grounds =
        [
            (Model.Patch(Ell, Any), 3),
            (Model.Patch(new(Ell.Points.Reverse()), Any), 3),
            (Model.Ribbon([(0, 0), (0, 5), (-5, 5)], 2, Any), 20),
            (Model.Surf(Outline.Rectangle(4, 4), 1, Any, Any), 20),
            (Model.Terrain(9, 6, 2, (_, _) => 0, _ => Any), 54),
        ];
        foreach (var (model, area) in grounds)
        {
            // Drawn in either direction, the L must still face up.
            Assert.All(model.Faces, face => Assert.True(face.Area.Y > 0));
            // The Y of a face's area is its size seen from above, so overlaps would count twice.
            // The surf is a band outside its outline: 6 × 6 - 4 × 4 = 20.
            Assert.Equal(area, model.Faces.Sum(face => face.Area.Y), 0.01f);
        }
    }

    [Fact]
    public void CopiesShareMeshesAndASkinStandsWhereItWasModelled() =>
        Fresh.Run(() =>
        {
            Mesh?[] MeshesOfACopy() =>
                [
                    .. Model
                        .Shared("posts", () => Model.Box(1, 3, 1, Any).Row(2, x: 100))
                        .Scenery()
                        .GetAllInChildren<MeshRenderer>()
                        .Select(region => region.Mesh),
                ];
            // Two posts 100 apart end up in separate renderers, one mesh each.
            Assert.Equal(2, MeshesOfACopy().Length);
            Assert.Equal(MeshesOfACopy(), MeshesOfACopy());

            var rig = new Rig(new Bone("hips", "", 0, 1), new Bone("head", "hips", 0, 2));
            var skin = rig.Skin(("head", Model.Box(1, 1, 1, Any).Up(2)), ("hips", Model.Box(2, 2, 1, Any).Glass()));
            var figure = rig.Figure("figure", skin, new()).Moved(10, 0, 0);
            // The head's box was modelled at height 2 to 3 and must stay there, not be raised
            // again by its bone.
            Assert.Equal(new Bounds(new(9, 0, -0.5f), new(11, 3, 0.5f)), figure.Require<SkinnedRenderer>().Bounds);

            var (body, hat) = (skin.Mesh, rig.Skin(("head", Model.Panel(1, 1, Any))).Mesh);
            // Asking for all of a mesh's own sub-meshes in order gives back that mesh, not a copy.
            Assert.Same(body, Mesh.Combine([(body, 0), (body, 1)]));
            var both = Mesh.Combine([(body, 1), (hat, 0)]);
            // Twelve triangles of a box and two of the panel.
            Assert.Equal((2, 14), (both.SubMeshes.Count, both.TriangleCount));
            // The hat's indices must be shifted past the body's corners.
            Assert.Equal(hat.Vertices[0], both.Vertices[both.Indices[both.SubMeshes[1]][0]]);

            // A mesh that comes back brings its corners once, and every piece keeps its own triangles.
            (Mesh, int)[] pieces = [(body, 1), (hat, 0), (body, 0)];
            var all = Mesh.Combine(pieces);
            Assert.Equal(body.Vertices.Length + hat.Vertices.Length, all.Vertices.Length);
            Vertex[] Corners(Mesh mesh, int subMesh) =>
                [.. mesh.Indices[mesh.SubMeshes[subMesh]].ToArray().Select(index => mesh.Vertices[index])];
            Assert.All(
                pieces.Index(),
                piece => Assert.Equal(Corners(piece.Item.Item1, piece.Item.Item2), Corners(all, piece.Index))
            );
        });

    [Fact]
    public void APartSeenFromAfarKeepsItsMaterialsInFewerFaces() =>
        Fresh.Run(() =>
        {
            var up = Model.Box(1, 1, 1, Any, bevel: 0.2f) + Model.Box(1, 2, 1, Any).Glass().At(3, 0);
            var part = up.SeenFromTheCamera().FromAfar(Model.Box(1, 2, 1, Any).Glass().At(3, 0)).Part("shelf");
            var renderer = part.Require<MeshRenderer>();
            var (mesh, distant) = (renderer.Mesh!, renderer.Mesh!.Distant!);

            // The glass keeps its place among the sub-meshes, and the box that is left out leaves its own empty.
            Assert.Equal(mesh.SubMeshes.Count, distant.SubMeshes.Count);
            var glass = Enumerable
                .Range(0, mesh.SubMeshes.Count)
                .Single(i => renderer.MaterialOf(i).Shader.IsSeeThrough);
            // There are just two sub-meshes, so 1 - glass is the other one.
            Assert.Equal(0, distant.SubMeshes[1 - glass].GetOffsetAndLength(distant.Indices.Length).Length);
            // The distant glass was added after SeenFromTheCamera, yet must draw as many indices
            // as the near one.
            Assert.Equal(
                mesh.SubMeshes[glass].GetOffsetAndLength(mesh.Indices.Length).Length,
                distant.SubMeshes[glass].GetOffsetAndLength(distant.Indices.Length).Length
            );
            Assert.True(distant.TriangleCount < mesh.TriangleCount);

            // The distant model brings a glass material that the near one lacks, so it has no
            // sub-mesh to go in.
            Assert.Throws<ArgumentException>(() =>
                Model.Box(1, 1, 1, Any).FromAfar(Model.Panel(1, 1, Any).Glass()).Part("x")
            );
        });
}
