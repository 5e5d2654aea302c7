/*
 * Works out a good's value from its bought level and stores it until the next upgrade. OnStart
 * must run first: it creates the value table, whose presence marks a running prison, and OnDispose
 * drops it. A read takes the stored value or computes it through the level, its table row and the
 * matching rule.
 */
namespace Yardbird.Operations;

/// <summary>What each studio good is worth at the level the player has bought.</summary>
public sealed class GlobalAdditionAttrCenter : Singleton<GlobalAdditionAttrCenter>
{
    private readonly Dictionary<PermanentAttrType, IGlobalAdditionAttr> m_AdditionAttrs = new IGlobalAdditionAttr[]
    {
        new AdditionalProfitAttr(),
        new EntityMoveSpeedAttr(),
        new JettonExchangeSpeedAttr(),
        new PrisonDeskImproveAttr(),
        new JettonExchangeCostAttr(),
        new VipAirEarningsRateAttr(),
        new CityEarningsRateAttr(),
        new DoubleEarningsTimerAttr(),
        new AreaDealerAttr(),
        new AreaUpgradeCostAttr(),
    }.ToDictionary(rule => rule.PermanentAttrType);

    /// <summary>
    /// Matches by equal distance from the first entry, so dealer goods must stand in the same order
    /// as the areas: the good two places after AreaDealer_Salvaging belongs to the area two places
    /// after Salvaging.
    /// </summary>
    private readonly Dictionary<GoodsType, PrisonAreaType> m_AreaDealerTypes = PrisonAreas.All.ToDictionary(area =>
        GoodsType.AreaDealer_Salvaging + (area - PrisonAreaType.Salvaging)
    );

    private readonly Hookups m_Hookups = new();
    private Dictionary<GoodsType, float>? m_AdditionAttrValues;

    public void OnStart()
    {
        // Releasing first keeps a second OnStart from handling each upgrade twice.
        m_Hookups.Release();
        m_AdditionAttrValues = [];
        m_Hookups.Listen<GoodsType>(GlobalEventType.GlobalAdditionAttr_Update, OnGoodsUpgraded);
    }

    public void OnDispose()
    {
        m_Hookups.Release();
        m_AdditionAttrValues = null;
    }

    /// <summary>0 while no prison runs, and for a good without a table row for its level.</summary>
    public float GetAdditionAttrValue(GoodsType goods) =>
        m_AdditionAttrValues?.TryGetValue(goods, out var value) is true ? value : CalcAdditionAttrValue(goods);

    public float CalcAdditionAttrValue(GoodsType goods)
    {
        if (m_AdditionAttrValues is null)
            return 0;
        var level = ModelManager.GetModel<UserModel>().GetGoodsLevel(goods);
        var row = ModelManager.GetModel<StudioModel>().GetStudioLevelData(goods, level);
        if (row is null || !m_AdditionAttrs.TryGetValue((PermanentAttrType)row.AddAttrType, out var rule))
            return 0;
        // Only a value from a found row and rule is stored. The zeros above are not, so a good
        // without a stored value is looked up again on the next read.
        return m_AdditionAttrValues[goods] = rule.OnRecalculation(row.AttrValue);
    }

    /// <summary>Tells whatever is already moving at the old value. Prices need no telling: they are read afresh.</summary>
    public void OnImmediatelyUpdateAdditionAttr(GoodsType goods)
    {
        if (goods == GoodsType.SecurityCheckSpeed)
            MsgDispatcher.SendMessage(GlobalEventType.GlobalJettonExchangeSpeedAttr_Update);
        else if (goods == GoodsType.EntityMoveSpeed)
            MsgDispatcher.SendMessage(GlobalEventType.GlobalEntityMoveSpeedAttr_Update);
        else if (m_AreaDealerTypes.TryGetValue(goods, out var area))
            MsgDispatcher.SendMessage(GlobalEventType.GlobalAreaDealerAttr_Update, area);
    }

    private void OnGoodsUpgraded(GoodsType goods)
    {
        // Recomputed first, so listeners that read the value on the message get the new one.
        CalcAdditionAttrValue(goods);
        OnImmediatelyUpdateAdditionAttr(goods);
    }
}
