namespace Yardbird.Scene;

/// <summary>Loads the scene of the current prison, adds what all prisons share and starts its music.</summary>
public static class CitySwitcherCenter
{
    private static string? m_NowSceneName;
    private static Action<string>? m_SceneLoadComplete;
    private static Action<string, float>? m_SceneProgress;

    private static PlaceTransferModel Places => ModelManager.GetModel<PlaceTransferModel>();

    /// <param name="onLoaded">Gets the scene's name.</param>
    /// <param name="onProgress">Gets the scene's name and a share from 0 to 1.</param>
    public static void SwitcherCity(Action<string>? onLoaded, Action<string, float>? onProgress = null)
    {
        if (Utility.GetSystemModule<SceneManager>() is not { } scenes)
            return;
        (m_SceneLoadComplete, m_SceneProgress) = (onLoaded, onProgress);
        OnEnterScene(scenes);
    }

    /// <summary>Queues the current prison's scene; the load finishes over the next frames.</summary>
    private static void OnEnterScene(SceneManager scenes)
    {
        m_NowSceneName = Places.GetNowPlaceTransferSceneName();
        scenes.SceneProgress += OnSceneProgress;
        scenes.SceneLoadComplete += OnSceneLoadComplete;
        scenes.EnterScene(m_NowSceneName);
    }

    private static void OnSceneProgress(string sceneName, float progress)
    {
        if (sceneName == m_NowSceneName)
            m_SceneProgress?.Invoke(sceneName, progress);
    }

    private static void OnSceneLoadComplete(string sceneName)
    {
        if (sceneName != m_NowSceneName || Utility.GetSystemModule<SceneManager>() is not { } scenes)
            return;
        scenes.SceneProgress -= OnSceneProgress;
        scenes.SceneLoadComplete -= OnSceneLoadComplete;
        Scenery.Copy(ResPathDefine.SceneModelPath.sceneCommon);
        m_SceneLoadComplete?.Invoke(sceneName);
        (m_SceneLoadComplete, m_SceneProgress) = (null, null);
        PlaySceneAudio();
        MsgDispatcher.SendMessage(GlobalEventType.LogicEvent.Logic_UpdateAllAreaCardEarningsAddition, false);
    }

    /// <summary>Starts the prison's own music in place of whatever played before.</summary>
    private static void PlaySceneAudio() =>
        UIAudioManager.Instance.Play(AudioCompositeType.Single, Places.GetPlaceTransferAudioId());
}
