namespace Yardbird.UI;

/// <summary>What every card screen shows of a card: its picture, its icon and its stars.</summary>
public static class CardPictures
{
    /// <summary>The picture on the card.</summary>
    public static Sprite? Portrait(std_card_data row) => UITools.LoadSpriteId(PictureId(row));

    /// <summary>The same officer, head and shoulders.</summary>
    public static Sprite? Icon(std_card_data row) =>
        StaticData.GetData<std_sprite_data>(ConfigType.std_sprite, PictureId(row)) is { } sprite
            ? UITools.LoadSprite(sprite.ResPath, sprite.SpriteName + "_icon")
            : null;

    /// <summary>Star k of the node's five children shows exactly when k is below the count.</summary>
    public static void ShowStars(SceneObject stars, int count)
    {
        foreach (var (k, star) in stars.Children.Index())
            star.SetActive(k < count);
    }

    /// <summary>"s" for seconds, "h" for hours, else "%".</summary>
    public static string Unit(int attrType) =>
        attrType switch
        {
            (int)CardAttrType.QuickClearingBuffTimeAugment => "s",
            (int)CardAttrType.OfflineTimeAugment => "h",
            _ => "%",
        };

    /// <summary>The format of a bonus of that type, or "{0}" when the table lacks it.</summary>
    public static string SkillFormat(int attrType) =>
        StaticData.GetData<std_cardSkillDes_data>(ConfigType.std_cardSkillDes, attrType) is { } des
            ? Localization.Get(des.SkillDes)
            : "{0}";

    public static string AreaName(int area) =>
        StaticData.GetData<std_prisonArea_data>(ConfigType.std_prisonArea, area) is { } row
            ? Localization.Get(row.AreaName)
            : "";

    public static string PlaceName(int place) =>
        StaticData.GetData<std_placeTransfer_data>(ConfigType.std_placeTransfer, place) is { } row
            ? Localization.Get(row.PlaceName)
            : "";

    /// <summary>A number as plain text, "12" or "1.5".</summary>
    public static string Number(double value) => value.ToString(System.Globalization.CultureInfo.InvariantCulture);

    private static int PictureId(std_card_data row) =>
        StaticData.GetData<std_cardModel_data>(ConfigType.std_cardModel, row.CardIconModelId)?.CardIconId ?? 0;
}
