namespace Yardbird.Engine.UI;

/// <summary>What the pointer did. Positions are on the screen.</summary>
/// <param name="Delta">The movement since the last frame.</param>
/// <param name="Scroll">Notches of the wheel, positive away from the player.</param>
public readonly record struct PointerEvent(
    Vector2 Position,
    Vector2 Delta,
    Vector2 PressPosition,
    Key Button,
    float Scroll = 0
);

public interface IClickHandler
{
    void OnClick(PointerEvent pointer);
}

public interface IPressHandler
{
    void OnPointerDown(PointerEvent pointer);

    /// <summary>Comes before the click, wherever the pointer is by then, and also when a drag takes the press away.</summary>
    void OnPointerUp(PointerEvent pointer);
}

/// <summary>Hears of the pointer coming over its object or any descendant, and leaving again.</summary>
public interface IHoverHandler
{
    void OnPointerEnter(PointerEvent pointer);
    void OnPointerExit(PointerEvent pointer);
}

public interface IDragHandler
{
    void OnBeginDrag(PointerEvent pointer);
    void OnDrag(PointerEvent pointer) { }
    void OnEndDrag(PointerEvent pointer);
}

public interface IScrollHandler
{
    void OnScroll(PointerEvent pointer);
}
