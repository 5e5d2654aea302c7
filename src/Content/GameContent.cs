namespace Yardbird.Content;

/// <summary>Everything that the game loads by path or name.</summary>
public static class GameContent
{
    /// <summary>The scene that a host loads to begin the game.</summary>
    public const string FirstScene = SceneName.Startup;

    /// <summary>Only names the builders; nothing is built until it is asked for.</summary>
    public static void Register()
    {
        Startup.StartupScene.Register();
        PrisonScenes.Register();
        Landscapes.PrisonLandscapes.Register();
        Areas.WorkAreas.Register();
        Screens.BaseScreens.Register();
        Screens.FeatureScreens.Register();
        Screens.Rewards.RewardScreens.Register();
        Screens.GuideScreens.Register();
        Screens.CardScreens.Register();
        Effects.ScreenEffects.Register();
        Effects.SceneEffects.Register();
        Figures.Cast.Register();
        Vehicles.Fleet.Register();
    }
}
