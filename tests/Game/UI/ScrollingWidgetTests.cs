/*
 * Drives scrolling grids, a folding table, a pager and a spring inside a simulated game, and
 * checks the positions and contents they settle at. Each test runs its body through Fresh.Run,
 * builds its scene with ScrollViewOf and Cornered, then alternates between changing something and
 * advancing Fresh.Host. The order matters: most expectations hold only once the host has been
 * stepped or run far enough. Cornered anchors and pivots objects at the top left, so expected
 * positions start at zero and go negative further down.
 */
using Yardbird.Content;
using static Yardbird.Tests.Game.UI.Rig;

namespace Yardbird.Tests.Game.UI;

public class ScrollingWidgetTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ARecyclingGridShowsTheRightItemsWhereverItIsScrolled(bool horizontal) =>
        Fresh.Run(() =>
        {
            // The direction in which item numbers grow by line: right in a horizontal view, down
            // (negative Y) in a vertical one. Both the sorting and the scrolling below use it, so
            // one table of cases serves both orientations.
            var onward = horizontal ? Vector2.UnitX : -Vector2.UnitY;
            var (view, content) = ScrollViewOf(400, horizontal);
            var bar = view.VerticalScrollbar = new SceneObject().Add<Scrollbar>();
            // Keyed by object, so a recycled item overwrites its old number, and the count of
            // entries is the number of distinct item objects ever filled.
            var filled = new Dictionary<SceneObject, int>();
            var grid = ScrollCacheMgr.CacheGrid(
                content.Owner,
                new("Line", () => new SceneObject()),
                new("Item", () => Cornered(100, 100)),
                width: 100,
                height: 100,
                haveNum: 3,
                cacheNum: 6,
                maxNum: 95,
                items => items.ForEach(item => filled[item] = int.Parse(item.Name))
            );
            Fresh.Host.Step(8);
            // 95 items at 3 to a line make 95 * 100 / 3, about 3166 units of content. Counting 32
            // whole lines would give 400 / 3200 = 0.125, which is outside the tolerance.
            Assert.Equal(400f / 3166, bar.Size, 0.0001);

            // What lies in the view, as it was last filled, in reading order.
            int[] Seen() =>
                [
                    .. grid.GetListItem()
                        .Where(item =>
                            item.IsActiveInWorld
                            && view.Viewport.ContainsScreenPoint(Middle(item) + new Vector2(50, -50))
                        )
                        .OrderBy(item => Vector2.Dot(Middle(item), onward))
                        .Select(item => filled[item]),
                ];
            void ScrollTo(float distance)
            {
                // The content moves against the reading direction: a distance of 100 puts it at Y
                // +100 when vertical and X -100 when horizontal.
                content.AnchoredPosition = -distance * onward;
                Fresh.Host.Step(2);
            }

            foreach (
                var (distance, first, count) in new[]
                {
                    (0, 0, 12),
                    (100, 3, 12),
                    (220, 6, 12),
                    (1500, 45, 12),
                    (9000, 84, 11),
                    (700, 21, 12),
                    (-500, 0, 12),
                }
            )
            {
                ScrollTo(distance);
                Assert.Equal(Enumerable.Range(first, count), Seen());
            }
            // Six cached lines of three items served all 95 numbers, so scrolling created no
            // further objects.
            Assert.Equal(18, filled.Count);

            ScrollTo(1500);
            // No frame passes before the check: the shorter list must apply at once, leaving 45 to
            // 49 at the current position.
            grid.SetMaxCount(50);
            Assert.Equal(Enumerable.Range(45, 5), Seen());
            grid.ResetPosition();
            Fresh.Host.Step(2);
            Assert.Equal(Enumerable.Range(0, 12), Seen());

            grid.SetMaxCount(7);
            Assert.Equal(Enumerable.Range(0, 7), Seen());
            Assert.Equal(ScrollMovement.Elastic, view.Movement);
        });

    [Fact]
    public void ATableMakesRoomForOnePanelAtATime() =>
        Fresh.Run(() =>
        {
            var (_, content) = ScrollViewOf(1000, horizontal: false);
            var table = content.Owner.Add<MyUITable>();
            // The row and its panel are separate objects. The panel hangs under the row, and the
            // table item reaches it through MatTansform; a row with a null panel has nothing to
            // unfold.
            SceneObject Row(float height, bool folds)
            {
                var panel = folds ? Skin.Node("panel", Cornered(300, 200)) : null;
                var row = Cornered(300, height).With(new MyUITableItem { MatTansform = panel, isUnfold = false });
                content.Owner.With(row);
                return panel is null ? row : row.With(panel);
            }
            var rows = new Dictionary<int, SceneObject>
            {
                [1] = Row(100, true),
                [2] = Row(120, true),
                [3] = Row(80, false),
            };
            // The top of each row in order, then the content height, so one comparison covers the
            // whole layout.
            float[] Shape() => [.. rows.Values.Select(row => row.Rectangle!.AnchoredPosition.Y), content.Height];

            table.CreateTableItem(rows, null);
            // The table is invisible until its first layout is done, and the CanvasGroup that
            // hides it is gone afterwards.
            Assert.Equal(0, content.Owner.Get<CanvasGroup>()?.Alpha);
            Fresh.Host.Run(0.4);
            Assert.Null(content.Owner.Get<CanvasGroup>());
            Assert.Equal([0, -100, -220, 300], Shape());

            table.SetUnfoldState(1);
            // Asked for in the same frame as row 1, this has no effect. Only row 1's 200-unit
            // panel opens: row 2 moves from -100 to -300 and the height goes from 300 to 500. Had
            // row 2 opened instead, it would have stayed at -100.
            table.SetUnfoldState(2);
            Fresh.Host.Run(0.4);
            Assert.Equal([0, -300, -420, 500], Shape());
            table.SetUnfoldState(1);
            Fresh.Host.Run(0.4);
            Assert.Equal([0, -100, -220, 300], Shape());
        });

    [Fact]
    public void APagerAndASpringComeToRestWhereTheyShould() =>
        Fresh.Run(() =>
        {
            var (view, content) = ScrollViewOf(Screen.Width, horizontal: true);
            content.Owner.With(Cornered(1, 1), Cornered(1, 1), Cornered(1, 1)).Add<GridLayout>();
            var pager = view.Owner.Add(new CenterOnChild { m_OffSetX = 400 });
            var pages = new List<int>();
            pager.OnCenter += (page, _) => pages.Add(page);
            Fresh.Host.Step();
            // A drag of -100 or 50 falls back to the current page, and -200 turns one page. The
            // final -600 starts on the last page, so it stays on page 2 but is still reported.
            foreach (var drag in new[] { -100, -200, 50, -200, -600 })
            {
                pager.OnBeginDrag(default);
                content.AnchoredPosition += new Vector2(drag, 0);
                // The drag is given twice, as the content's movement and as the pointer's end
                // position, because no real pointer moves the content here.
                pager.OnEndDrag(new() { Position = new(drag, 0) });
                Fresh.Host.Run(2);
            }
            Assert.Equal([0, 1, 1, 2, 2], pages);
            Assert.Equal(-2160, content.Owner.LocalPosition.X, 0.1);

            var (box, arrivals) = (Cornered(10, 10), 0);
            foreach (var x in new[] { 100, -100 })
            {
                MySpringPanel.Begin(box, new(x, 0, 0), 0.5f, () => arrivals++);
                Fresh.Host.Run(0.1);
                // Still on its way after 0.1 seconds, then exactly on the target, without
                // tolerance. The second pass reuses the same box, and each pass must report its
                // arrival once.
                Assert.NotEqual(x, box.Rectangle!.AnchoredPosition.X);
                Fresh.Host.Run(1);
                Assert.Equal(x, box.Rectangle.AnchoredPosition.X);
            }
            Assert.Equal(2, arrivals);
        });

    private static SceneObject Cornered(float width, float height) =>
        new SceneObject().Size(width, height).Left().Top().Pivot(Alignment.TopLeft);

    private static (ScrollView View, Rectangle Content) ScrollViewOf(float side, bool horizontal)
    {
        var content = Cornered(side, side);
        var window = Skin.Node("view", content).Size(side);
        // The window joins a canvas root before the ScrollView is added to it. Content and window
        // start at the same size, so a test has to enlarge or move the content itself.
        Canvas.CreateRoot("root").With(window);
        return (
            window.Add(
                new ScrollView
                {
                    Content = content.Rectangle,
                    Horizontal = horizontal,
                    Vertical = !horizontal,
                }
            ),
            content.Rectangle!
        );
    }
}
