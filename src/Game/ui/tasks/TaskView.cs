/*
 * Keeps up to three task rows in step with the task model. Opening builds them and starts
 * listening; a refresh message clears and rebuilds them all, and each row looks up its own task by
 * slot.
 */
using static Yardbird.Framework.GlobalEventType.LogicEvent;

namespace Yardbird.UI;

/// <summary>The window that lists the next three tasks.</summary>
public sealed class TaskView(Nodes nodes) : View(nodes)
{
    private const int Slots = 3;

    private readonly SceneObject m_Close_Btn = nodes.Button("topLayer/close#btn");
    private readonly WidgetList items = new(nodes.Object("Grid#go"));

    public override void OnOpen()
    {
        MsgDispatcher.SendMessage(Logic_UnfoldCurrencyTitle, true);
        Listen(Logic_RefreshTask, _ => BuildRows());
        Listen(Logic_TaskClose, _ => Back());
        UITools.AdaptiveIphone(gameObject);
        BuildRows();
    }

    public override void OnClose()
    {
        // Undoes the message sent on opening.
        MsgDispatcher.SendMessage(Logic_UnfoldCurrencyTitle, false);
        items.Clear();
    }

    private void OnCloseClick() => Back();

    private void BuildRows()
    {
        items.Clear();
        for (var slot = 1; slot <= Slots; slot++)
        {
            // Slots count from 1. An empty one adds no row, and the later ones are still tried.
            if (ModelManager.GetModel<TaskModel>().GetStdTaskData(slot) is not null)
                items.Add(ResPathDefine.WidgetPath.taskItem)?.RefreshData(slot);
        }
    }
}
