namespace Yardbird.Models;

/// <summary>A work area: prices, level sections, patrols and pictures.</summary>
public sealed class std_prisonArea_data
{
    public int AreaType { get; init; }

    /// <summary>[mantissa, exponent], like the desk prices.</summary>
    public int[] BasePrice { get; init; } = [];
    public double[] Desk2UpgradeExpend { get; init; } = [];
    public double[] Desk3UpgradeExpend { get; init; } = [];
    public double[] Desk4UpgradeExpend { get; init; } = [];
    public double[] Desk5UpgradeExpend { get; init; } = [];
    public int[] CameraPos { get; init; } = [];
    public int WorkOutsidePoliceCount { get; init; }

    /// <summary>Pairs of [desks, officers who join at that desk].</summary>
    public int[][] PatrolPoliceCount { get; init; } = [];

    /// <summary>Ascending level bounds; n bounds make n - 1 sections.</summary>
    public int[] AreaLevelLimit { get; init; } = [];
    public int[] AreaLevelRatio { get; init; } = [];

    /// <summary>Sprite ids of the desk row and the speed row.</summary>
    public int[] AreaSprite { get; init; } = [];

    /// <summary>A sprite id per section, as text, like the backdrops.</summary>
    public string[] Icon { get; init; } = [];
    public string[] BaseMap { get; init; } = [];
    public string AreaName { get; init; } = "";
}

/// <summary>The area levels that further desks need.</summary>
public sealed class std_prisonImpose_data
{
    public int CasinoType { get; init; }

    /// <summary>Indexed by the present number of desks.</summary>
    public int[] LvImposes { get; init; } = [];
}

/// <summary>One look of an area and the levels that show it.</summary>
public sealed class std_areaModel_data
{
    public int AreaType { get; init; }
    public int AreaModelLevel { get; init; }

    /// <summary>[low, high); a closed area counts as level 0.</summary>
    public int[] AreaLevelLimit { get; init; } = [];
    public string AreaAccessToolsModelPath { get; init; } = "";
    public string AreaModelPath { get; init; } = "";
    public string Desk1ModelPath { get; init; } = "";
    public string Desk2ModelPath { get; init; } = "";
    public string Desk3ModelPath { get; init; } = "";
    public string Desk4ModelPath { get; init; } = "";
    public string Desk5ModelPath { get; init; } = "";
}

/// <summary>The price of opening an area. Rows are matched to areas by position.</summary>
public sealed class std_managerLevel_data
{
    public int ID { get; init; }
    public int currency { get; init; }
    public string expend { get; init; } = "";
    public int icon { get; init; }
}
