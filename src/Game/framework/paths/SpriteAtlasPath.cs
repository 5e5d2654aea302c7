namespace Yardbird.Framework;

/// <summary>One sprite of a sheet.</summary>
public readonly record struct SpriteAtlasPathData(string Atlas, string SpriteName);

/// <summary>Sprites that code picks by index.</summary>
public static class SpriteAtlasPath
{
    /// <summary>Background and fill of the normal count-down, then of the swindler's.</summary>
    public static readonly SpriteAtlasPathData[] CDItemSprite =
    [
        new(ResPathDefine.SpritePath.commonAtlas, "tubiao01"),
        new(ResPathDefine.SpritePath.commonAtlas, "tubiao02"),
        new(ResPathDefine.SpritePath.commonAtlas, "hlqd_01"),
        new(ResPathDefine.SpritePath.commonAtlas, "lqdh_02"),
    ];

    /// <summary>A speech bubble with its tail at the lower left, and the same turned round, tail at the lower right.</summary>
    public static readonly SpriteAtlasPathData[] SpeechBubbleSprite =
    [
        new(ResPathDefine.SpritePath.hudAtlas, "bubble"),
        new(ResPathDefine.SpritePath.hudAtlas, "bubble-right"),
    ];
}
