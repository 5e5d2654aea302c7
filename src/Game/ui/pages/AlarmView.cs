namespace Yardbird.UI;

/// <summary>The page that explains the safety gauge.</summary>
public sealed class AlarmView(Nodes nodes) : View(nodes)
{
    private readonly SceneObject m_Close_Btn = nodes.Button("Bg/BaseInfo/close#btn");

    private void OnCloseClick() => Back();
}
