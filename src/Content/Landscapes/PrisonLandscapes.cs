/*
 * Ties each kind of prison place to the method that builds its landscape, by handing PrisonScenes
 * one Make method for each place type.
 */
namespace Yardbird.Content.Landscapes;

/// <summary>Which prison stands where.</summary>
internal static class PrisonLandscapes
{
    public static void Register()
    {
        // Each Make is passed as a method and not called here, so this list builds no landscape
        // itself; a place type without a line gets none from here.
        PrisonScenes.SetLandscape(PlaceTransferType.AtSeaPrison, GullRock.Make);
        PrisonScenes.SetLandscape(PlaceTransferType.ShadePrison, ShadyHollow.Make);
        PrisonScenes.SetLandscape(PlaceTransferType.GloomyPrison, CastleGloom.Make);
        PrisonScenes.SetLandscape(PlaceTransferType.SunPrison, SunstrokeSands.Make);
        PrisonScenes.SetLandscape(PlaceTransferType.ForestPrison, FortPinecone.Make);
        PrisonScenes.SetLandscape(PlaceTransferType.PeakPrison, CloudtopKeep.Make);
        PrisonScenes.SetLandscape(PlaceTransferType.DesertPrison, CactusGulch.Make);
        PrisonScenes.SetLandscape(PlaceTransferType.IcelandPrison, Floebound.Make);
        PrisonScenes.SetLandscape(PlaceTransferType.MagicPrison, Spellbound.Make);
        PrisonScenes.SetLandscape(PlaceTransferType.MoonPrison, CraterRow.Make);
        PrisonScenes.SetLandscape(PlaceTransferType.MarsPrison, RustRidge.Make);
    }
}
