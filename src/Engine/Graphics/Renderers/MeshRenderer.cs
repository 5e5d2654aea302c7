namespace Yardbird.Engine.Graphics;

/// <summary>Draws a mesh where its object is.</summary>
public class MeshRenderer : Renderer
{
    public Mesh? Mesh { get; set; }

    /// <summary>For things that stand still: shadows are drawn again whenever a caster comes, goes or moves.</summary>
    public bool CastsShadow { get; set; }

    public override Bounds LocalBounds => Mesh?.Bounds ?? default;

    public Material MaterialOf(int subMesh) =>
        Materials.Count == 0 ? Material.Default : Materials[Math.Min(subMesh, Materials.Count - 1)];
}
