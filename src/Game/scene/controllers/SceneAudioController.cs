namespace Yardbird.Scene;

/// <summary>Ends the scene's sounds with the scene. No prison has a fixed sound of its own to start.</summary>
public sealed class SceneAudioController : BaseSceneComponent
{
    public override void OnAwake() { }

    public override void OnDispose() => SceneAudioManager.Instance.Destroy();
}
