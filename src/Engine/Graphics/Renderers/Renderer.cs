namespace Yardbird.Engine.Graphics;

/// <summary>Something that is drawn: by the main camera, or by the screen it hangs in.</summary>
public abstract class Renderer : Component
{
    private static readonly List<Renderer> Running = [];
    private int _slot;

    /// <summary>Every enabled renderer, in no particular order.</summary>
    public static IReadOnlyList<Renderer> All => Running;

    /// <summary>One for each sub-mesh; the last serves any further ones.</summary>
    public IReadOnlyList<Material> Materials { get; set; } = [Material.Default];

    /// <summary>The first material.</summary>
    public Material Material
    {
        get => Materials is [var first, ..] ? first : Material.Default;
        set => Materials = [value, .. Materials.Skip(1)];
    }

    public abstract Bounds LocalBounds { get; }

    /// <summary>In world space.</summary>
    public Bounds Bounds => LocalBounds.Transformed(Owner.LocalToWorld);

    protected override void OnEnabled()
    {
        _slot = Running.Count;
        Running.Add(this);
    }

    protected override void OnDisabled()
    {
        var last = Running[_slot] = Running[^1];
        last._slot = _slot;
        Running.RemoveAt(Running.Count - 1);
    }
}
