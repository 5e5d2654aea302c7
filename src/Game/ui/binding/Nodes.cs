namespace Yardbird.UI;

/// <summary>
/// Finds a template's marked nodes for the fields of its class. A missing node is reported through
/// <see cref="Assets.Missed"/> and answered with one already destroyed, so that using it does nothing.
/// </summary>
public sealed class Nodes(SceneObject root)
{
    private readonly List<(SceneObject Node, string Handler)> m_Buttons = [];

    public SceneObject Root => root;

    internal IReadOnlyList<(SceneObject Node, string Handler)> Buttons => m_Buttons;

    /// <summary>A "#go" node, or any other that is only shown, hidden, moved or filled with rows.</summary>
    public SceneObject Object(string path) => root.Find(path) ?? Missing(path, "node");

    /// <summary>A "#btn" node. Its name picks the method that a click calls: "close#btn" calls OnCloseClick.</summary>
    public SceneObject Button(string path)
    {
        var node = Object(path);
        var name = path[(path.LastIndexOf('/') + 1)..path.LastIndexOf('#')];
        m_Buttons.Add((node, $"On{char.ToUpperInvariant(name[0])}{name[1..]}Click"));
        return node;
    }

    public Label Label(string path) => Get<Label>(path);

    public Image Image(string path) => Get<Image>(path);

    public RawImage RawImage(string path) => Get<RawImage>(path);

    public Slider Slider(string path) => Get<Slider>(path);

    public Toggle Toggle(string path) => Get<Toggle>(path);

    public Rectangle Rectangle(string path) => Get<Rectangle>(path);

    /// <summary>Any component of a node; the empty path is the root.</summary>
    public T Get<T>(string path = "")
        where T : Component, new() => root.Find(path)?.Get<T>() ?? Missing(path, typeof(T).Name).Add<T>();

    private SceneObject Missing(string path, string kind)
    {
        Assets.Miss<object>($"{kind} \"{path}\" of {root.Name}");
        var standIn = new SceneObject(path);
        standIn.DestroyNow();
        return standIn;
    }
}
