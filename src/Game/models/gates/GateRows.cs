namespace Yardbird.Models;

/// <summary>A hired gate as the gate screen lists it.</summary>
public sealed record SecurityCheckItemData(string title, string desc, int Number)
{
    public int Level { get; set; }
}

/// <summary>The offer to hire gate number <paramref name="level"/>; <paramref name="isOk"/> once the area it needs is open.</summary>
public sealed record SecurityCheckNewItemData(string title, string desc, int level, string expend, bool isOk);

/// <summary>One look of the gates.</summary>
public sealed record JettonDeskData(
    SecurityCheckModelGroup SecurityCheckModelGroup,
    string ModelPath,
    string? EffectPath = null
);
