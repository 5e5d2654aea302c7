using System.Collections;

namespace Yardbird.UI;

/// <summary>Small services for screens: nodes, rows, layout and pictures.</summary>
public static partial class UITools
{
    private const int NotchHeight = 85;
    private const float PointerSeconds = 3;

    /// <summary>The margin that screens leave free at the top of a tall display.</summary>
    public static int height { get; private set; }

    /// <summary>True while a task's arrow shows in the scene; screens then point at the task's row.</summary>
    public static bool IsSave { get; set; }

    public static SceneObject? FindChild(SceneObject? tf, string? subnode) => tf?.Find(subnode ?? "");

    public static T? GetChildComponent<T>(SceneObject? tf, string? subnode)
        where T : class => FindChild(tf, subnode)?.Get<T>();

    /// <summary>A pointer listener keeps only its latest handler; a plain button keeps all.</summary>
    public static void AddButtonClickEvent(SceneObject? go, Action? clickCall)
    {
        if (go is null || clickCall is null)
            return;
        if (go.Get<PointerEventListener>() is { } listener)
            listener.onClick = clickCall;
        else
            go.GetOrAdd<Button>().Clicked += clickCall;
    }

    /// <summary>A new node that fills its parent.</summary>
    public static Rectangle NewRect(SceneObject? root, string name)
    {
        var rect = Util.NewSceneObject(root, name).Add<Rectangle>();
        FullFitRect(rect);
        return rect;
    }

    /// <summary>Takes a row from the pool and puts it under <paramref name="root"/>.</summary>
    public static WidgetBehaviour? CreateUIWidget(SceneObject? root, string widgetPath, string widgetName = "")
    {
        if (!root.Exists() || UIWidgetCreate.CreateWidget(widgetPath) is not { } widget)
            return null;
        Util.SetParent(root, widget, true);
        var host = widget.GetOrAdd<WidgetBehaviour>();
        if (!string.IsNullOrEmpty(widgetName))
            widget.Name = widgetName;
        return host;
    }

    public static void DestroyUIWidget(SceneObject? widget)
    {
        if (widget.Exists())
            UIWidgetCreate.DestroyWidget(widget);
    }

    public static void ClearWidgetPool() => UIWidgetCreate.DestroyPool();

    public static void FullFitRect(Rectangle rect) => rect.Fill();

    public static int AdaptiveIphoneInit()
    {
        if (CaleScreenRote() >= 2)
            height = NotchHeight;
        return height;
    }

    public static void AdaptiveIphone(SceneObject form) => form.Rectangle?.OffsetMax = new(0, -height);

    /// <summary>How many whole times the screen's width goes into its height.</summary>
    public static float CaleScreenRote() => Screen.Height / Screen.Width;

    /// <summary>Shows a task's arrow for its time, then takes it and the guide's finger away.</summary>
    public static IEnumerator DestoryDelay(SceneObject obj)
    {
        IsSave = true;
        yield return Yielders.GetWaitForSeconds(PointerSeconds);
        obj.Destroy();
        IsSave = false;
        MsgDispatcher.SendMessage(GlobalEventType.LogicEvent.Logic_CloseGuideView);
    }
}
