namespace Yardbird.Engine;

/// <summary>A function that builds an object tree.</summary>
public sealed class Template(string path, Func<SceneObject> build)
{
    public string Path => path;

    /// <summary>The last segment of the path.</summary>
    public string Name => path[(path.LastIndexOf('/') + 1)..];

    /// <summary>Builds a copy named after its root plus "(Clone)". It has woken by the time this returns.</summary>
    public SceneObject Instantiate(SceneObject? parent = null)
    {
        SceneObject copy = null!;
        Workshop.Build(() =>
        {
            copy = build();
            copy.Name += "(Clone)";
            copy.SetParent(parent, keepWorldPlacement: false);
        });
        return copy;
    }
}
