namespace Yardbird.Content.Figures;

/// <summary>Everybody who appears in a prison.</summary>
public static class Cast
{
    public static void Register()
    {
        Shells.Register();
        Inmates.Register();
        Staff.Register();
        Visitors.Register();
        Officers.Register();
    }

    /// <summary>A ready-made figure, whose skin is built when the first one is needed and shared by the rest.</summary>
    internal static void Add(string path, Rig rig, Func<Baked> skin, Func<AnimatorController> motions)
    {
        Lazy<(Baked Skin, AnimatorController Motions)> shared = new(() => (skin(), motions()));
        Templates.Register(
            path,
            () =>
            {
                var figure = rig.Figure(AvatarCtrl.GetNameByPath(path), shared.Value.Skin, shared.Value.Motions);
                figure.Tag = TagDefine.EntityModel;
                return figure;
            }
        );
    }
}
