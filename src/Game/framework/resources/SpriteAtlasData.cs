using Yardbird.Engine.UI;

namespace Yardbird.Framework;

/// <summary>A cached sprite sheet and when it was last used.</summary>
public sealed class SpriteAtlasData(string atlasPath, IEnumerable<Sprite> sprites)
{
    private readonly Dictionary<string, Sprite> m_SpriteDic = sprites
        .GroupBy(sprite => sprite.Name)
        .ToDictionary(namesakes => namesakes.Key, Enumerable.Last);

    public string AtlasPath => atlasPath;

    /// <summary>In real seconds since start-up.</summary>
    public double LastTime { get; private set; } = Time.Real;

    public Sprite? GetSprite(string name)
    {
        LastTime = Time.Real;
        return m_SpriteDic.GetValueOrDefault(name);
    }

    public void Dispose() => m_SpriteDic.Clear();
}
