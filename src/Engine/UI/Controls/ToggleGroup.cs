namespace Yardbird.Engine.UI;

/// <summary>Keeps at most one of its toggles on.</summary>
public sealed class ToggleGroup : Component
{
    /// <summary>When false, a click cannot switch off the toggle that is on. Code always can.</summary>
    public bool AllowsNone { get; set; }

    internal List<Toggle> Members { get; } = [];

    internal void SwitchOffAllBut(Toggle chosen)
    {
        foreach (var toggle in Members.ToArray())
            if (toggle != chosen)
                toggle.IsOn = false;
    }
}
