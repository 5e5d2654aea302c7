namespace Yardbird.Engine.UI;

/// <summary>A component that needs a rectangle, and gives its object one when it has none.</summary>
public abstract class Element : Component
{
    public Rectangle Rectangle => Owner.Rectangle ?? Owner.Add<Rectangle>();

    protected override void OnAttached() => _ = Rectangle;
}
