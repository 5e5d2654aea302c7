namespace Yardbird.Content;

public static partial class Skin
{
    private static readonly Color Dusk = Color.Hex(0x0a1140, 0.8f);

    /// <summary>The root of a screen that nothing beneath can be clicked through.</summary>
    public static SceneObject Blocker(string name, params ReadOnlySpan<SceneObject> children) =>
        Node(name, children).Blocking();

    /// <summary>A <see cref="Blocker"/> that also darkens what is beneath.</summary>
    public static SceneObject Dimmer(string name, params ReadOnlySpan<SceneObject> children) =>
        Blocker(name, children).Tint(Dusk);

    /// <summary>The deep blue sheet of a feature, with a header. It fills the screen below the currency bar.</summary>
    public static SceneObject Window(string name, params ReadOnlySpan<SceneObject> children) =>
        Part(name, "window", children).Fill(16, TopStrip, 16, 20).Blocking();

    /// <summary>A cream sheet with a header, in the middle of the screen.</summary>
    public static SceneObject Dialog(string name, params ReadOnlySpan<SceneObject> children) =>
        Part(name, "dialog", children).Size(940, 900).Blocking();

    /// <summary>A raised cream card.</summary>
    public static SceneObject Card(string name, params ReadOnlySpan<SceneObject> children) =>
        Part(name, "card", children).Blocking();

    /// <summary>A card as wide as a window's list.</summary>
    public static SceneObject Row(string name, params ReadOnlySpan<SceneObject> children) =>
        Card(name, children).Size(976, 190);

    /// <summary>A dark recess in a window, behind a list or light text.</summary>
    public static SceneObject Well(string name, params ReadOnlySpan<SceneObject> children) =>
        Part(name, "well", children);

    /// <summary>A sandy recess in a card or dialog.</summary>
    public static SceneObject Hollow(string name, params ReadOnlySpan<SceneObject> children) =>
        Part(name, "hollow", children);

    /// <summary>A dark lozenge that makes a caption readable over anything.</summary>
    public static SceneObject Pill(string name, params ReadOnlySpan<SceneObject> children) =>
        Part(name, "pill", children).Size(260, 64);

    /// <summary>The coloured square that an icon stands on.</summary>
    public static SceneObject Tile(string name, Hue hue, params ReadOnlySpan<SceneObject> children) =>
        Part(name, "tile".In(hue), children);

    /// <summary>A small coloured label, for a level or a word such as "New".</summary>
    public static SceneObject Tag(string name, Hue hue, params ReadOnlySpan<SceneObject> children) =>
        Part(name, "bar".In(hue), children).Size(140, 52);

    /// <summary>A banner over a reward or a section.</summary>
    public static SceneObject Ribbon(string name, params ReadOnlySpan<SceneObject> children) =>
        Part(name, "ribbon", children).Width(720);

    /// <summary>White rays behind something precious. Tint it.</summary>
    public static SceneObject Sunburst(string name) => Part(name, "sunburst");

    /// <summary>The red dot on the top right corner of something that wants a look.</summary>
    public static SceneObject RedDot(string name) => Part(name, "dot").Top(-14).Right(-14);

    /// <summary>A <see cref="RedDot"/> with a number in it.</summary>
    public static SceneObject Badge(string name, SceneObject count) =>
        Part(name, "badge", count.FontSize(30).Fill(6, 4, 6, 8)).Top(-16).Right(-16);

    /// <summary>A list that scrolls up and down and fills its parent. The content grows with what is put in it.</summary>
    /// <param name="content">A node with a column or a grid, or a text.</param>
    /// <param name="viewport">The name of a node between the list and its content, where a path needs one.</param>
    public static SceneObject List(string name, SceneObject content, string? viewport = null)
    {
        content.Wide().Height(0).Top().Pivot(Alignment.Top).FitHeight();
        var thumb = Part("thumb", "thumb").Fill();
        var track = Node("scrollbar", thumb).Width(10).Right(-16).Tall(12);
        var bar = track.Add(new Scrollbar { Handle = thumb.Rectangle, Size = 1 });
        var list = Scroller(name, content, viewport, new ScrollView { VerticalScrollbar = bar });
        // The scrollbar hangs beside the list, and must not be cut off with the rows.
        list.Get<Mask>()?.Overhang = new Edges(0, 0, 20, 0);
        return list.With(track);
    }

    /// <summary>A <see cref="List"/> that scrolls sideways. Its content is a node with a line.</summary>
    public static SceneObject Strip(string name, SceneObject content, string? viewport = null) =>
        Scroller(
            name,
            content.Tall().Width(0).Left().Pivot(Alignment.Left).FitWidth(),
            viewport,
            new ScrollView { Horizontal = true, Vertical = false }
        );

    private static SceneObject Scroller(string name, SceneObject content, string? viewport, ScrollView view)
    {
        view.Content = content.Rectangle;
        // With its pivot at the top, content at local y 0 is scrolled to its start.
        var frame = Node(viewport ?? name, content).Pivot(view.Vertical ? Alignment.Top : Alignment.Left).Masked();
        var node = viewport is null ? frame : Node(name, frame);
        return node.Blocking().With(view);
    }
}
