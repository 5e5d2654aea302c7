using System.Collections;
using System.Runtime;

namespace Yardbird.Scene;

/// <summary>The one place that knows in which order a prison is started, stopped and exchanged for the next.</summary>
public static class EntitySystemEntrance
{
    /// <summary>Frames drawn in the new prison before the memory of the move is given back.</summary>
    private const int FramesBeforeGivingBack = 3;

    /// <summary>The first start, once the scene has loaded: markers and scenery, then the centres that stand on them.</summary>
    public static void OnStartBaseSystem()
    {
        ScenesPointCenter.Instance.OnStart();
        GlobalAdditionAttrCenter.Instance.OnStart();
        SecurityCheckManager.Instance.RegisterSecurityCheckCenter();
        PrisonAreaManager.Instance.RegisterCasinoAreaCenter();
        PatrolAreaNpcCenter.Instance.OnStart();
        SecurityCheckWaitCenter.Instance.OnStart();
        EntityHelpEventCenter.OnInit();
        EffectManager.Instance.PreLoadNormalEffect();
        PoliceCarCenter.Instance.OnInit();
        SpecialEventCenter.Instance.OnStart();
        SkookumHouseManager.Instance.OnStart();
        EntityTalkCenter.Instance.OnStart();
        VisitingCenter.Instance.OnStart();
        SafetyAlarmCenter.Instance.OnStart();
        OffLineCallTheRollCenter.Instance.OnStart();
    }

    /// <summary>The second start, once the scene record has been read: from here the prison is saved as it plays.</summary>
    public static void OnStartEntitySystem()
    {
        AutoSave.Start();
        GlobalBuffCenter.Instance.OnInit();
        PunishCenter.Instance.OnStart();
        OpeningLeadManager.Instance.EnqueueStep();
        OpeningLeadManager.Instance.CheckOpeningLead();
        MsgDispatcher.SendMessage(GlobalEventType.PlayFixationSceneAudio);
    }

    public static void OnDisposeEntitySystem()
    {
        AutoSave.Stop();
        ScenesPointCenter.Instance.OnDispose();
        PatrolAreaNpcCenter.Instance.OnDispose();
        SpecialEventCenter.Instance.OnDispose();
        SkookumHouseManager.Instance.OnDispose();
        SecurityCheckWaitCenter.Instance.OnDispose();
        GlobalAdditionAttrCenter.Instance.OnDispose();
        EntityManager.Instance.OnDispose();
        SecurityCheckManager.Instance.OnDispose();
        PrisonAreaManager.Instance.OnDispose();
        PoliceCarCenter.Instance.OnDispose();
        EntityHelpEventCenter.OnDispose();
        GlobalBuffCenter.Instance.OnDispose();
        PunishCenter.Instance.OnDispose();
        EntityTalkCenter.Instance.OnDispose();
        VisitingCenter.Instance.OnDispose();
        SafetyAlarmCenter.Instance.OnDispose();
        OffLineCallTheRollCenter.Instance.OnDispose();
        SceneComponentManager.Instance.OnDispose();
        LaunchReconnectCenter.Instance.OnDispose();
        OpeningLeadManager.Instance.OnDispose();
    }

    /// <summary>
    /// Moves to the prison that the save now names. No timer, callback, listener or screen of the old one is left.
    /// Returns with the new scene still to load.
    /// </summary>
    public static void OnRestEntitySystem()
    {
        var bound = ModelManager.GetModel<UserModel>().GetPlaceTransferNum(false);
        // Should the move not go through, the prison it leaves comes back from this, its people where they were.
        var leaving = LaunchReconnectCenter.Instance.Leave();
        OnDisposeEntitySystem();
        EffectManager.Instance.OnDispose();
        CommonPool.ClearCommonPool();
        TimeManager.OnDispose();
        UpdateManager.ClearUpdates();
        MsgDispatcher.ClearEvent();
        SaveUserBaseInfo();
        // Closing a screen may still need the models: a card show credits the cards it had yet to show.
        UIManager.Current?.ClearAllUI();
        LogicManager.OnDispose();
        UITools.ClearWidgetPool();
        ResourceManager.Instance.UnLoadAssets();
        // The move is saved; a record that cannot be read now must not be played over with a new player's values.
        if (!StartRefusal.Reads(LogicManager.OnInit))
            return;
        // The files decide whether the move was made: a step that is in but waits to be finished made it.
        if (ModelManager.GetModel<UserModel>().GetPlaceTransferNum(false) != bound)
            LaunchReconnectCenter.Instance.Stay(leaving);
        CitySwitcherCenter.SwitcherCity(OnSceneLoadComplete);
    }

    /// <summary>
    /// Resets the saved records for the new prison, and deletes the scene record of the old in the same step: a kill
    /// or a failure leaves the old prison its people, and a move that lands brings none of them into the next.
    /// </summary>
    public static void SaveUserBaseInfo() => ModelManager.GetModel<UserModel>().ChangeCityClearUserInfo();

    public static void OnSceneLoadComplete(string sceneName)
    {
        SceneComponentManager.Instance.OnAwke();
        if (!StartRefusal.Reads(LaunchReconnectCenter.Instance.OnStart))
            return;
        OnStartBaseSystem();
        OnStartEntitySystem();
        UIManager.Current?.OpenBaseMainUIs();
        UpdateManager.Instance.StartRoutine(GiveBackMemory());
    }

    /// <summary>
    /// Once the new prison has been built and shown, gives back what building it and the prison left behind took: a
    /// move leaves tens of megabytes of garbage, and the collector would otherwise keep the room it took for it.
    /// </summary>
    private static IEnumerator GiveBackMemory()
    {
        for (var frame = 0; frame < FramesBeforeGivingBack; frame++)
            yield return null;
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }
}
