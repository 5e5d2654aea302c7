namespace Yardbird.Models;

/// <summary>One bonus that a card brings. <paramref name="CardSkillId"/> is 0 for a base attribute.</summary>
public sealed record CardAdditionAttrsData(int CardId, CardAttrType CardAttrType, int CardSkillId, double[] AttrValues);

/// <summary>Bonuses by kind, each kind in the order in which they were found.</summary>
public sealed class CardBonuses(IEnumerable<CardAdditionAttrsData> bonuses)
{
    private readonly ILookup<CardAttrType, CardAdditionAttrsData> m_ByType = bonuses.ToLookup(bonus =>
        bonus.CardAttrType
    );

    public IEnumerable<CardAdditionAttrsData> All => m_ByType.SelectMany(kind => kind);

    public IEnumerable<CardAdditionAttrsData> this[CardAttrType type] => m_ByType[type];

    public bool HasAny(params CardAttrType[] types) => types.Any(m_ByType.Contains);
}
