using Yardbird.Content.Modelling;
using Yardbird.Content.Plan;
using static Yardbird.Tests.WholeGame;

namespace Yardbird.Tests.Content;

/// <summary>The camera never turns, so what stands still draws only the faces that it sees.</summary>
public class CameraFacesTests
{
    private static readonly Color Any = Color.White;

    /// <summary>The triangles drawn in the picture and those drawn into the shadows, by the way each faces.</summary>
    private static (Vector3[] Drawn, Vector3[] Cast) Sides(Mesh mesh)
    {
        Vector3[] Normals(IEnumerable<int> indices)
        {
            var corners = indices.Select(index => mesh.Vertices[index].Position).ToArray();
            return
            [
                .. corners
                    .Chunk(3)
                    .Select(t => Vector3.Normalize(Vector3.Cross(t[1] - t[0], t[2] - t[0])))
                    // Plus nothing, so that a rounded -0 is the same as 0.
                    .Select(normal => Vector3.Round(normal) + Vector3.Zero),
            ];
        }
        var drawn = mesh.SubMeshes.SelectMany(range => mesh.Indices[range].ToArray());
        return (Normals(drawn), Normals(mesh.Indices.ToArray()));
    }

    [Fact]
    public void SceneryDrawsTheSidesTheCameraSeesAndCastsShadowsWithAllButItsUnderside() =>
        Fresh.Run(() =>
        {
            Mesh MeshOf(SceneObject scenery) => Assert.Single(scenery.GetAllInChildren<MeshRenderer>()).Mesh!;
            var tower = Model.Box(4, 10, 4, Any);
            // Sunlit on the left (-z) and in shade on the right (+x), as the camera sees every box.
            Vector3[] seen = [Vector3.UnitY, -Vector3.UnitZ, Vector3.UnitX];
            Vector3[] standing = [.. seen, Vector3.UnitZ, -Vector3.UnitX];

            var (drawn, cast) = Sides(MeshOf(tower.Scenery()));
            Assert.Equal(seen.ToHashSet(), drawn.ToHashSet());
            Assert.Equal((6, 10), (drawn.Length, cast.Length));
            Assert.Equal(standing.ToHashSet(), cast.ToHashSet());
            Assert.All(drawn, normal => Assert.True(Vector3.Dot(normal, Views.ToCamera) > 0));

            // Placed turned, it draws what the camera sees of it so; ground casts nothing and loses the sides it does not show.
            var turned = Sides(MeshOf(tower.Scenery(turn: 90)));
            Assert.Equal(
                new HashSet<Vector3> { Vector3.UnitY, Vector3.UnitX, Vector3.UnitZ },
                turned.Drawn.ToHashSet()
            );
            Assert.Equal(standing.ToHashSet(), turned.Cast.ToHashSet());
            var kerb = Sides(MeshOf(Model.Box(4, 0.2f, 4, Any).Scenery()));
            Assert.Equal((6, 6), (kerb.Drawn.Length, kerb.Cast.Length));

            // A part that may stand mirrored north to south keeps the sides that either way shows.
            var part = Model.Box(4, 1, 4, Any).SeenFromTheCamera(mirroredNorthSouth: true).Part("bed");
            var (both, _) = Sides(part.Require<MeshRenderer>().Mesh!);
            Assert.Equal(standing.Except([-Vector3.UnitX]).ToHashSet(), both.ToHashSet());
        });

    [Theory]
    [InlineData("early")]
    [InlineData("mid")]
    [InlineData("full")]
    public void WhatDrawsOnlyTheSidesTheCameraSeesIsNeverTurned(string stage) =>
        Play(
            stage,
            player =>
            {
                player.Wait(5);
                // The faces left out are those that look away from where the game's camera really looks from.
                Assert.True(Vector3.Dot(Camera.Main!.Owner.Forward, -Views.ToCamera) > 0.9999f);
                var placed = Renderer
                    .All.OfType<MeshRenderer>()
                    .Select(renderer => (renderer, standing: renderer.Mesh is { } mesh ? Model.StandingOf(mesh) : null))
                    .Where(pair => pair.standing is not null)
                    .ToList();
                Assert.NotEmpty(placed);
                Assert.All(
                    placed,
                    pair =>
                    {
                        // Its turn undone, what is left must only move and grow it, or mirror it north to south.
                        var (owner, standing) = (pair.renderer.Owner, pair.standing!);
                        var m = owner.LocalToWorld * Matrix4x4.CreateRotationY(float.DegreesToRadians(-standing.Yaw));
                        float[] across = [m.M12, m.M13, m.M21, m.M23, m.M31, m.M32];
                        var upright =
                            across.All(value => MathF.Abs(value) < 1e-3f)
                            && m.M11 > 0
                            && m.M22 > 0
                            && (m.M33 > 0 || standing.MirroredNorthSouth);
                        Assert.True(
                            upright,
                            $"{owner.Parent?.Parent?.Name}/{owner.Parent?.Name}/{owner.Name} stands turned: {m}"
                        );
                    }
                );
            }
        );
}
