using static Yardbird.Framework.GlobalEventType.LogicEvent;

namespace Yardbird.Models;

/// <summary>The studio's permanent upgrades, bought with diamonds and kept through every move.</summary>
public sealed class StudioModel : ModelBase
{
    /// <summary>The goods of area n are numbered n past a multiple of this.</summary>
    private const int AreaGoodsStep = 100;

    private readonly Dictionary<(int Goods, int Level), std_studio_data> m_StudioLevelDic = Tables.Index(
        ConfigType.std_studio,
        (std_studio_data row) => (row.GoodsType, row.GoodsLevel)
    );

    /// <summary>How the studio screen was last opened.</summary>
    public OpenViewType OpenViewType { get; set; }

    private IEnumerable<GoodsType> AllGoods =>
        m_StudioLevelDic.Keys.Select(key => (GoodsType)key.Goods).Distinct().Order();

    public override void OnInit()
    {
        foreach (var goods in AllGoods)
            ReportLevel(goods, User.GetGoodsLevel(goods));
    }

    /// <summary>What the studio sells now: an area's goods appear once it is open.</summary>
    public List<GoodsType> GetGoodsItemList() =>
        [.. AllGoods.Where(goods => (int)goods < AreaGoodsStep || IsGoodsBuild(goods))];

    public bool IsGoodsBuild(GoodsType goods) => User.GetManagerType((PrisonAreaType)((int)goods % AreaGoodsStep));

    public std_studio_data? GetStudioLevelData(GoodsType goods, int level) =>
        m_StudioLevelDic.GetValueOrDefault(((int)goods, level));

    public int GetGoodBestLevel(GoodsType goods) => DescRow(goods)?.GoodsBestLevel ?? 0;

    public int GetGoodIcon(GoodsType goods) => DescRow(goods)?.IconId ?? 0;

    /// <summary>The key of the goods' description; empty when it has none.</summary>
    public string GetGoodDesc(GoodsType goods) =>
        goods switch
        {
            GoodsType.EntityMoveSpeed => FunctionalDescDefine.Work(3),
            >= GoodsType.AreaDealer_Salvaging and <= GoodsType.AreaDealer_Mining => FunctionalDescDefine.Work(
                4 + (goods - GoodsType.AreaDealer_Salvaging)
            ),
            >= GoodsType.SecurityCheckSpeed and <= GoodsType.DoubleEarningsTimer => FunctionalDescDefine.Work(
                15 + (goods - GoodsType.SecurityCheckSpeed)
            ),
            >= GoodsType.AreaUpgradeCost_Salvaging and <= GoodsType.AreaUpgradeCost_Mining => FunctionalDescDefine.Work(
                21 + (goods - GoodsType.AreaUpgradeCost_Salvaging)
            ),
            _ => "",
        };

    /// <summary>Buys the level after <paramref name="level"/> if the diamonds allow.</summary>
    public void GoodUpgrade(GoodsType goods, int level)
    {
        if (NextStep(goods, level) is not [_, var price, ..])
            return;
        if (User.GetDiamondCount() >= price)
        {
            // The diamonds and the level reach the disk together.
            using var step = User.SaveAsOneStep();
            User.ReduceDiamondCount(price);
            User.StudioGoodsUpgrade(goods);
        }
        MsgDispatcher.SendMessage(Logic_StudioRefresh);
        MsgDispatcher.SendMessage(GlobalEventType.GlobalAdditionAttr_Update, goods);
        MsgDispatcher.SendMessage(Logic_RefreshMinuteAllEarnings);
    }

    public void UpgradeStudioSave() => User.StudioUpgradeSave();

    /// <summary>Whether the scene should hint at the studio: something is affordable and the player has never been.</summary>
    public bool GetUpgradeState() =>
        !User.GetStudioTip()
        && AllGoods.Any(goods =>
            NextStep(goods, User.GetGoodsLevel(goods)) is [not (int)EnumDefine.CurrencyType.BankNote, var price, ..]
            && User.GetDiamondCount() >= price
        );

    /// <summary>[currency, price] of leaving that level; null at the top.</summary>
    private int[]? NextStep(GoodsType goods, int level) =>
        level < GetGoodBestLevel(goods) ? GetStudioLevelData(goods, level)?.Expend : null;

    private static std_studioDesc_data? DescRow(GoodsType goods) =>
        StaticData.GetData<std_studioDesc_data>(ConfigType.std_studioDesc, goods);

    private static void ReportLevel(GoodsType goods, int level)
    {
        var inFives = ModelReports.Bucket(level, 1, 6, 11, 16, 21, 26, 31);
        (string Event, int Label)? report = goods switch
        {
            GoodsType.SecurityCheckSpeed => (ReporterEventDefine.Professional, level <= 20 ? inFives : 0),
            GoodsType.ReportEarningsRate => (ReporterEventDefine.Black_Card_VIP, level <= 20 ? inFives : 0),
            GoodsType.PrisonEarningsRate => (ReporterEventDefine.Tax_Reduction, inFives),
            GoodsType.DoubleEarningsTimer => (ReporterEventDefine.Lady_Of_Luck, level <= 5 ? level + 1 : 0),
            _ => null,
        };
        if (report is var (eventId, label))
            ModelReports.Track(eventId, label);
    }
}
