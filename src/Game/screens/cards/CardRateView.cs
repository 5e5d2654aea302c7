/*
 * Shows the low and the high card pack side by side when the view opens. OnOpen reads one rate row
 * per pack and writes the pack sizes. Chances then turns each row's running thresholds into
 * separate percentages, and Show writes those beside the quality names. A missing row is shown as
 * zeros.
 */
namespace Yardbird.UI;

/// <summary>What each pack holds: its size and the chance of each quality.</summary>
public sealed class CardRateView(Nodes nodes) : View(nodes)
{
    private readonly SceneObject m_Close_Btn = nodes.Button("BG/Close#btn");
    private readonly Label m_LeftCount_Text = nodes.Label("BG/LeftBG/LeftCount#text");
    private readonly Label m_Green1_Text = nodes.Label("BG/LeftBG/Rate/Green1#text");
    private readonly Label m_Blue1_Text = nodes.Label("BG/LeftBG/Rate/Blue1#text");
    private readonly Label m_Purple1_Text = nodes.Label("BG/LeftBG/Rate/Purple1#text");
    private readonly Label m_Golden1_Text = nodes.Label("BG/LeftBG/Rate/Golden1#text");
    private readonly Label m_RightCount_Text = nodes.Label("BG/RightBG/RightCount#text");
    private readonly Label m_Green2_Text = nodes.Label("BG/RightBG/Rate/Green2#text");
    private readonly Label m_Blue2_Text = nodes.Label("BG/RightBG/Rate/Blue2#text");
    private readonly Label m_Purple2_Text = nodes.Label("BG/RightBG/Rate/Purple2#text");
    private readonly Label m_Golden2_Text = nodes.Label("BG/RightBG/Rate/Golden2#text");

    /// <summary>
    /// Language keys, looked up only when shown. Their order must match the label arrays passed to
    /// Show, since name, label and chance are paired by index.
    /// </summary>
    private static readonly string[] Qualities = [CardWords.Green, CardWords.Blue, CardWords.Purple, CardWords.Golden];

    public override void OnOpen()
    {
        var low = StaticData.GetData<std_cardRate_data>(ConfigType.std_cardRate, (int)CardPackType.LowCardPack);
        var high = StaticData.GetData<std_cardRate_data>(ConfigType.std_cardRate, (int)CardPackType.HighCardPack);
        m_LeftCount_Text.Text = UITools.Text(CardWords.CardsAPack, low?.Count ?? 0);
        m_RightCount_Text.Text = UITools.Text(CardWords.CardsAPack, high?.Count ?? 0);
        // Both packs are walked with the low pack's number of thresholds.
        var bands = Math.Max(0, (low?.Rate.Length ?? 0) - 1);
        // Thresholds 10, 60, 90, 99, 100 make four bands and give 50, 30, 9 and 1; the leading 10
        // serves only as the first band's lower edge. A missing rate array makes a difference
        // null, which becomes 0.
        Show([m_Green1_Text, m_Blue1_Text, m_Purple1_Text, m_Golden1_Text], Chances(low?.Rate, bands));
        Show([m_Green2_Text, m_Blue2_Text, m_Purple2_Text, m_Golden2_Text], Chances(high?.Rate, bands));
    }

    /// <summary>The chance of quality i + 1 is the gap between thresholds i and i + 1; Gray's band is not shown.</summary>
    public static int[] Chances(int[]? rate, int bands) =>
        [.. Enumerable.Range(0, bands).Select(i => rate?.ElementAtOrDefault(i + 1) - rate?.ElementAtOrDefault(i) ?? 0)];

    /// <summary>
    /// A label without a matching chance shows 0%, but Qualities is indexed directly, so more than
    /// four labels would throw.
    /// </summary>
    private static void Show(Label[] labels, int[] chances)
    {
        foreach (var (i, label) in labels.Index())
            label.Text = Localization.Get(Qualities[i]) + chances.ElementAtOrDefault(i) + "%";
    }

    private void OnCloseClick() => Back();
}
