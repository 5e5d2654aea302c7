/*
 * Turns logic events into pooled overlay widgets under one root. Show creates the widget and
 * passes it the event's arguments with a return callback, which the item calls when it finishes.
 */
using static Yardbird.Framework.GlobalEventType.LogicEvent;
using static Yardbird.Framework.ResPathDefine;

namespace Yardbird.UI;

/// <summary>Puts count-downs, money, faces and speech over points of the prison. Each item ends by itself.</summary>
public sealed class ScreenView(Nodes nodes) : View(nodes)
{
    private static readonly Action<SceneObject> ReturnToPool = UITools.DestroyUIWidget;

    private readonly SceneObject m_CDRoot_Go = nodes.Object("CDRoot#go");

    public override void OnOpen()
    {
        Listen(Logic_ShowCDCountDown, args => Show(WidgetPath.cdItem, args, 6));
        Listen(Logic_ShowAddMoney, OnShowAddMoney);
        Listen(Logic_ShowFace, args => Show(WidgetPath.faceItem, args, 2));
        Listen(Logic_ShowScreenDialog, args => Show(WidgetPath.sceneDialogItem, args, 2));
    }

    /// <summary>
    /// Checks the amount before a widget is made, since MoneyItem would ignore other data and never
    /// start its timer.
    /// </summary>
    private void OnShowAddMoney(object?[] args)
    {
        if (args is [_, BigRational, ..])
            Show(WidgetPath.moneyItem, args, 2);
    }

    /// <summary>
    /// Cuts the arguments to count, so that the callback lands where the item's pattern expects it:
    /// seventh for a countdown, third for the others. Too few arguments show nothing.
    /// </summary>
    private void Show(string widgetPath, object?[] args, int count)
    {
        if (args.Length >= count)
            UITools.CreateUIWidget(m_CDRoot_Go, widgetPath)?.RefreshData([.. args.AsSpan(0, count), ReturnToPool]);
    }
}
