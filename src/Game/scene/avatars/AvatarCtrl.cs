/*
 * Builds a figure in a fixed order: SetRootModel stores the skeleton and indexes its bones by
 * name, and then SetBody and the weapon setters add parts, which need both. Each setter goes
 * through ReplaceParts, which destroys the parts of its own group and creates the new ones with
 * CreateOnePart; that reads the part's configuration, hangs its pendants on bones and binds its
 * skin. The dictionaries remember parts by path and pendants by name, so that DestroyPart can take
 * down a part together with its pendants.
 */
namespace Yardbird.Scene;

/// <summary>A weapon's template and the configuration that goes with it.</summary>
public readonly record struct AvatarWeaponPart(string Part, string PartConfig);

/// <summary>
/// Assembles one figure from split parts: a skeleton, skinned parts bound to its bones, and pendants hung on them.
/// Whatever is missing is left out.
/// </summary>
public sealed class AvatarCtrl(SceneObject? avatarRoot)
{
    private readonly Dictionary<string, SceneObject> rootBonesDict = [];
    private readonly Dictionary<string, SceneObject> PartDic = [];
    private readonly Dictionary<string, SceneObject> PendantDic = [];

    /// <summary>The names of each part's pendants, which come and go with it.</summary>
    private readonly Dictionary<string, List<string>> PendantRelevanceDic = [];
    private SceneObject? root_model;
    private Animator? animator;
    private string[] BodyPaths = [];
    private string[] WeaponPaths = [];

    public SceneObject? AvatarRoot { get; private set; } = avatarRoot;

    public static SplitPartData? GetPartData(string path) => GetPartDataByConfig(path + "_config");

    public static SplitPartData? GetPartDataByConfig(string configPath)
    {
        if (Assets.ReadText(configPath) is { } text)
            return Json.Read<SplitPartData>(text);
        Log.Error("can not read SplitPartData:" + configPath);
        return null;
    }

    /// <summary>Pendants lie in the pendant twin of the folder that holds their part, all in lower case.</summary>
    /// <param name="folder">The part's path with a slash after it.</param>
    public static string GetPendentPath(string folder, string pendantName)
    {
        // Character/Body/Set/Coat/ with the pendant Badge becomes Character/Pendant/Set/Coat/,
        // loses its last slash and then the part's own name, and ends as
        // character/pendant/set/badge.
        var twin = folder
            .Replace("Character/Body", "Character/Pendant")
            .Replace("Character/Weapon", "Character/Pendant");
        var part = twin[..Math.Max(twin.LastIndexOf('/'), 0)];
        var prefix = part.Contains('/') ? part[..(part.LastIndexOf('/') + 1)] : part;
        return (prefix + pendantName).ToLowerInvariant();
    }

    /// <summary>
    /// The path a/b/c gives c; a path with no slash, or with one only at its start, comes back
    /// whole.
    /// </summary>
    public static string GetNameByPath(string path) =>
        path.LastIndexOf('/') is > 0 and var slash ? path[(slash + 1)..] : path;

    public static bool IsHaveRoot(SceneObject? model, string boneName) =>
        boneName != "" && model is not null && model.Subtree().Any(node => node.Name == boneName);

    /// <summary>Gives every active renderer its plain shader back, without a tint.</summary>
    public static void ReloadShader(SceneObject model)
    {
        foreach (var renderer in model.GetAllInChildren<Renderer>())
            renderer.Material = new(Shader.Find(renderer.Material.Shader.Name) ?? Shader.Lit);
    }

    /// <summary>
    /// With no template the present skeleton stays.
    /// </summary>
    public void CreateBoneRoot(string path)
    {
        if (Scenery.Copy(path) is { } root)
            SetRootModel(root);
    }

    /// <summary>
    /// Does not destroy an earlier skeleton; DestroyRoot does that. Parts are bound to the bones
    /// indexed here, so this has to run before they are set.
    /// </summary>
    public void SetRootModel(SceneObject root)
    {
        root_model = root;
        rootBonesDict.Clear();
        // Of bones that share a name, the last one visited is kept.
        foreach (var bone in root.Subtree())
            rootBonesDict[bone.Name] = bone;
        Util.SetParent(AvatarRoot ??= new("Avatar"), root, true);
        Util.SetLayerRecursively(root, LayerDefine.Default);
        root.Tag = TagDefine.EntityModel;
        animator = root.Get<Animator>();
    }

    public void SetAnimator(string path)
    {
        if (path != "" && Catalog.Find<AnimatorController>(path) is { } controller)
            animator?.Controller = controller;
    }

    public void PlayAnimatorClip(int state)
    {
        animator?.Rebind();
        animator?.State = state;
    }

    public void SetBody(string[] paths) => ReplaceParts(ref BodyPaths, paths.Select(WithOwnConfig));

    public void SetWeapon(string[] paths) => ReplaceParts(ref WeaponPaths, paths.Select(WithOwnConfig));

    public void SetWeaponByConfig(AvatarWeaponPart[] weapons) => ReplaceParts(ref WeaponPaths, weapons);

    public void DestroyBody() => SetBody([]);

    public void DestroyWeapon() => SetWeapon([]);

    /// <summary>
    /// Parts cannot be created after this until SetRootModel has run again.
    /// </summary>
    public void DestroyRoot() => Scenery.Remove(ref root_model);

    public void DestroyPart(string path)
    {
        // Pendants hang on bones, not on the part, so destroying the part alone would leave them.
        // A name listed twice is found only the first time, as Remove has taken it out.
        if (PendantRelevanceDic.Remove(path, out var pendants))
            foreach (var name in pendants)
                if (PendantDic.Remove(name, out var pendant))
                    pendant.Destroy();
        if (PartDic.Remove(path, out var part))
            part.Destroy();
    }

    public void AddPart(string path, SceneObject? part)
    {
        if (path != "" && part is not null)
            PartDic[path] = part;
    }

    public void AddPendant(string name, SceneObject? pendant)
    {
        if (name != "" && pendant is not null)
            PendantDic[name] = pendant;
    }

    /// <summary>Notes that the pendant comes and goes with the part. A name noted twice is listed twice.</summary>
    public void AddPendantList(string partPath, string pendantName)
    {
        if (partPath == "" || pendantName == "")
            return;
        if (!PendantRelevanceDic.TryGetValue(partPath, out var names))
            PendantRelevanceDic[partPath] = names = [];
        names.Add(pendantName);
    }

    /// <summary>
    /// Works only on a part the figure has now, looked up by its path.
    /// </summary>
    public void ChangeBodyMaterial(string partPath, string materialPath)
    {
        if (
            materialPath != ""
            && PartDic.TryGetValue(partPath, out var part)
            && Catalog.Find<Material>(materialPath) is { } material
        )
            part.Get<SkinnedRenderer>()?.Material = material;
    }

    private static AvatarWeaponPart WithOwnConfig(string path) => new(path, path + "_config");

    private void ReplaceParts(ref string[] current, IEnumerable<AvatarWeaponPart> parts)
    {
        // The old parts go first because parts are keyed by path: a path found in both sets would
        // otherwise lose its new copy.
        Array.ForEach(current, DestroyPart);
        var named = parts
            .Where(part => !string.IsNullOrEmpty(part.Part) && !string.IsNullOrEmpty(part.PartConfig))
            .ToList();
        // Also lists paths whose creation then fails; DestroyPart finds nothing for those and
        // passes over them.
        current = [.. named.Select(part => part.Part)];
        named.ForEach(part => CreateOnePart(part.Part, part.PartConfig));
    }

    private void CreateOnePart(string path, string configPath)
    {
        if (root_model is null || Scenery.Copy(path) is not { } part)
            return;
        if (GetPartDataByConfig(configPath) is not { } data)
        {
            // The copy already stands in the scene by now, so it has to be taken away again.
            part.DestroyNow();
            return;
        }
        part.Name = data.name;
        foreach (var name in data.pendants ?? [])
            CreateOnePendant(path, name, GetPendentPath(path + "/", name));
        if (part.Get<SkinnedRenderer>() is { } skin)
            Bind(skin, data);
        part.SetParent(root_model, keepWorldPlacement: false);
        AddPart(path, part);
    }

    /// <summary>With more or fewer materials than sub-meshes, the whole mesh is repeated for each material.</summary>
    private void Bind(SkinnedRenderer skin, SplitPartData data)
    {
        List<(Mesh, int)> pieces = [];
        List<SceneObject> bones = [];
        if (data.skinType == SplitPartData.Skinned && skin.Mesh is { } mesh)
        {
            // Two sub-meshes with two materials make one pass; with three materials they make
            // three, giving six pieces and the bone list three times over.
            var passes = skin.Materials.Count == mesh.SubMeshes.Count ? 1 : skin.Materials.Count;
            for (var pass = 0; pass < passes; pass++)
            {
                pieces.AddRange(mesh.SubMeshes.Select((_, index) => (mesh, index)));
                // The order of the configuration is kept, since the vertices refer to bones by
                // their place in the list.
                bones.AddRange((data.bones ?? []).Where(rootBonesDict.ContainsKey).Select(name => rootBonesDict[name]));
            }
        }
        skin.Mesh = Mesh.Combine(pieces);
        skin.Bones = bones;
    }

    private void CreateOnePendant(string partPath, string pendantName, string path)
    {
        path = path.ToLowerInvariant();
        // The copy is made last, so a wrong type or an unknown bone leaves nothing behind in the
        // scene.
        if (
            GetPartData(path) is not { skinType: SplitPartData.Pendant } data
            || !rootBonesDict.TryGetValue(data.parent, out var bone)
            || Scenery.Copy(path, bone) is not { } pendant
        )
            return;
        (pendant.Name, pendant.LocalPosition, pendant.LocalAngles, pendant.LocalScale) = (
            data.name,
            data.pos,
            data.rota,
            data.scale
        );
        // Stored under the name from the part's list, not under data.name, because DestroyPart
        // looks pendants up by the former.
        AddPendant(pendantName, pendant);
        AddPendantList(partPath, pendantName);
    }
}
