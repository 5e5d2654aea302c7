namespace Yardbird.Models;

/// <summary>The six diamond packs.</summary>
public enum ShopType
{
    ShopOne = 1,
    ShopTwo,
    ShopThree,
    ShopFour,
    ShopFive,
    ShopSix,
}
