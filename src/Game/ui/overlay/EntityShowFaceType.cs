namespace Yardbird.UI;

/// <summary>The moods that can be shown over a character.</summary>
public enum EntityShowFaceType
{
    AngryFace,
    CryFace,
    SmileFace,
    Reproach,
    Terrified,
    SmallCry,
    Gloat,
}
