namespace Yardbird.UI;

/// <summary>The page that explains the game and its controls.</summary>
public sealed class HelpView(Nodes nodes) : View(nodes)
{
    private readonly SceneObject m_Close_Btn = nodes.Button("Bg/topLayer/close#btn");
    private readonly SceneObject m_Ok_Btn = nodes.Button("Bg/info/BgBottom/Ok#btn");

    private void OnCloseClick() => Back();

    /// <summary>The page has nothing to confirm, so its template keeps this button hidden.</summary>
    private void OnOkClick() { }
}
