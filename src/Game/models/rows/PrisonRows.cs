namespace Yardbird.Models;

/// <summary>One of the eleven prisons.</summary>
public sealed class std_placeTransfer_data
{
    public int PlaceType { get; init; }
    public int NextPlaceType { get; init; }
    public int PlaceTransferAudioId { get; init; }

    /// <summary>Camera bounds: [[x min, x max], [z min, z max]].</summary>
    public int[][] GodViewAreaDivision { get; init; } = [];

    /// <summary>The highest area that may be opened here.</summary>
    public int OpenUpAreaType { get; init; }

    /// <summary>The price of moving in: [mantissa, exponent].</summary>
    public double[] OpenExpend { get; init; } = [];

    /// <summary>The multiplier shown to the player; earnings use the two ratios below.</summary>
    public int PlaceShowRatio { get; init; }
    public int[] PlaceRatio { get; init; } = [];
    public double PlaceAppendRatio { get; init; }
    public int iconId { get; init; }

    /// <summary>Dogs on the wall.</summary>
    public int CityPatrolPoliceCount { get; init; }

    /// <summary>[unused, min, max, weight], in minutes of shown income.</summary>
    public int[] PrivateAircraftMoreRatio { get; init; } = [];
    public int[] PrivateAircraftLessRatio { get; init; } = [];

    /// <summary>[min, max] minutes of shown income, given without an advert.</summary>
    public int[] DontWatchRatio { get; init; } = [];
    public string PlaceName { get; init; } = "";
}

/// <summary>The price of hiring a gate.</summary>
public sealed class std_conversion_data
{
    public int NumType { get; init; }
    public int currency { get; init; }

    /// <summary>[mantissa, exponent].</summary>
    public string[] expend { get; init; } = [];
}

/// <summary>A capacity level of a cell block and the price of reaching it.</summary>
public sealed class std_skookumHouseLevel_data
{
    public int type { get; init; }
    public int level { get; init; }
    public int count { get; init; }
    public int currency { get; init; }
    public string expend { get; init; } = "";
}

/// <summary>A turnover level of a cell block and the price of reaching it.</summary>
public sealed class std_skookumHouseAd_data
{
    public int type { get; init; }
    public int level { get; init; }
    public int currency { get; init; }

    /// <summary>A prisoner sleeps 60 / this many seconds.</summary>
    public double addCount { get; init; }
    public string expend { get; init; } = "";
}

/// <summary>The timing and strength of a timed boost.</summary>
public sealed class std_globalBuff_data
{
    public int BuffType { get; init; }
    public int[][] Attrtype { get; init; } = [];

    /// <summary>Seconds the buff runs.</summary>
    public int SustainTimer { get; init; }
    public int[] Precondition { get; init; } = [];
    public int[][] PreconditionParameter { get; init; } = [];

    /// <summary>Seconds the offer stays on screen.</summary>
    public int IconHoldTime { get; init; }
}

/// <summary>Loose numbers, keyed by <see cref="EnumDefine.GlobalType"/>.</summary>
public sealed class std_globalConfig_data
{
    public int Id { get; init; }
    public double[][] NumArray { get; init; } = [];
    public string[][] StrArray { get; init; } = [];
}
