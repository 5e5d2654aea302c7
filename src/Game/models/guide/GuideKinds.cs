namespace Yardbird.Models;

/// <summary>What the guide's finger points at: a screen node or a scene object.</summary>
public enum NavigatUIType
{
    None,
    Navigat2D,
    Navigat3D,
}

/// <summary>The part of the guide screen that changed last.</summary>
public enum GuideRefreshType
{
    All,
    TipDesc,
    Finger,
}
