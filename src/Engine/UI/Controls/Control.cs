namespace Yardbird.Engine.UI;

/// <summary>
/// Something the player operates. One that is not interactable still swallows the pointer's events; one that is not
/// enabled lets them bubble to its parents.
/// </summary>
public abstract class Control : Element, IPressHandler
{
    public bool Interactable { get; set; } = true;

    /// <summary>Interactable itself, and in no group that forbids it.</summary>
    public bool Answers => Interactable && GroupEffect.At(Owner).Interactable;

    public bool IsPressed { get; private set; }

    public virtual void OnPointerDown(PointerEvent pointer) => IsPressed = Answers;

    public void OnPointerUp(PointerEvent pointer) => IsPressed = false;

    protected override void OnDisabled() => IsPressed = false;
}
