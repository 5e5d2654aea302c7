/*
 * Describes table rows for prisoners' figures, spoken lines and the share of prisoners left after
 * an absence, as plain data without logic. Properties can be set only while a row is being
 * created, though array elements stay writable, so treat the arrays as read-only. Unset text and
 * arrays are empty, not null, and unset numbers are 0.
 */
namespace Yardbird.Models;

/// <summary>A prisoner's figure in one prison.</summary>
public sealed class std_characterModel_data
{
    public int ModelId { get; init; }
    public int PlaceType { get; init; }
    public string AnimatorPath { get; init; } = "";
    public string BonePath { get; init; } = "";
    public string PrisonBodyPath { get; init; } = "";
    public string[] NormalBodyPaths { get; init; } = [];
    public string PrisonBodyMaterial { get; init; } = "";
    public string[] NormalBodyMaterials { get; init; } = [];
}

/// <summary>Something an officer says.</summary>
public sealed class std_policeDialogue_data
{
    public int Id { get; init; }
    public int TalkType { get; init; }
    public int EventType { get; init; }
    public string TalkKey { get; init; } = "";
}

/// <summary>Something prisoners say.</summary>
public sealed class std_prisonerDialogue_data
{
    public int Id { get; init; }
    public int TalkType { get; init; }
    public int AreaType { get; init; }
    public int EventType { get; init; }
    /// <summary>
    /// Several keys, unlike an officer's single one; check the length before picking.
    /// </summary>
    public string[] TalkKey { get; init; } = [];
}

/// <summary>The share of prisoners still inside after an absence of some length.</summary>
public sealed class std_reserveEntityProportion_data
{
    public int Id { get; init; }
    public int LowerLimitSec { get; init; }
    public int UpperLimitSec { get; init; }
    public int Proportion { get; init; }
}
