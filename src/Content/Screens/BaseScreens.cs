/*
 * Ties the paths of the UI root, the standing screens and the small widgets to the methods that
 * build their object trees. Register hands Templates the builder itself, not a built tree, so the
 * look of a screen is changed in its builder and the path stays put. Root and Frame are built
 * here; the other builders belong to classes such as MainScreen, Overlay and InfoPages, several of
 * which serve both a view and the widgets shown in it.
 */
using static Yardbird.Framework.ResPathDefine;

namespace Yardbird.Content.Screens;

/// <summary>The root of all screens, those that stay over the prison, and the pages they lead to.</summary>
public static class BaseScreens
{
    public static void Register()
    {
        Templates.Register(UIManager.UIRootPath, Root);
        Templates.Register(UIPath.loadingView, LoadingScreen.Build);
        Templates.Register(UIPath.mainView, MainScreen.Build);
        Templates.Register(UIPath.currencyView, CurrencyBar.Build);
        // A fresh frame shows nothing: its strips have zero height and the backdrop's Image is
        // switched off, though the title strip remains the backdrop's child.
        Templates.Register(UIPath.frameView, Frame);
        Templates.Register(WidgetPath.tipsFuncItem, BuffIcons.Offer);
        Templates.Register(WidgetPath.tipTimeItem, BuffIcons.Running);
        Templates.Register(UIPath.screenView, Overlay.Build);
        Templates.Register(WidgetPath.cdItem, Overlay.CountDown);
        Templates.Register(WidgetPath.moneyItem, Overlay.Money);
        Templates.Register(WidgetPath.faceItem, Overlay.Face);
        Templates.Register(WidgetPath.sceneDialogItem, Overlay.Speech);
        Templates.Register(UIPath.taskView, TaskList.Build);
        Templates.Register(WidgetPath.taskItem, TaskList.Row);
        Templates.Register(UIPath.tipsView, TipBanner.Build);
        Templates.Register(WidgetPath.tipsFinishItem, TipBanner.GoodNews);
        Templates.Register(WidgetPath.tipsSwindlerItem, TipBanner.Warning);
        Templates.Register(UIPath.helpView, InfoPages.Help);
        Templates.Register(UIPath.alarmView, InfoPages.Safety);
    }

    /// <summary>
    /// Both cameras share one position and size. A camera's size is half the height it sees, so a
    /// screen 1920 high gives 960.
    /// </summary>
    private static SceneObject Root() => Canvas.CreateRoot("UIRoot").With(Eye("UICamera"), Eye("UIEffectCamera"));

    /// <summary>Sees the UI's world one unit to the screen unit.</summary>
    private static SceneObject Eye(string name) =>
        new SceneObject(name).Moved(0, 0, -100).With(new Camera { Size = Screen.Height / 2f });

    // The two strips have no height until the frame stretches them.
    private static SceneObject Frame() =>
        Skin.Node(
            "FrameView",
            Skin.Wash("top#img", Skin.Ink).Height(0).Top().Pivot(Alignment.Top),
            Skin.Wash("backdrop#img", Color.White)
                .Set<Image>(image => image.Enabled = false)
                .With(Skin.Wash("title#img", Skin.Ink).Height(0).Top().Pivot(Alignment.Top))
        );
}
