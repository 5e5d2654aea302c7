/*
 * Maps a work area's type to the animator state that PrisonAreaCenter sets when a prisoner takes
 * its seat. Areas whose prisoners work on their feet map to Idle, the others to a sitting or lying
 * state.
 */
namespace Yardbird.Operations;

/// <summary>The pose a prisoner takes at the desks of each area.</summary>
public static class PrisonAreaGamingInfo
{
    private static readonly Dictionary<PrisonAreaType, int> PrisonAreaGamingMotions = new()
    {
        [PrisonAreaType.Salvaging] = EntityAniBaseState.Idle,
        [PrisonAreaType.Canteen] = EntityAniState.SitDown,
        [PrisonAreaType.Mariculture] = EntityAniBaseState.Idle,
        [PrisonAreaType.Garden] = EntityAniBaseState.Idle,
        [PrisonAreaType.Library] = EntityAniState.SitDown,
        [PrisonAreaType.MedicalCenter] = EntityAniState.LieDown,
        [PrisonAreaType.Church] = EntityAniState.SitDown,
        [PrisonAreaType.Cannery] = EntityAniBaseState.Idle,
        [PrisonAreaType.Felling] = EntityAniBaseState.Idle,
        [PrisonAreaType.RumpusRoom] = EntityAniState.SitDown,
        [PrisonAreaType.Mining] = EntityAniBaseState.Idle,
    };

    /// <summary>
    /// A type missing from the table yields None instead of an exception, so a new area needs its
    /// own entry to get a pose.
    /// </summary>
    public static int GetAreaGamingMotion(PrisonAreaType type) =>
        PrisonAreaGamingMotions.GetValueOrDefault(type, EntityAniBaseState.None);
}
