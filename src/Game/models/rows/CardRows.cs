namespace Yardbird.Models;

/// <summary>A collectable officer.</summary>
public sealed class std_card_data
{
    public int CardId { get; init; }
    public string CardName { get; init; } = "";
    public int CardIconModelId { get; init; }
    public int CardQulity { get; init; }
    public string CardDesc { get; init; } = "";
    public int[] BaseAttrType { get; init; } = [];

    /// <summary>Per base attribute, one value for each star.</summary>
    public double[][] BaseAttrValues { get; init; } = [];
    public int LowPackWeight { get; init; }
    public int HighPackWeight { get; init; }
    public int[] CardRelation { get; init; } = [];

    /// <summary>Indexed by star: the pieces needed to leave it.</summary>
    public int[] NeedPiece { get; init; } = [];
    public int CardNormalSkill { get; init; }
}

/// <summary>A card pack: its price in diamonds, odds and size.</summary>
public sealed class std_cardRate_data
{
    public int Id { get; init; }
    public int Cost { get; init; }

    /// <summary>Cumulative thresholds, one per quality, ending at 100.</summary>
    public int[] Rate { get; init; } = [];
    public int Count { get; init; }
}

/// <summary>How an officer stops a runaway.</summary>
public sealed class std_card_skill_data
{
    public int SkillId { get; init; }
    public int SkillType { get; init; }
    public int SkillFireDistance { get; init; }
    public string SkillPutEffectPath { get; init; } = "";
    public double SkillSustainTime { get; init; }
    public int AnimatorType { get; init; }
}

/// <summary>The text that describes a kind of bonus.</summary>
public sealed class std_cardSkillDes_data
{
    public int SkillID { get; init; }
    public string SkillDes { get; init; } = "";
}

/// <summary>An officer's figure and portrait.</summary>
public sealed class std_cardModel_data
{
    public int CardModelId { get; init; }
    public string ModelPath { get; init; } = "";
    public int CardIconId { get; init; }
}

/// <summary>A bonus or skin that a card unlocks at a star.</summary>
public sealed class std_cardAttr_skill_data
{
    public int Index { get; init; }
    public int CardId { get; init; }
    public int StarLevel { get; init; }
    public int TriggerCondition { get; init; }
    public int[] TriggerValue { get; init; } = [];
    public int AttrType { get; init; }
    public double[] AttrValue { get; init; } = [];
}

/// <summary>What a repeated card of one quality is worth in pieces.</summary>
public sealed class std_cardDebris_data
{
    public int CardQulity { get; init; }
    public int LowDpecificDebrisCount { get; init; }
    public int LowCommonDebrisCount { get; init; }
    public int HighDpecificDebrisCount { get; init; }
    public int HighCommonDebrisCount { get; init; }

    /// <summary>Common pieces that stand in for one of the card's own.</summary>
    public int CommonExpendCount { get; init; }
}
