namespace Yardbird.Framework;

/// <summary>Making and destroying scene objects. Destroying nothing is allowed.</summary>
public static class GlobalEngineAPI
{
    public static SceneObject Instantiate(Template template) => template.Instantiate();

    public static SceneObject Instantiate(Template template, Vector3 position, Quaternion rotation)
    {
        var copy = template.Instantiate();
        (copy.Position, copy.Rotation) = (position, rotation);
        return copy;
    }

    /// <summary>At the end of the frame in which the delay has passed.</summary>
    public static void Destroy(SceneObject? target, float seconds = 0) => target?.Destroy(seconds);

    public static void DestroyImmediate(SceneObject? target) => target?.DestroyNow();
}

public static class SceneObjectExtension
{
    public static T GetOrAddComponent<T>(this SceneObject target)
        where T : Component, new() => target.GetOrAdd<T>();

    /// <summary>Reaches inactive descendants too.</summary>
    public static void SetLayerRecursively(this SceneObject target, int layer)
    {
        target.Layer = layer;
        for (var i = 0; i < target.Children.Count; i++)
            target.Children[i].SetLayerRecursively(layer);
    }
}
