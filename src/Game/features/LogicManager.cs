namespace Yardbird.Features;

/// <summary>Starts, stops and saves the layer between the screens and the models.</summary>
public static class LogicManager
{
    /// <summary>In the order in which they subscribe, and so in which they hear a message.</summary>
    private static IControl[] Controllers =>
        [
            GuideCtrl.Instance,
            MainUICtrl.Instance,
            OfflineCtrl.Instance,
            BuyWardenCtrl.Instance,
            ManagerCtrl.Instance,
            SecurityCheckCtrl.Instance,
            PlaceTranCtrl.Instance,
            PrisonAreaCtrl.Instance,
            TaskCtrl.Instance,
            GloabalBuffCtrl.Instance,
            StudioCtrl.Instance,
            ShopCtrl.Instance,
            InputCtrl.Instance,
            GameActivityCtry.Instance,
            RenderTextureCtrl.Instance,
            TipsCtrl.Instance,
            CommerceActivityCtrl.Instance,
            SkookumHouseCtrl.Instance,
            CardCtrl.Instance,
        ];

    public static void OnInit()
    {
        ModelManager.Instance.OnInit();
        InitCtrl();
    }

    public static void InitCtrl()
    {
        foreach (var controller in Controllers)
            controller.OnInit();
    }

    public static void OnDispose()
    {
        DisposeCtrl();
        ModelManager.Instance.OnRelease();
    }

    /// <summary>In the same order, except that the cell blocks stop before commerce.</summary>
    public static void DisposeCtrl()
    {
        foreach (
            var controller in (IControl[])[.. Controllers[..^3], Controllers[^2], Controllers[^3], Controllers[^1]]
        )
            controller.OnDispose();
    }

    /// <summary>The preferences, then every record: the save of everything once the moment of leaving is stamped.</summary>
    public static void OnSaveAllData() => GameSave.Everything(SaveMoment.LeftAlready);
}
