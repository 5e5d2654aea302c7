using System.Collections;
using Yardbird.Engine.Audio;
using Yardbird.Engine.UI;

namespace Yardbird.Framework;

/// <summary>Loads the game's packaged assets by path, and keeps the sprite sheets in use. What is missing is null.</summary>
public sealed class ResourceManager : Singleton<ResourceManager>
{
    /// <summary>Minutes between thinnings of the sheet cache.</summary>
    private const int checkResTime = 5;
    private const int atlasMaxCount = 10;
    private const int IdleSeconds = 300;

    private Dictionary<string, SpriteAtlasData>? m_AtlasDic;
    private int timeId = -1;

    /// <summary>Sheets are cached from here on.</summary>
    public void InitManifest()
    {
        m_AtlasDic = [];
        AddTimeListener();
    }

    /// <summary>A template, sprite, material or animator controller; a text is asked for as a string.</summary>
    public T? ResourceLoad<T>(string? path)
        where T : class =>
        string.IsNullOrEmpty(path) ? null
        : typeof(T) == typeof(Template) ? Templates.Find(path) as T
        : typeof(T) == typeof(Sprite) ? Sprite.Load(path) as T
        : typeof(T) == typeof(ImageMaterial) ? ImageMaterial.Load(path) as T
        : typeof(T) == typeof(string) ? Assets.ReadText(path) as T
        : Catalog.Find<T>(path);

    /// <summary>As <see cref="ResourceLoad{T}"/> for a kind known only when the game runs; a template when none is given.</summary>
    public object? ResourceLoad(string? path, Type? componentType) =>
        typeof(ResourceManager)
            .GetMethod(nameof(ResourceLoad), 1, [typeof(string)])!
            .MakeGenericMethod(componentType ?? typeof(Template))
            .Invoke(this, [path]);

    public T? LoadAssetDataPath<T>(string? abName)
        where T : class => ResourceLoad<T>(abName);

    /// <summary>All sprites of a sheet, or the one asset of any other kind.</summary>
    public T[]? ResourceLoadAll<T>(string? path)
        where T : class =>
        string.IsNullOrEmpty(path) ? null
        : typeof(T) == typeof(Sprite) ? [.. Sprite.LoadSheet(path).OfType<T>()]
        : ResourceLoad<T>(path) is { } only ? [only]
        : [];

    /// <summary>A sprite of the sheet; with no name, the single sprite at that path.</summary>
    public Sprite? ResourceLoadSprite(string? resPath, string? spriteName)
    {
        if (string.IsNullOrEmpty(resPath) || string.IsNullOrEmpty(spriteName))
            return ResourceLoad<Sprite>(resPath);
        var sheet = GetAtlasData(resPath);
        if (sheet is null && ResourceLoadAll<Sprite>(resPath) is [_, ..] sprites)
            AddAtlasData(resPath, sheet = new(resPath, sprites));
        return sheet?.GetSprite(spriteName) ?? Assets.Miss<Sprite>($"{resPath}/{spriteName}");
    }

    public SpriteAtlasData? GetAtlasData(string path) => m_AtlasDic?.GetValueOrDefault(path);

    public void AddAtlasData(string path, SpriteAtlasData data)
    {
        if (!string.IsNullOrEmpty(path))
            m_AtlasDic?[path] = data;
    }

    public void RemoveAtlasData(string path) => m_AtlasDic?.Remove(path);

    /// <summary>A routine of two steps. It always calls back, with no clip when the file is missing or unreadable.</summary>
    public IEnumerator WWWLoadAudioClip(string path, Action<string, SoundClip?> call)
    {
        var clip = SoundClip.Load(path);
        yield return null;
        if (clip is null)
            Util.LogError(
                $"www load error:missing or unreadable-->path:{GamePath.Instance.StreamingAssetsPath}/{path}"
            );
        call(path, clip);
    }

    /// <summary>Thins the cache now, and counts the minutes to the next thinning anew.</summary>
    public void UnLoadAssets()
    {
        UnLoadResources();
        AddTimeListener();
    }

    public void UnLoadResources()
    {
        UnloadSpriteAtlas();
        GC.Collect();
        Sprite.UnloadUnused();
        Util.LogWarning("-------------UnLoadResources-------------");
    }

    private void AddTimeListener()
    {
        TimeManager.RemoveTime(timeId);
        timeId = TimeManager.SetEveryMinute(CheckUseByTime, checkResTime);
    }

    /// <summary>Only the current thinning timer thins; one left over from before a restart does nothing.</summary>
    private void CheckUseByTime(int id, int time)
    {
        if (id == timeId)
            UnLoadResources();
    }

    private void UnloadSpriteAtlas()
    {
        if (m_AtlasDic is null)
            return;
        var unwanted =
            m_AtlasDic.Count > atlasMaxCount
                ? m_AtlasDic.OrderBy(sheet => sheet.Value.LastTime).SkipLast(atlasMaxCount)
                : m_AtlasDic.Where(sheet => Time.Real - sheet.Value.LastTime > IdleSeconds);
        foreach (var (path, sheet) in unwanted.ToArray())
        {
            sheet.Dispose();
            RemoveAtlasData(path);
        }
    }
}
