namespace Yardbird.Content;

public static partial class Skin
{
    /// <summary>A chunky button. It turns grey by itself while it is not interactable.</summary>
    public static SceneObject Button(string name, Hue hue, params ReadOnlySpan<SceneObject> children) =>
        Plate(name, hue, children).Pressable();

    /// <summary>The look of a button, for a part of something larger that is pressed as a whole.</summary>
    public static SceneObject Plate(string name, Hue hue, params ReadOnlySpan<SceneObject> children) =>
        Part(name, "button".In(hue), children).Size(280, 120);

    /// <summary>A button with one caption in the middle of its face.</summary>
    public static SceneObject TextButton(string name, Hue hue, SceneObject caption) =>
        Button(name, hue, caption.OnFace());

    /// <summary>A square button with one icon.</summary>
    public static SceneObject IconButton(string name, Hue hue, string icon, float size = 112) =>
        Button(name, hue, Icon("icon", icon, size * 0.56f).Y(size * 0.06f)).Size(size);

    /// <summary>A button with an icon at the left of a caption.</summary>
    public static SceneObject IconButton(string name, Hue hue, SceneObject icon, SceneObject caption) =>
        Button(name, hue, icon.Size(72).Left(18).Y(7), caption.Fill(96, 10, 24, 26));

    /// <summary>Buys something for the amount that the screen writes into the text named <paramref name="price"/>.</summary>
    public static SceneObject PriceButton(
        string name,
        string price,
        string currency = Icons.Notes,
        Hue hue = Hue.Green
    ) => IconButton(name, hue, Icon("currency", currency), Caption(price));

    /// <summary>Gives something for watching an advert.</summary>
    public static SceneObject AdvertButton(string name, SceneObject caption) =>
        IconButton(name, Hue.Gold, Icon("advert", Icons.Advert), caption).Width(360);

    /// <summary>The red cross, placed in the header of a window or dialog.</summary>
    public static SceneObject CloseButton(string name = "close#btn") =>
        IconButton(name, Hue.Red, Icons.Close, 100).Top(20).Right(24);

    /// <summary>Centres a node on a button's face, above its lip.</summary>
    public static SceneObject OnFace(this SceneObject node) => node.Fill(20, 10, 20, 26);

    /// <summary>The look of a tab, for screens that swap two nodes or make a button of it.</summary>
    public static SceneObject TabFace(string name, bool chosen, params ReadOnlySpan<SceneObject> children) =>
        Part(name, chosen ? "tab_on" : "tab_off", children).Size(300, 100);

    /// <summary>A tab that is a toggle. <see cref="Tabs"/> ties several together.</summary>
    public static SceneObject Tab(string name, SceneObject caption) =>
        Toggled(TabFace(name, chosen: false), TabFace("on", chosen: true).Fill()).With(caption.Fill(16, 8, 16, 14));

    /// <summary>A line of toggles of which one is on, at first the first.</summary>
    public static SceneObject Tabs(string name, params ReadOnlySpan<SceneObject> tabs)
    {
        var line = Node(name, tabs).Height(100).Line(12);
        var group = line.Add<ToggleGroup>();
        foreach (var tab in tabs)
            tab.Require<Toggle>().Group = group;
        tabs[0].Require<Toggle>().IsOn = true;
        return line;
    }

    /// <summary>The look of a switch, for screens that swap two nodes.</summary>
    public static SceneObject SwitchFace(string name, bool on) => Part(name, on ? "switch_on" : "switch_off");

    public static SceneObject Switch(string name) => Toggled(SwitchFace(name, on: false), SwitchFace("on", on: true));

    public static SceneObject TickBox(string name) =>
        Toggled(Part(name, "tick_box"), Icon("on", Icons.Tick, 84).At(8, 8));

    /// <summary>Makes any node a toggle that shows <paramref name="mark"/> while it is on.</summary>
    public static SceneObject Toggled(SceneObject node, SceneObject mark)
    {
        if (mark.Parent is null)
            node.With(mark);
        return node.Blocking().With(new Toggle { OnMark = mark }).With(new PressAnswer());
    }

    /// <summary>A progress bar, set through its <see cref="Slider"/>. The children lie over it.</summary>
    public static SceneObject Bar(string name, Hue hue, params ReadOnlySpan<SceneObject> children)
    {
        var fill = BarFill("fill", hue);
        return BarTrack(name, fill).With(children).With(new Slider { Fill = fill.Require<Image>() });
    }

    /// <summary>The groove of a bar, for screens that set the fill amount of a <see cref="BarFill"/> themselves.</summary>
    public static SceneObject BarTrack(string name, params ReadOnlySpan<SceneObject> children) =>
        Part(name, "bar_track", children).Size(400, 48);

    public static SceneObject BarFill(string name, Hue hue) => Part(name, "bar".In(hue)).Fill();
}
