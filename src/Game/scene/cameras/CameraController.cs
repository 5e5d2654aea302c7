using System.Collections;

namespace Yardbird.Scene;

/// <summary>How the rest of the game reaches the camera of the current prison.</summary>
public sealed class CameraController : Component
{
    private const int InterludeHoldMilliseconds = 200;
    private const float InterludeFadeSeconds = 0.6f;

    private static CameraController? m_Instance;

    /// <summary>Where the scene's sounds are heard from.</summary>
    public SceneObject? m_AudioListenerRoot;

    private Camera? m_GodCamera;
    private GodViewCamera? m_GodViewCamera;
    private SceneObject? m_ShotEffectObj;

    /// <summary>Null while no prison is loaded.</summary>
    public static CameraController? Instance => m_Instance.OrNull();

    public static void LockAllEvent()
    {
        UIManager.Current?.LockUIEvent(UIGroupType.Guide);
        InputManager.LockInputEvent();
    }

    public static void UnLockAllEvent()
    {
        UIManager.Current?.UnLockUIEvent(UIGroupType.None, false);
        InputManager.UnLockInputEvent(false);
    }

    public Camera? GetGodCamera() => m_GodCamera;

    public SceneObject GetGodCameraObj() => Owner;

    public SceneObject? GetAudioListenerRoot() => m_AudioListenerRoot;

    /// <summary>Gives the player's drag and zoom, or takes them away.</summary>
    public void SetGodViewCameraEnabled(bool enabled) => m_GodViewCamera?.Enabled = enabled;

    public void SetCameraState(bool state) => m_GodCamera?.Enabled = state;

    /// <summary>Stops or resumes drawing the scene, and tells whatever floats over it.</summary>
    public void SetGodCameraState(bool isHide)
    {
        SetCameraState(!isHide);
        MsgDispatcher.SendMessage(GlobalEventType.GodCameraEnabled, isHide);
    }

    public void SetOpenLeadCameraPos() => m_GodViewCamera?.SetOpenLeadCameraPos();

    public void RestGodCameraPos() => m_GodViewCamera?.ResetCameraPos();

    /// <summary>Hands the view to a short fly-over with a camera of its own.</summary>
    /// <param name="interlude">Whether the cut back is hidden behind the interlude's cover.</param>
    public void PlayShotAnimator(bool interlude, Action? endCall = null)
    {
        if (
            m_ShotEffectObj is not null
            || (m_ShotEffectObj = Scenery.Copy(ResPathDefine.EffectPath.sceneIntro)) is null
        )
            return;
        LockAllEvent();
        SetCameraState(false);
        StartRoutine(WaitShotAnimatorOver(interlude, endCall));
    }

    protected override void OnWake()
    {
        m_Instance = this;
        m_GodCamera = Owner.Get<Camera>();
        m_GodViewCamera = Owner.Get<GodViewCamera>();
    }

    private IEnumerator WaitShotAnimatorOver(bool interlude, Action? endCall)
    {
        yield return Pause.Seconds(interlude ? 1.5f : 2);
        if (interlude)
        {
            MsgDispatcher.AddEventListener(GlobalEventType.LogicEvent.Logic_ShowInterludeViewFinish, FinishShot);
            MsgDispatcher.SendMessage(
                GlobalEventType.LogicEvent.Logic_ShowInterludeView,
                InterludeHoldMilliseconds,
                InterludeFadeSeconds,
                InterludeFadeSeconds
            );
        }
        else
            FinishShot([]);
        endCall?.Invoke();
    }

    private void FinishShot(object?[] args)
    {
        MsgDispatcher.RemoveEventListener(GlobalEventType.LogicEvent.Logic_ShowInterludeViewFinish, FinishShot);
        Scenery.Remove(ref m_ShotEffectObj);
        SetCameraState(true);
        RestGodCameraPos();
        UnLockAllEvent();
    }
}
