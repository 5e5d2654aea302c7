namespace Yardbird.Scene;

/// <summary>The rate at which a character walks and animates when nothing hurries it.</summary>
internal static class NormalPace
{
    public static float Of(bool followsStudio) =>
        followsStudio ? GlobalAdditionAttrCenter.Instance.GetAdditionAttrValue(GoodsType.EntityMoveSpeed) : 1;
}
