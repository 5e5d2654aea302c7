/*
 * Writes one line of the prison-move effect into its owner's text renderer, on the first frame and
 * whenever SetFontText is called.
 */
namespace Yardbird.UI;

/// <summary>A line of the effect that announces a move to another prison.</summary>
public sealed class CitySwitcherEffectFont : Component
{
    public CitySwitcherEffectFontType m_CitySwitcherEffectFontType;

    public enum CitySwitcherEffectFontType
    {
        CityName = 0,
        Rate = 1,
    }

    public void SetFontText()
    {
        if (ModelManager.FindModel<PlaceTransferModel>() is not { } prisons)
            return;
        // No data for the present prison empties the text. A rate of 2 reads "x2"; any other line
        // type shows one fixed localized text, whichever prison it is.
        Owner
            .Get<TextRenderer>()
            ?.Text = (
                prisons.GetPlaceTransferItemData(prisons.NowPlaceTransferType),
                m_CitySwitcherEffectFontType
            ) switch
            {
                (null, _) => "",
                (var prison, CitySwitcherEffectFontType.Rate) => $"x{prison.rate}",
                _ => Localization.Get(MultiLanguageDefine.IDS_COMMON_206),
            };
    }

    protected override void OnFirstFrame() => SetFontText();
}
