namespace Yardbird.Content.Screens;

/// <summary>Buttons along the top and bottom edges, offers down the sides, and the middle left to the prison.</summary>
internal static class MainScreen
{
    private const float Edge = 24;
    private const float TopButton = 148;
    private const float BottomButton = 176;
    private const float OffersTop = Skin.TopStrip + TopButton + 30;

    /// <summary>How far down from the top of the window the currency bar and the top row of buttons reach.</summary>
    internal const float TopBand = Skin.TopStrip + TopButton;

    public static SceneObject Build() =>
        Skin.Node(
            "MainView",
            Skin.Node(
                "top",
                Skin.Node(
                        "btnGrid",
                        Destination("tj#btn", "hud/office", 30000).With(Dot("tjTip#img")),
                        Destination("studio#btn", "hud/studio", 30002),
                        Destination("area#btn", "hud/move", 30001).With(Dot("placeTip#img")),
                        Destination("manager#btn", "hud/warden", 30003, Hue.Gold)
                    )
                    .Wide(Edge)
                    .Height(TopButton)
                    .Top(Skin.TopStrip)
                    .Line(18, Alignment.Left),
                SafetyGauge()
            ),
            Destination("Setting#btn", "hud/settings", 30004).Right(Edge).Top(Skin.TopStrip),
            Skin.Node("leftGo", Offer("FirstRecharge", "hud/gift", 30005), Offer("Fund", "hud/fund", 30006))
                .Size(TopButton, 340)
                .Left(Edge)
                .Top(OffersTop)
                .Column(20),
            Skin.Node("leftTip#go").Size(BuffIcons.RunningWidth, 100).Left(Edge).Top(OffersTop + 356),
            Skin.Node("rightTip#go").Size(TopButton).Right(Edge).Top(OffersTop),
            // Placed like the task button, whose place it takes once the tasks are done.
            Skin.Node(
                    "Bottom#go",
                    Face("SubVip#btn", "hud/cards", 30008, Hue.Blue, BottomButton)
                        .Pressable()
                        .Clicking()
                        .With(Dot("CardTip#go")),
                    BoostButton()
                )
                .Size(BottomButton)
                .Left(Edge)
                .Bottom(Edge + BottomButton + 20),
            TaskButton()
        );

    private static SceneObject Face(string name, string icon, int caption, Hue hue, float size) =>
        Skin.Plate(
                name,
                hue,
                Skin.Icon("icon", icon, size * 0.72f).Y(size * 0.13f),
                Skin.Caption("caption").FontSize(size * 0.21f).Says(caption).Wide(-4).Height(48).Bottom(6)
            )
            .Size(size);

    private static SceneObject Destination(string name, string icon, int caption, Hue hue = Hue.Blue) =>
        Face(name, icon, caption, hue, TopButton).Pressable().Clicking();

    private static SceneObject Dot(string name) => Skin.RedDot(name).Hidden();

    /// <summary>The button is empty and lies over its picture, so that the glow played on it does too.</summary>
    private static SceneObject Offer(string name, string icon, int caption)
    {
        var face = Skin.Node(
            "face",
            Skin.Sunburst("rays").Size(220).Y(14).Tint(Skin.Gold).Animated(Clip.Loop("turn", 14).Spin("", z: -360)),
            Skin.Icon("icon", icon, 124).Top().Animated(Clip.Loop("rock", 2.6f).Swing("", z: 5)),
            Skin.Tag("tag", Hue.Red, Skin.Caption("caption").FontSize(30).Says(caption).Fill(8, 2, 8, 6))
                .Width(156)
                .Bottom()
        );
        return Skin.Node(name, face, Skin.Node($"{name}#btn").Sinking(face)).Size(TopButton, 160);
    }

    private static SceneObject SafetyGauge() =>
        Skin.Bar(
                "Safety#sld",
                Hue.Blue,
                Skin.Icon("shield", "hud/shield", 76).Left(-44),
                Skin.Node("AlarmLight#go").Size(76).Left(-44),
                Skin.Caption("SafetyLabe#text").FontSize(32).Fill(36, 0, 40, 2),
                Skin.Icon("alarmBtn#btn", Icons.Info, 72).Right(-34).Pressable().Clicking()
            )
            .Size(300, 52)
            .Right(Edge + 40)
            .Top(124);

    private static SceneObject TaskButton()
    {
        var face = Face("face", "hud/tasks", 30007, Hue.Blue, BottomButton);
        var button = Skin.Node("task#btn", face, TaskBanner(), Dot("taskTip#img"));
        return button.Size(BottomButton).Left(Edge).Bottom(Edge).Sinking(face);
    }

    private static SceneObject TaskBanner()
    {
        const float left = BottomButton + Skin.Gap;
        var words = Skin.Heading("TaskDes#text").FontSize(35).Width(0).Left().Pivot(Alignment.Left).FitWidth();
        var banner = Skin.Card(
            "TaskBG#btn",
            Skin.Note("label").Says(30010).Align(Alignment.Left).Wide(32, 150).Top(24),
            Skin.Node("TaskMask", words).Fill(23, 62, 140, 30).Masked(),
            Skin.Plate("go", Hue.Green, Skin.Icon("arrow", Icons.ArrowRight, 56).Y(7)).Size(108).Right(22).Y(4)
        );
        return banner.Size(Screen.Width - 2 * Edge - left, 156).Left(left).Bottom().Pressable().Clicking();
    }

    /// <summary>
    /// The clock hides behind the button at x -95 and slides 103 units out. That would not show hours, minutes and
    /// seconds, so the button's units are larger than the screen's, and its children are shrunk back.
    /// </summary>
    private static SceneObject BoostButton()
    {
        const float unit = 1.6f;
        var clock = Skin.Pill("AdImg#img", Skin.Caption("Adtime#text").FontSize(30).Tint(Skin.Gold).Fill(10, 0, 14, 0))
            .Size(172, 64)
            .Right()
            .Scaled(1 / unit)
            .Set<Rectangle>(tab => (tab.Pivot, tab.AnchoredPosition) = (new(0.125f, 0.5f), new(-95, 0)));
        return Skin.Node(
                "AdActivity#btn",
                clock,
                Face("face", "hud/boost", 30009, Hue.Gold, BottomButton).Scaled(1 / unit)
            )
            .Size(BottomButton / unit)
            .X(Screen.Width - 2 * Edge - BottomButton)
            .Scaled(unit)
            .Pressable()
            .Clicking();
    }

    /// <summary>A button of which only the face gives way, because other things hang on it.</summary>
    private static SceneObject Sinking(this SceneObject button, SceneObject face) =>
        button
            .Blocking()
            .With(new Button())
            .With(new ButtonScale { tweenTarget = face, pressed = new(0.93f) })
            .Clicking();
}
