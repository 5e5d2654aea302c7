namespace Yardbird.Engine;

/// <summary>The keys and mouse buttons that the game knows.</summary>
public enum Key
{
    MouseLeft,
    MouseRight,

    /// <summary>The back key.</summary>
    Escape,
}
