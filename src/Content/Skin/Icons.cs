/*
 * Holds sprite paths as constants, which lets Skin.PriceButton use one as a default argument.
 * Skin.Sprite puts "ui/atlas/" in front when loading, so "icons/tick" becomes
 * "ui/atlas/icons/tick"; a changed value must still name a sprite there.
 */
namespace Yardbird.Content;

/// <summary>The icons that many screens share, as paths below ui/atlas.</summary>
public static class Icons
{
    public const string Notes = "icons/notes";
    public const string Diamond = "icons/diamond";
    public const string Advert = "icons/advert";
    public const string Lock = "icons/lock";
    public const string Star = "icons/star";
    public const string EmptyStar = "icons/star_empty";
    public const string Clock = "icons/clock";
    public const string Tick = "icons/tick";
    public const string ArrowLeft = "icons/arrow_left";
    public const string ArrowRight = "icons/arrow_right";

    /// <summary>Green: an upgrade.</summary>
    public const string ArrowUp = "icons/arrow_up";
    public const string Plus = "icons/plus";
    public const string Close = "icons/close";
    public const string Info = "icons/info";
}
