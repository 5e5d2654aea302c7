using Yardbird.Content;

namespace Yardbird.Tests.Engine;

public class RectangleTests
{
    [Fact]
    public void ChildrenFollowTheirAnchorsAndBothPositionsStayOneValue() =>
        Fresh.Run(() =>
        {
            var parent = Stage.Box(Canvas.CreateRoot("root"), 400, 200);
            var (corner, stretched) = (Stage.Box(parent, 40, 20).Frame(), Stage.Box(parent, 0, 0).Frame());
            corner.AnchorMin = corner.AnchorMax = corner.Pivot = Vector2.One;
            corner.AnchoredPosition = new(-10, -5);
            stretched.Fill(new Edges(10, 20, 30, 40));

            parent.Frame().Size = new(600, 300);
            Assert.Equal(new Vector3(290, 145, 0), corner.Owner.LocalPosition);
            Assert.Equal(new Vector2(560, 240), stretched.Size);
            Assert.Equal(new Vector3(-290, -110, 0), stretched.WorldCorners()[0]);

            corner.Owner.LocalPosition = Vector3.Zero;
            Assert.Equal(new Vector2(-300, -150), corner.AnchoredPosition);

            stretched.OffsetMax = new(0, -85);
            Assert.Equal(new Vector2(10, 40), stretched.OffsetMin);
            Assert.Equal(new Vector3(300, 65, 0), stretched.WorldCorners()[2]);
        });

    [Fact]
    public void ANewParentKeepsTheWorldPlaceOrTheAnchoredOne() =>
        Fresh.Run(() =>
        {
            var root = Canvas.CreateRoot("root");
            var (small, child) = (Stage.Box(root, 200, 200), Stage.Box(root, 10, 10).Left(20));

            child.SetParent(small);
            Assert.Equal(-515, child.Position.X);
            child.SetParent(root);
            child.SetParent(small, keepWorldPlacement: false);
            Assert.Equal(-75, child.Position.X);

            small.LocalScale = new(2);
            Assert.Equal(new Vector2(50, -20), small.Frame().ScreenToLocal(Stage.Centre + new Vector2(100, -40)));
        });

    [Fact]
    public void PlacementWordsMayComeInAnyOrder() =>
        Fresh.Run(() =>
        {
            SceneObject[] nodes =
            [
                Skin.Node("a").Size(200, 80).Right(30).Top(10),
                Skin.Node("b").Top(10).Right(30).Size(200, 80),
                Skin.Node("c").Pivot(Alignment.BottomLeft).Fill(850, 10, 30, 1830),
                Skin.Card("d").Right(30).Pivot(Alignment.Left).Top(10).Size(200, 80),
            ];
            Canvas.CreateRoot("root").With(nodes);

            Assert.All(
                nodes,
                node =>
                    Assert.Equal(
                        [new(310, 870, 0), new(310, 950, 0), new(510, 950, 0), new Vector3(510, 870, 0)],
                        node.Frame().WorldCorners()
                    )
            );
        });

    [Fact]
    public void NestedLayoutsSettleInOneFrameAndSkipInactiveChildren() =>
        Fresh.Run(() =>
        {
            var column = Stage
                .Box(Canvas.CreateRoot("root"), 340, 0)
                .Top()
                .Pivot(Alignment.Top)
                .Column(10, new Edges(20))
                .FitHeight();
            var (first, grid, last) = (Stage.Box(column, 0, 50), Stage.Box(column, 0, 0), Stage.Box(column, 0, 30));
            grid.With(new GridLayout { CellSize = new(90, 60), Spacing = new(15) }).FitHeight();
            var cells = Enumerable.Range(0, 4).Select(_ => Stage.Box(grid, 1, 1)).ToList();

            Fresh.Host.Step();
            Assert.Equal(new Vector2(300, 135), grid.Frame().Size);
            Assert.Equal(275, column.Frame().Height);
            Assert.Equal(new Vector3(-105, 960 - 80 - 75 - 30, 0), cells[3].Position);

            first.SetActive(false);
            cells[0].SetActive(false);
            Fresh.Host.Step();
            Assert.Equal(new Vector3(0, 960 - 20 - 60 - 10 - 15, 0), last.Position);
        });
}
