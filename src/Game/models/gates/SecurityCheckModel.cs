using static Yardbird.Framework.GlobalEventType.LogicEvent;

namespace Yardbird.Models;

/// <summary>The security-check gates: hiring, upgrades and throughput.</summary>
public sealed class SecurityCheckModel : ModelBase
{
    private static readonly Dictionary<SecurityCheckAreaType, PrisonAreaType> AreaNeeded = new()
    {
        [SecurityCheckAreaType.SecurityCheckArea3] = PrisonAreaType.Canteen,
        [SecurityCheckAreaType.SecurityCheckArea4] = PrisonAreaType.Mariculture,
        [SecurityCheckAreaType.SecurityCheckArea5] = PrisonAreaType.Library,
        [SecurityCheckAreaType.SecurityCheckArea6] = PrisonAreaType.Cannery,
        [SecurityCheckAreaType.SecurityCheckArea7] = PrisonAreaType.Church,
    };

    private List<SecurityCheckItemData> m_ConversionchipItemData = [];
    private List<SecurityCheckNewItemData> m_ConversionNewItem = [];

    public override void OnInit()
    {
        RefreshConversionItem();
        RestConversionItemData();
    }

    /// <summary>The hired gates, in order.</summary>
    public List<SecurityCheckItemData> GetConversionchipItemData() => m_ConversionchipItemData;

    /// <summary>The offer of the next gate; empty once all are hired.</summary>
    public List<SecurityCheckNewItemData> GetConversionNewItem() => m_ConversionNewItem;

    /// <summary>The price of leaving that level.</summary>
    public BigRational GetLevelExpendValue(SecurityCheckAreaType gate, int level) =>
        Discounted(ConversionJetton.CalcJettonExpendValue(gate, level), GoodsType.SecurityCheckCost);

    /// <summary>Prisoners checked a minute.</summary>
    public BigRational GetServePeopelValue(SecurityCheckAreaType gate, int level) =>
        ConversionJetton.CalcServePeopleValue(gate, level) * StudioAttr(GoodsType.SecurityCheckSpeed);

    /// <summary>Prisoners checked a minute by all gates together.</summary>
    public BigRational GetConversionWorkpiece() =>
        User.GetConversionchipData()
            .Total(gate => GetServePeopelValue((SecurityCheckAreaType)gate.Key, gate.Value.Level));

    public BigRational GetHireConversionExpend(SecurityCheckAreaType gate) =>
        StaticData.GetData<std_conversion_data>(ConfigType.std_conversion, gate)?.expend
            is [var mantissa, var exponent, ..]
            ? AdditionalFormula.SquareCalc(
                BigRational.Parse(mantissa),
                int.TryParse(exponent, out var power) ? power : 0
            )
            : 0;

    /// <summary>Buys a level if the balance allows. The top level is the screen's to enforce.</summary>
    public void UpgradeConversion(SecurityCheckAreaType gate)
    {
        var level = User.GetConversionLevel(gate);
        if (level == 0 || !TryPay(GetLevelExpendValue(gate, level)))
            return;
        User.UpgradeConversionchip(gate);
        RestConversionItemData();
        Announce(gate);
    }

    /// <summary>Hires a gate if the balance allows. The area it needs is the screen's to enforce.</summary>
    public void HireConversion(SecurityCheckAreaType gate)
    {
        if (User.GetConversionchipData().ContainsKey((int)gate) || !TryPay(GetHireConversionExpend(gate)))
            return;
        User.GetHireConversion(gate);
        RefreshConversionItem();
        RestConversionItemData();
        Announce(gate);
    }

    public void UpgradeConversionSave() => User.ConversionchipOnSave();

    /// <summary>Brings the offer of the next gate up to date.</summary>
    public void NewItemList()
    {
        m_ConversionNewItem.Clear();
        var gate = (SecurityCheckAreaType)User.GetConversionIndex();
        if (gate is < SecurityCheckAreaType.SecurityCheckArea2 or > SecurityCheckAreaType.SecurityCheckArea8)
            return;
        var isOk = !AreaNeeded.TryGetValue(gate, out var area) || User.GetManagerType(area);
        var (title, desc) = Describe(FunctionalDescDefine.Gate(isOk ? 3 : (int)gate + 1));
        m_ConversionNewItem.Add(
            new(title, desc, (int)gate, UnitConversion.NormalUnit(GetHireConversionExpend(gate)), isOk)
        );
    }

    public SecurityCheckModelGroup GetJettonDeskModelGroup() =>
        User.GetGoodsLevel(GoodsType.SecurityCheckSpeed) > 0
            ? SecurityCheckModelGroup.ModelGroup2
            : SecurityCheckModelGroup.ModelGroup1;

    public JettonDeskData? GetJettonDeskResData(SecurityCheckModelGroup group) =>
        group switch
        {
            SecurityCheckModelGroup.ModelGroup1 => new(group, ResPathDefine.SceneDesksPath.securityCheckObj1),
            SecurityCheckModelGroup.ModelGroup2 => new(group, ResPathDefine.SceneDesksPath.securityCheckObj2),
            _ => null,
        };

    /// <summary>Drops the rows, so that the next rebuild lists the hired gates afresh.</summary>
    private void RefreshConversionItem() => (m_ConversionchipItemData, m_ConversionNewItem) = ([], []);

    /// <summary>Lists the hired gates when no rows are there yet, else brings their levels up to date.</summary>
    private void RestConversionItemData()
    {
        var gates = User.GetConversionchipData();
        if (m_ConversionchipItemData is [])
        {
            var (title, desc) = Describe(FunctionalDescDefine.Gate(2));
            m_ConversionchipItemData =
            [
                .. gates
                    .OrderBy(gate => gate.Key)
                    .Select(gate => new SecurityCheckItemData(title, desc, gate.Key) { Level = gate.Value.Level }),
            ];
        }
        else
        {
            foreach (var row in m_ConversionchipItemData)
                if (gates.TryGetValue(row.Number, out var gate))
                    row.Level = gate.Level;
        }
        NewItemList();
    }

    private static void Announce(SecurityCheckAreaType gate)
    {
        MsgDispatcher.SendMessage(Logic_ConversionRefresh);
        MsgDispatcher.SendMessage(GlobalEventType.SecurityCheckArea_UpgradeArea, gate);
        MsgDispatcher.SendMessage(Logic_IsTaskComple);
    }
}
