namespace Yardbird.Framework;

/// <summary>A sprite that tables refer to by number.</summary>
public sealed class std_sprite_data
{
    public int Id;
    public string SpriteName = "";

    /// <summary>The sheet's path below <see cref="ResPathDefine.SpritePath.atlasFolder"/>.</summary>
    public string ResPath = "";
}
