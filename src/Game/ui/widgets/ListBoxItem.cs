namespace Yardbird.UI;

/// <summary>A list entry with a size and a name, which its child "Text" shows.</summary>
public sealed class ListBoxItem : Element
{
    private Label? txtItemName;

    public void Init(string name) => SetName(name);

    public void SetName(string name) => txtItemName?.Text = name;

    public void SetSize(int width, int height) => SetSize(new(width, height));

    public void SetSize(Vector2 size) => Rectangle.SizeDelta = size;

    public void SetPivot(Vector2 pivot) => Rectangle.Pivot = pivot;

    protected override void OnWake() => txtItemName = UITools.GetChildComponent<Label>(Owner, "Text");
}
