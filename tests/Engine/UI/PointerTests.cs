namespace Yardbird.Tests.Engine;

public class PointerTests
{
    [Fact]
    public void EventsBubbleToTheNearestNodeAndReachAllItsHandlersInOrder() =>
        Fresh.Run(() =>
        {
            var heard = new List<string>();
            var outer = Stage.Box(Canvas.CreateRoot("root"), 600, 600).With(new Ear("outer", heard));
            var inner = Stage.Box(outer, 200, 200).With(new Ear("a", heard)).With(new Ear("b", heard));
            Stage.Box(inner, 50, 50);

            Stage.ClickAt(Stage.Centre);
            Assert.Equal(["a down", "b down", "a up", "b up", "a click", "b click"], heard);

            heard.Clear();
            Stage.Pull(Stage.Centre, Stage.Centre + new Vector2(200, 0));
            Stage.LetGo();
            Assert.Equal(["a down", "b down", "a up", "b up"], heard);
        });

    [Fact]
    public void AGreyedButtonSwallowsAClickAndADisabledOnePassesItOn() =>
        Fresh.Run(() =>
        {
            var heard = new List<string>();
            var outer = Stage.Box(Canvas.CreateRoot("root"), 600, 600).Add<Button>();
            var inner = Stage.Box(outer.Owner, 200, 200).Add<Button>();
            outer.Clicked += () => heard.Add("outer");
            inner.Clicked += () => heard.Add("inner");

            inner.Interactable = false;
            Stage.ClickAt(Stage.Centre);
            Assert.Empty(heard);
            inner.Enabled = false;
            Stage.ClickAt(Stage.Centre);
            Assert.Equal(["outer"], heard);
        });

    [Fact]
    public void SortingMasksAndGroupsDecideWhatIsHit() =>
        Fresh.Run(() =>
        {
            var root = Canvas.CreateRoot("root");
            var high = Stage.Box(root, 100, 100).With(new Canvas { OverridesSorting = true, SortingOrder = 2 });
            var (hole, low) = (Stage.Box(high, 20, 20), Stage.Box(root, 300, 300).With(new Mask()));
            var wide = Stage.Box(low, 900, 900);
            var beside = Stage.Centre + new Vector2(40, 0);

            Assert.Same(high, Pointer.HitTest(beside));
            Assert.Null(Pointer.HitTest(Stage.Centre + new Vector2(200, 0)));
            high.Add<CanvasGroup>().BlocksRays = false;
            hole.Add<CanvasGroup>().IgnoresParents = true;
            Assert.Same(wide, Pointer.HitTest(beside));
            Assert.Same(hole, Pointer.HitTest(Stage.Centre));
        });

    [Fact]
    public void ATapThatClosesItsScreenStillCountsAsOverTheUI() =>
        Fresh.Run(() =>
        {
            var close = Stage.Box(Canvas.CreateRoot("root"), 100, 100).Add<Button>();
            close.Clicked += () => close.Owner.SetActive(false);

            Input.PostTouch(3, Stage.Centre, TouchPhase.Began);
            Input.PostTouch(3, Stage.Centre, TouchPhase.Ended);
            Fresh.Host.Step(2);
            Assert.False(close.Owner.IsActive);
            Assert.True(Pointer.IsOverUI);
            Fresh.Host.Step();
            Assert.False(Pointer.IsOverUI);
        });

    [Fact]
    public void AToggleGroupKeepsOneOnAndReportsOnlyRealChanges() =>
        Fresh.Run(() =>
        {
            var (root, heard) = (Canvas.CreateRoot("root"), new List<string>());
            var group = root.Add<ToggleGroup>();
            var under = Stage.Box(root, 100, 100).Add(new Toggle { Group = group, IsOn = true });
            var over = Stage.Box(root, 100, 100).Add(new Toggle { Group = group });
            under.Changed += on => heard.Add($"under {on}");
            over.Changed += on => heard.Add($"over {on}");

            Stage.ClickAt(Stage.Centre);
            Stage.ClickAt(Stage.Centre);
            over.IsOn = true;
            Assert.Equal(["under False", "over True"], heard);
        });

    private sealed class Ear(string name, List<string> heard) : Component, IPressHandler, IClickHandler
    {
        public void OnPointerDown(PointerEvent pointer) => heard.Add($"{name} down");

        public void OnPointerUp(PointerEvent pointer) => heard.Add($"{name} up");

        public void OnClick(PointerEvent pointer) => heard.Add($"{name} click");
    }
}
