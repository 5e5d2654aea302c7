namespace Yardbird.Models;

/// <summary>One level of a studio goods.</summary>
public sealed class std_studio_data
{
    public int GoodsType { get; init; }
    public int GoodsLevel { get; init; }
    public int NextGoodsLevel { get; init; }
    public int AddAttrType { get; init; }

    /// <summary>The total at this level, not the step.</summary>
    public int AttrValue { get; init; }

    /// <summary>[currency, price of the next level].</summary>
    public int[] Expend { get; init; } = [];
}

/// <summary>The top level and picture of a studio goods.</summary>
public sealed class std_studioDesc_data
{
    public int GoodsType { get; init; }
    public int GoodsBestLevel { get; init; }
    public int IconId { get; init; }
}

/// <summary>One task of the chain.</summary>
public sealed class std_taskGrade_data
{
    public int Id { get; init; }
    public int taskType { get; init; }

    /// <summary>1-11 areas, 12-13 cell capacity, 14-15 cell turnover, 16-23 gates.</summary>
    public int taskArea { get; init; }
    public int taskStart { get; init; }
    public int taskEnd { get; init; }

    /// <summary>1 bank notes, 2 diamonds, 3 low card packs, 4 high card packs.</summary>
    public int currency { get; init; }

    /// <summary>The amount of the reward.</summary>
    public int expend { get; init; }
}

/// <summary>A diamond pack.</summary>
public sealed class std_shop_data
{
    public int ShopType { get; init; }
    public int ShopNum { get; init; }

    /// <summary>The price in dollars.</summary>
    public string ShopExpend { get; init; } = "";
    public int ShopChar { get; init; }
    public int IconId { get; init; }

    /// <summary>Bonus diamonds of the first purchase.</summary>
    public int AddNum { get; init; }

    /// <summary>The price in yuan.</summary>
    public string chainExpend { get; init; } = "";
}

/// <summary>A day of the fund.</summary>
public sealed class std_Fund_data
{
    public int FundType { get; init; }
    public int DiaNum { get; init; }
}

/// <summary>A day of the sign-in.</summary>
public sealed class std_SignIn_data
{
    public int SignType { get; init; }
    public int DiaNum { get; init; }
    public int IconId { get; init; }
}
