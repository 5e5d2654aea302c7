using System.Runtime.InteropServices;
using Yardbird.Engine.Animation;
using Yardbird.Engine.UI;

namespace Yardbird.Engine.Graphics;

/// <summary>What a camera has in view, posed and sorted for drawing. The lists are reused from frame to frame.</summary>
public sealed class InView
{
    /// <summary>How far a clip may carry something from where it was last posed, and still bring it into view.</summary>
    private const float PoseMargin = 2;

    private static readonly Bounds ClipCube = new(-Vector3.One, Vector3.One);

    private readonly List<float> _heights = [];

    /// <summary>Tallest first: seen from above, they hide the rest.</summary>
    public List<MeshRenderer> Meshes { get; } = [];
    public List<SkinnedRenderer> Figures { get; } = [];
    public List<BlobShadow> Blobs { get; } = [];
    public List<QuadRenderer> Flats { get; } = [];

    /// <summary>Everything that casts a shadow, in view or not.</summary>
    public List<MeshRenderer> Casters { get; } = [];

    /// <summary>Runs the animators that may move this object: its own and its ancestors'.</summary>
    public static void Pose(SceneObject node)
    {
        for (var above = node; above is not null; above = above.Parent)
        for (var i = 0; i < above.Components.Count; i++)
            (above.Components[i] as Animator)?.Pose();
    }

    public void Collect(Camera camera)
    {
        Clear();
        var toClip = camera.WorldToClip;
        var view = ClipCube.Grown(PoseMargin / (camera.Size * camera.Aspect));
        for (var i = 0; i < Renderer.All.Count; i++)
        {
            var renderer = Renderer.All[i];
            var owner = renderer.Owner;
            if ((camera.LayerMask >> owner.Layer & 1) == 0)
                continue;
            if (renderer is MeshRenderer { CastsShadow: true } caster)
                Casters.Add(caster);
            if (
                renderer.LocalBounds.Transformed(owner.LocalToWorld * toClip).Overlaps(view)
                && owner.GetInParents<Canvas>() is null
            )
                Add(renderer);
        }
        CollectionsMarshal.AsSpan(_heights).Sort(CollectionsMarshal.AsSpan(Meshes));
    }

    private void Add(Renderer renderer)
    {
        Pose(renderer.Owner);
        switch (renderer)
        {
            case SkinnedRenderer figure:
                Figures.Add(figure);
                break;
            case MeshRenderer mesh:
                Meshes.Add(mesh);
                _heights.Add(-mesh.Bounds.Max.Y);
                break;
            case BlobShadow blob:
                Blobs.Add(blob);
                break;
            case QuadRenderer flat:
                Flats.Add(flat);
                break;
        }
    }

    private void Clear()
    {
        Meshes.Clear();
        Figures.Clear();
        Blobs.Clear();
        Flats.Clear();
        Casters.Clear();
        _heights.Clear();
    }
}
