/*
 * Shows the bonuses of the card group that CardCtrl has selected. OnOpen takes the earnings and
 * offline time from CardModel, and SpecialBuffs builds the text for the rest. That method walks
 * the filled slots, gathers values from each card's base attributes and star skills, and then
 * writes one bullet line for each type. It is static and keeps no state, so it can be called for
 * any group without opening the view.
 */
using System.Text;

namespace Yardbird.UI;

/// <summary>What one card group brings: a minute's earnings online and away, the time an absence pays, and its specials.</summary>
public sealed class CardBuffView(Nodes nodes) : View(nodes)
{
    private const string Bullet = "●";

    private readonly SceneObject m_Close_Btn = nodes.Button("BG/Close#btn");
    private readonly Label m_OnlineGain_Text = nodes.Label("OnlineGain#text");
    private readonly Label m_OfflineGain_Text = nodes.Label("OfflineGain#text");
    private readonly Label m_OfflineTime_Text = nodes.Label("OfflineTime#text");
    private readonly Label m_SpecialBuff_Text = nodes.Label("Buff/Scroll View/Viewport/SpecialBuff#text");

    private static CardModel Cards => ModelManager.GetModel<CardModel>();

    public override void OnOpen()
    {
        var group = CardCtrl.Instance.GetShowCardGroupIndex();
        Cards.GetCardGroupAttrInfos(group, out var online, out var offline, out var seconds);
        m_OnlineGain_Text.Text = UITools.Text(CardWords.Online, UnitConversion.NormalUnit(online));
        m_OfflineGain_Text.Text = UITools.Text(CardWords.Offline, UnitConversion.NormalUnit(offline));
        m_OfflineTime_Text.Text = Localization.Get(CardWords.OfflineLimit) + TimeFormat.SecondToHoursStr2(seconds);
        m_SpecialBuff_Text.Text = SpecialBuffs(group);
    }

    /// <summary>
    /// Scrolls the list back to its start, so the next opening does not begin part way down.
    /// </summary>
    public override void OnClose() => m_SpecialBuff_Text.Owner.ScrollTo(0);

    /// <summary>The group's special bonuses summed by type, then the free inspection if any card brings one.</summary>
    public static string SpecialBuffs(int group)
    {
        if (Cards.GetCardGroupData(group) is not { } slots)
            return Localization.Get(CardWords.None);
        // A list rather than a dictionary, so the lines appear in the order in which the types
        // were first met.
        var sums = new List<(int Type, double Sum)>();
        void Add(int type, double value)
        {
            var at = sums.FindIndex(entry => entry.Type == type);
            // Types met before are added up: 5 and then 3 for one type become a single entry of 8.
            if (at < 0)
                sums.Add((type, value));
            else
                sums[at] = (type, sums[at].Sum + value);
        }

        // The free inspection is kept out of the sums, because its two numbers are shown as a pair
        // and not added together.
        var clearing = false;
        (double Cooldown, double Length) pair = (0, 0);
        var specials = Cards.GetSpecialBuffList();
        foreach (var id in slots.Values.Where(id => id != CardModel.EmptySlot))
        {
            // A card counts only if it has both a table row and an entry in the player's bag.
            if (Cards.GetCardByID(id) is not { } row || Cards.GetBagCardData(id) is not { } entry)
                continue;
            // Keeps the star within the value table, so a stored 0 is treated as 1.
            var star = Math.Clamp(entry.star, 1, CardModel.TopStar);
            foreach (var (i, type) in row.BaseAttrType.Index())
            {
                // Types below this threshold and the offline time are not listed as specials.
                if (
                    type < (int)CardAttrType.EveryMinuteQuickOnceClearing
                    || type == (int)CardAttrType.OfflineTimeAugment
                )
                    continue;
                if (type == (int)CardAttrType.EveryMinuteQuickOnceClearing)
                {
                    clearing = true;
                    // Leaves the loop, so attributes after this one on the same card are not read.
                    break;
                }
                // Values are stored by star from index 0, so a card with 3 stars reads index 2. A
                // missing row or value adds 0.
                Add(type, row.BaseAttrValues.ElementAtOrDefault(i)?.ElementAtOrDefault(star - 1) ?? 0);
            }
            // Skills accumulate with stars: at 3 stars, those of levels 1, 2 and 3 all apply.
            foreach (var skill in specials.Where(skill => skill.CardId == id && skill.StarLevel <= star))
            {
                if (skill.AttrType == (int)CardAttrType.EveryMinuteQuickOnceClearing)
                {
                    clearing = true;
                    // The first number is the cooldown and the second the length; a later card
                    // with this skill replaces the pair of an earlier one.
                    pair = (skill.AttrValue.ElementAtOrDefault(0), skill.AttrValue.ElementAtOrDefault(1));
                    break;
                }
                if (skill.AttrType == (int)CardAttrType.OfflineTimeAugment)
                    continue;
                Add(skill.AttrType, skill.AttrValue.ElementAtOrDefault(0));
            }
        }

        var text = new StringBuilder();
        foreach (var (type, sum) in sums)
        {
            // One type is measured in seconds; the other sums are shown as percentages.
            var unit = type == (int)CardAttrType.QuickClearingBuffTimeAugment ? "s" : "%";
            text.Append(Bullet)
                .Append(string.Format(CardPictures.SkillFormat(type), CardPictures.Number(sum) + unit))
                .Append('\n');
        }
        if (clearing)
            text.Append(Bullet)
                .Append(
                    string.Format(
                        CardPictures.SkillFormat((int)CardAttrType.EveryMinuteQuickOnceClearing),
                        CardPictures.Number(pair.Cooldown),
                        CardPictures.Number(pair.Length)
                    )
                )
                .Append('\n');
        // No lines at all, as with a group of empty slots, gives the "none" text instead of a
        // blank area.
        return text.Length == 0 ? Localization.Get(CardWords.None) : text.ToString();
    }

    private void OnCloseClick() => Back();
}
