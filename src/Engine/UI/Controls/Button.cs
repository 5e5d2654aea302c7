namespace Yardbird.Engine.UI;

/// <summary>Its own graphic is painted darker while it is pressed, and grey while it is not interactable.</summary>
public sealed class Button : Control, IClickHandler
{
    public event Action? Clicked;

    public void RemoveAllListeners() => Clicked = null;

    public void OnClick(PointerEvent pointer)
    {
        if (Answers)
            Clicked?.Invoke();
    }
}
