namespace Yardbird.Content.Landscapes;

/// <summary>Which prison stands where.</summary>
internal static class PrisonLandscapes
{
    public static void Register()
    {
        PrisonScenes.SetLandscape(PlaceTransferType.AtSeaPrison, GullRock.Make);
        PrisonScenes.SetLandscape(PlaceTransferType.ShadePrison, Mirewood.Make);
        PrisonScenes.SetLandscape(PlaceTransferType.GloomyPrison, Duskhold.Make);
        PrisonScenes.SetLandscape(PlaceTransferType.SunPrison, SunnyStrand.Make);
        PrisonScenes.SetLandscape(PlaceTransferType.ForestPrison, Pinefold.Make);
        PrisonScenes.SetLandscape(PlaceTransferType.PeakPrison, Cloudcrag.Make);
        PrisonScenes.SetLandscape(PlaceTransferType.DesertPrison, CactusGulch.Make);
        PrisonScenes.SetLandscape(PlaceTransferType.IcelandPrison, Floebound.Make);
        PrisonScenes.SetLandscape(PlaceTransferType.MagicPrison, Spellbound.Make);
        PrisonScenes.SetLandscape(PlaceTransferType.MoonPrison, CraterRow.Make);
        PrisonScenes.SetLandscape(PlaceTransferType.MarsPrison, RustRidge.Make);
    }
}
