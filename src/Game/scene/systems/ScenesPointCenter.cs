namespace Yardbird.Scene;

/// <summary>Creates a prison's markers and then its controllers, which read them.</summary>
public sealed class ScenesPointCenter : Singleton<ScenesPointCenter>
{
    private const string scenesPointRootName = "ScenesPointRoot";

    private SceneObject? m_ScenePointRoot;

    public void OnStart()
    {
        m_ScenePointRoot = Scenery.Root(scenesPointRootName);
        foreach (
            var path in PathsOf(typeof(ResPathDefine.ScenePointPath))
                .Concat(PathsOf(typeof(ResPathDefine.SceneControllPath)))
        )
            Scenery.Copy(path, m_ScenePointRoot);
    }

    public void OnDispose() => Scenery.Remove(ref m_ScenePointRoot);

    /// <summary>A table's constants in the order they are declared.</summary>
    private static IEnumerable<string> PathsOf(Type table) =>
        table.GetFields().OrderBy(field => field.MetadataToken).Select(field => field.GetValue(null)).OfType<string>();
}
