namespace Yardbird.UI;

/// <summary>The layers that screens open in, from back to front. The value is the layer's depth.</summary>
public enum UIGroupType
{
    /// <summary>No layer; an input lock that spares this one spares none.</summary>
    None = 0,
    SceneUI = 1,
    MainWindow = 2,
    FrameWindow = 3,
    Window = 4,
    Resident = 5,
    Dialog = 6,
    Tips = 7,
    Guide = 8,
    Top = 9,
}
