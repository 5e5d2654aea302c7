namespace Yardbird.Content.Modelling;

/// <summary>A joint of a figure, placed in the figure's own coordinates. Its parent is empty or an earlier bone.</summary>
public readonly record struct Bone(string Name, string Parent, float X, float Y, float Z = 0)
{
    public Vector3 Pivot => new(X, Y, Z);
}

/// <summary>The bones of something that is animated, yet drawn in one call.</summary>
public sealed class Rig(params Bone[] bones)
{
    /// <summary>In the order that skins refer to them.</summary>
    public IReadOnlyList<string> BoneNames { get; } =
        bones.Length <= SkinnedRenderer.MaxBones
            ? [.. bones.Select(bone => bone.Name)]
            : throw new ArgumentException($"A rig has at most {SkinnedRenderer.MaxBones} bones.");

    /// <summary>Binds models, built in place on the standing figure, to bones. Keep the result and share it.</summary>
    public Baked Skin(params IEnumerable<(string Bone, Model Model)> parts) =>
        Baked.From(
            from part in parts
            let index = IndexOf(part.Bone)
            from face in part.Model.At(-bones[index].Pivot).Faces
            select (face, index)
        );

    /// <summary>The bare bones under a root.</summary>
    public SceneObject Skeleton(string name) => Build(name, out _);

    /// <summary>The bones wearing a skin, with an animator on the root.</summary>
    public SceneObject Figure(string name, Baked skin, AnimatorController controller) =>
        Build(name, out var nodes)
            .With(skin.Fill(new SkinnedRenderer { Bones = nodes }))
            .With(new Animator { Controller = controller });

    private int IndexOf(string name) =>
        Array.FindIndex(bones, bone => bone.Name == name) is >= 0 and var index
            ? index
            : throw new ArgumentException($"The rig has no bone \"{name}\".");

    private SceneObject Build(string name, out SceneObject[] nodes)
    {
        var root = new SceneObject(name);
        nodes = new SceneObject[bones.Length];
        foreach (var (i, bone) in bones.Index())
        {
            var (parent, origin) =
                bone.Parent == ""
                    ? (root, Vector3.Zero)
                    : (nodes[IndexOf(bone.Parent)], bones[IndexOf(bone.Parent)].Pivot);
            parent.With(nodes[i] = new(bone.Name) { LocalPosition = bone.Pivot - origin });
        }
        return root;
    }
}
