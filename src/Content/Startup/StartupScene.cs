/*
 * Registers the startup scene, which shows the logo, starts Main beside it and adds a log console
 * in development builds, and the template for the sound carrier.
 */
namespace Yardbird.Content.Startup;

/// <summary>The first scene, and the sound carrier that every later one relies on.</summary>
internal static class StartupScene
{
    public static void Register()
    {
        Scenes.Register(SceneName.Startup, Build);
        Templates.Register(
            ResPathDefine.AudioPath.NormalAudio,
            () => new SceneObject("NormalAudio").With(new SoundSource())
        );
    }

    private static void Build()
    {
        var logo = Logo.Build();
        // Logo.Build has already attached the player that is looked up and wrapped here.
        logo.Add(new VideoPlayerComponent(logo.Require<VideoPlayer>()));
        new SceneObject("Main").With(new Main());
        if (Host.IsDevelopmentBuild)
            new SceneObject("DebugConsole").With(new LogComponent());
    }
}
