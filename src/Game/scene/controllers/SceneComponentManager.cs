namespace Yardbird.Scene;

/// <summary>All living scene components, in the order they woke.</summary>
public sealed class SceneComponentManager : Singleton<SceneComponentManager>
{
    private readonly OrderedDictionary<int, BaseSceneComponent> m_SceneComponentDics = [];

    public void Register(int code, BaseSceneComponent component) => m_SceneComponentDics[code] = component;

    public void UnRegister(int code) => m_SceneComponentDics.Remove(code);

    /// <summary>Sets every component up afresh. Each is torn down first, or it would hear everything twice.</summary>
    public void OnAwke()
    {
        foreach (var component in m_SceneComponentDics.Values.ToArray())
        {
            component.OnDispose();
            component.OnAwake();
        }
    }

    public void OnDispose()
    {
        foreach (var component in m_SceneComponentDics.Values.ToArray())
            component.OnDispose();
    }

    public T? GetSceneComponent<T>()
        where T : BaseSceneComponent =>
        (T?)m_SceneComponentDics.Values.LastOrDefault(component => component.GetType() == typeof(T));
}
