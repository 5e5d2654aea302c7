namespace Yardbird.Content.Landscapes;

/// <summary>Which prison stands where.</summary>
internal static class PrisonLandscapes
{
    public static void Register()
    {
        PrisonScenes.SetLandscape(PlaceTransferType.AtSeaPrison, GullRock.Make);
        PrisonScenes.SetLandscape(PlaceTransferType.DesertPrison, CactusGulch.Make);
    }
}
