using static Yardbird.Framework.GlobalEventType.LogicEvent;

namespace Yardbird.Models;

// The records of the prison itself. Upgrades stay in memory while a button is held; the screens save on release.
public sealed partial class UserModel
{
    private Dictionary<int, SecurityCheckData> Gates => m_UserInfo.ConversionInfo.Conversionchipinfos;

    public Dictionary<int, SecurityCheckData> GetConversionchipData() => Gates;

    /// <summary>The number of the next gate to hire.</summary>
    public int GetConversionIndex() => m_UserInfo.ConversionInfo.InfoIndex;

    /// <summary>0 for a gate that is not hired.</summary>
    public int GetConversionLevel(SecurityCheckAreaType gate) => Gates.GetValueOrDefault((int)gate)?.Level ?? 0;

    public int CheckDoorCount() => Gates.Count;

    public bool IsBuildCheckDoor(int taskArea) => Gates.Count >= TaskAreas.GateOf(taskArea);

    public int NowCheckDoorLevel(int taskArea) =>
        IsBuildCheckDoor(taskArea) ? GetConversionLevel((SecurityCheckAreaType)TaskAreas.GateOf(taskArea)) : 0;

    /// <summary>Hires the gate and saves; charge for it first.</summary>
    public void GetHireConversion(SecurityCheckAreaType gate)
    {
        if (!Gates.TryAdd((int)gate, new() { ConversionType = (int)gate, Level = 1 }))
            return;
        m_UserInfo.ConversionInfo.InfoIndex++;
        ConversionchipOnSave();
    }

    public void UpgradeConversionchip(SecurityCheckAreaType gate)
    {
        if (Gates.TryGetValue((int)gate, out var hired))
            hired.Level++;
    }

    public void ConversionchipOnSave() => SavePurchase(m_UserInfo.ConversionInfo);

    public Dictionary<int, PrisonAreaData> GetCasinoAreaInfos() => m_UserInfo.CasinoAreaInfo.CasinoAreaInfos;

    public PrisonAreaData? GetCasinoAreaInfo(PrisonAreaType area) => GetCasinoAreaInfos().GetValueOrDefault((int)area);

    public void SetCasinoAreaInfo(PrisonAreaData data)
    {
        if (GetCasinoAreaInfos().ContainsKey(data.PrisonAreaType))
            GetCasinoAreaInfos()[data.PrisonAreaType] = data;
    }

    public void CasinoAreaOnSave() => SavePurchase(m_UserInfo.CasinoAreaInfo);

    public Dictionary<int, WardenAreaData> GetManagerInfos() => m_UserInfo.ManagerInfo.ManagerInfos;

    /// <summary>Whether the area is open.</summary>
    public bool GetManagerType(PrisonAreaType area) =>
        GetManagerInfos().TryGetValue((int)area, out var opening) && opening.IsBuild;

    public IEnumerable<PrisonAreaType> GetOpenAreas() => PrisonAreas.All.Where(GetManagerType);

    public int GetAreaOpenNum() => GetOpenAreas().Count();

    /// <summary>Marks the area open and saves.</summary>
    public void ChangerBuildData(PrisonAreaType area)
    {
        if (!GetManagerInfos().TryGetValue((int)area, out var opening))
            return;
        opening.IsBuild = true;
        AddReporterMagList(area);
        MsgDispatcher.SendMessage(Logic_CheckCardTips);
        SavePurchase(m_UserInfo.ManagerInfo);
    }

    public SkookumHouseInfo GetParkInfo() => m_UserInfo.ParkInfo;

    public void SetParkInfo(SkookumHouseInfo? record) => m_UserInfo.ParkInfo = record ?? m_UserInfo.ParkInfo;

    public void ParkOnSave() => SavePurchase(m_UserInfo.ParkInfo);

    public float GetSafetyNowValue() => Base.SafetyNowValue;

    public void SetSafetyNowValue(float value) => Base.SafetyNowValue = value;

    public void AddSafetyNowValue(float delta, float max) =>
        Base.SafetyNowValue = Math.Min(Math.Max(Base.SafetyNowValue + delta, 0), max);

    /// <summary>The number of the current prison, or of the next (0 after the last).</summary>
    public int GetPlaceTransferNum(bool isNext) =>
        isNext ? m_UserInfo.TranferInfo.NextType : m_UserInfo.TranferInfo.PresentType;

    /// <summary>
    /// Names the prison moved to. The move's clearing writes it, in one step with everything else the move changes: a
    /// kill in between must not find the new prison on the disk with the old one's records and balance.
    /// </summary>
    public void AddPlaceTranfer(PlaceTransferType prison)
    {
        var record = m_UserInfo.TranferInfo;
        record.PresentType = (int)prison;
        record.NextType = record.NextType < (int)PlaceTransferType.MarsPrison ? record.NextType + 1 : 0;
    }
}
