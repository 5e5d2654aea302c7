namespace Yardbird.Models;

/// <summary>Whether a screen was opened by a button or by a tap on its building.</summary>
public enum OpenViewType
{
    OpenUI = 1,
    OpenScreen,
}
