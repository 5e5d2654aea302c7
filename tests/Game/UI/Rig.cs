using Yardbird.Content;

namespace Yardbird.Tests.Game.UI;

/// <summary>The screens of a new player's game, with no prison beneath them.</summary>
internal static class Rig
{
    public static UIManager Forms => UIManager.Current!;

    public static UserModel User => ModelManager.GetModel<UserModel>();

    /// <summary>The open screens, from the lowest group up and newest first.</summary>
    public static string[] OpenNames => [.. Forms.GetAllLoadedUIForms().Select(form => form.Handle.Name)];

    public static void Start(bool mainScreens = false)
    {
        GameContent.Register();
        ScreensAlone.Start();
        if (mainScreens)
            Forms.OpenBaseMainUIs();
        Fresh.Host.Step();
    }

    /// <summary>Runs the steps, as <see cref="Fresh.Run(Action[])"/> does, once the main screens are open.</summary>
    public static void OnMainScreens(params Action[] steps) => Fresh.Run([StartMainScreens, .. steps]);

    private static void StartMainScreens() => Start(mainScreens: true);

    /// <summary>The main screens, over a world that holds only the prison's camera.</summary>
    public static Camera StartWithCamera()
    {
        var camera = new SceneObject { Angles = new(Views.Pitch, Views.Yaw, 0) }.Add(new Camera { Size = 35 });
        camera.Owner.Add<CameraController>();
        Start(mainScreens: true);
        return camera;
    }

    /// <summary>Opens a screen that is nothing but a root of the path's last name.</summary>
    public static int OpenBlank(string path, UIGroupType group = UIGroupType.Window)
    {
        Templates.Register(path, () => Skin.Blocker(path == "Probe" ? nameof(ProbeView) : "Blank"));
        return Forms.OpenUIForm(path, group);
    }

    public static SceneObject Node(string path) =>
        World.Find(path) ?? throw new InvalidOperationException($"No \"{path}\" shows.");

    public static string Text(string path) => Node(path).Require<Label>().Text;

    public static Vector2 Middle(SceneObject node)
    {
        Layout.SettleAll();
        return Canvas.WorldToScreen(node.Position);
    }

    public static void Click(string path) => Fresh.Host.Click(Middle(Node(path)));

    /// <summary>Every message of a key from now on.</summary>
    public static List<object?[]> Overhear(string key)
    {
        var heard = new List<object?[]>();
        MsgDispatcher.AddEventListener(key, heard.Add);
        return heard;
    }
}
