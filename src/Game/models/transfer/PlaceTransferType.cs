namespace Yardbird.Models;

/// <summary>The eleven prisons, in the order of moving.</summary>
public enum PlaceTransferType
{
    AtSeaPrison = 1,
    ShadePrison,
    GloomyPrison,
    SunPrison,
    ForestPrison,
    PeakPrison,
    DesertPrison,
    IcelandPrison,
    MagicPrison,
    MoonPrison,
    MarsPrison,
}
