namespace Yardbird.Operations;

/// <summary>The buildings of the two cell blocks, each in the look that fits its number of cells.</summary>
public sealed class SkookumHouseModels : Singleton<SkookumHouseModels>
{
    private const string skookumHouseModelRoot = "SkookumHouseModelRoot";
    private const int lookCount = 5;

    private readonly Dictionary<SkookumHouseType, (string Path, SceneObject? Model)> m_NowModels = [];
    private SceneObject? m_SkookumHouseModelRoot;

    public void OnStart() => CreateRoot();

    public void OnDispose()
    {
        m_NowModels.Clear();
        DestroyRoot();
    }

    public void CreateRoot()
    {
        if (m_SkookumHouseModelRoot is not { IsAlive: true })
            m_SkookumHouseModelRoot = new SceneObject(skookumHouseModelRoot);
    }

    public void DestroyRoot()
    {
        m_SkookumHouseModelRoot?.Destroy();
        m_SkookumHouseModelRoot = null;
    }

    public void UpdateHouseModels(SkookumHouseType block, int count)
    {
        var letter = block == SkookumHouseType.SkookumHouseA ? 'A' : 'B';
        var look = Math.Clamp(count / SkookumHouseConstDefine.houseFixationCount, 1, lookCount);
        ChangeHouseModel(block, $"Prefabs/Model/SkookumHouse/Cell_{letter}_Lv{look}");
    }

    private void ChangeHouseModel(SkookumHouseType block, string path)
    {
        var (nowPath, model) = m_NowModels.GetValueOrDefault(block);
        if (path == nowPath)
            return;

        // Hidden first, so that its doors have gone before those of the new building arrive.
        model?.SetActive(false);
        model?.Destroy();
        m_NowModels[block] = (path, Util.AddChildByResPath(m_SkookumHouseModelRoot, path));
    }
}
