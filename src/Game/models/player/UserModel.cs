namespace Yardbird.Models;

/// <summary>The player: the live balance, the saved records, and the only writer of their files.</summary>
[ModelRegister(1)]
public sealed partial class UserModel : ModelBase
{
    private const int BankNotesAfterMove = 100;

    private readonly UserInfo m_UserInfo = new();
    private double m_PlayTime;

    /// <summary>Set from the start of a run until the time away has been paid for or passed over.</summary>
    private float? m_SafetyBeforeAbsence;

    private BaseInfo Base => m_UserInfo.BaseInfo;

    public override void OnInit()
    {
        MsgDispatcher.AddEventListener(GlobalEventType.GameQuit, SaveOfflineTime);
        InitUserInfo();
        m_SafetyBeforeAbsence = ModelManager.Instance.IsFirstBuild ? Base.SafetyNowValue : null;
        BastBankNote = StaticData
            .GetDataList<std_taskGrade_data>(ConfigType.std_taskGrade)
            .Where(task => task.taskType == (int)TaskType.AccumExpend)
            .Select(task => task.taskStart)
            .Append(0)
            .Max();
        m_PlayTime = GameCalendar.Now;
    }

    /// <summary>Reads every record, or gives a new player's where there is none, and takes the balance from them.</summary>
    private void InitUserInfo()
    {
        m_UserInfo.Load();
        m_BankNoteCount = Base.BankNoteCount;
    }

    /// <summary>Does not write the balance: save first.</summary>
    public override void OnRelease()
    {
        MsgDispatcher.RemoveEventListener(GlobalEventType.GameQuit, SaveOfflineTime);
        m_Refresh.Cancel();
        SaveReporterInfo();
    }

    /// <summary>Writes everything, rewards still in flight included, the files side by side.</summary>
    public void SaveAllUserInfo()
    {
        GetMoneyFeature.SettleAll();
        WithBaseAsSaved(() =>
            UserInfo.OnSaveAll(
                Base,
                m_UserInfo.ParkInfo,
                m_UserInfo.StudioInfo,
                m_UserInfo.ManagerInfo,
                m_UserInfo.TaskInfo,
                m_UserInfo.ConversionInfo,
                m_UserInfo.CasinoAreaInfo,
                m_UserInfo.TranferInfo,
                m_UserInfo.ReporterInfo,
                m_UserInfo.GuideInfo,
                m_UserInfo.ShopInfo,
                m_UserInfo.commerceActivityInfo,
                m_UserInfo.CardBagInfo,
                m_UserInfo.CardGroupInfo
            )
        );
    }

    /// <summary>Leaves the files as the next prison starts from them. Rebuild the models straight afterwards.</summary>
    public void ChangeCityClearUserInfo()
    {
        GetMoneyFeature.SettleAll();
        EndAbsence();
        m_BankNoteCount = BankNotesAfterMove;
        Base.SafetyNowValue = ModelManager.GetModel<PrisonSafetyModel>().GetChangePrisonInitValue();
        ModelManager.GetModel<CardModel>().ClearCardGroup();

        // Deleting comes last, so that an interruption loses nothing that the player keeps.
        SaveBaseInfo();
        UserInfo.OnSave(m_UserInfo.StudioInfo);
        UserInfo.OnSave(m_UserInfo.TaskInfo);
        var isMoved = UserInfo.OnSave(m_UserInfo.TranferInfo);
        UserInfo.OnSave(m_UserInfo.GuideInfo);
        UserInfo.OnSave(m_UserInfo.ReporterInfo);
        UserInfo.OnSave(m_UserInfo.GameActivityInfo);
        SaveBelongings();

        // Until the disk knows of the new prison, the old one's records are what the next start plays on.
        if (isMoved)
            UserInfo.ClearFiles();
    }

    /// <summary>Notes the moment of leaving, unless an earlier absence is still to be paid for.</summary>
    public void SaveOfflineTime(object?[] args)
    {
        if (m_SafetyBeforeAbsence is null)
            Base.OfflineTime = GameCalendar.Now;
        SaveBaseInfo();

        var minutes = (GameCalendar.Now - m_PlayTime) / GameCalendar.Minute;
        ModelReports.Track(ReporterEventDefine.Play_Time, ModelReports.Bucket(minutes, 2, 5, 10, 30));
        ModelManager.GetModel<OfflineEarningModel>().ReporterTime(ReporterEventDefine.Off_Game_Area);
        ModelManager.GetModel<AdActivityModel>().BaseInit();
    }

    /// <summary>Uses up the time away; the next write of the base record says so.</summary>
    internal void EndAbsence()
    {
        if (m_SafetyBeforeAbsence is null)
            return;
        m_SafetyBeforeAbsence = null;
        Base.OfflineTime = GameCalendar.Now;
    }

    internal void SaveBaseInfo() => WithBaseAsSaved(() => UserInfo.OnSave(Base));

    /// <summary>Gives the base record the values that its file must hold while <paramref name="save"/> writes it.</summary>
    private void WithBaseAsSaved(Action save)
    {
        Base.BankNoteCount = m_BankNoteCount;

        // While the absence stands, the next start takes its loss of safety again, so the file must not hold it yet.
        var safety = Base.SafetyNowValue;
        Base.SafetyNowValue = m_SafetyBeforeAbsence ?? safety;
        try
        {
            save();
        }
        finally
        {
            Base.SafetyNowValue = safety;
        }
    }

    /// <summary>The purse follows what it paid for, or a crash would refund the price.</summary>
    private void SavePurchase<T>(T record)
        where T : class
    {
        UserInfo.OnSave(record);
        SaveBaseInfo();
    }

    /// <summary>Purchases and cards, the last records of either save.</summary>
    private void SaveBelongings()
    {
        UserInfo.OnSave(m_UserInfo.ShopInfo);
        UserInfo.OnSave(m_UserInfo.commerceActivityInfo);
        UserInfo.OnSave(m_UserInfo.CardBagInfo);
        UserInfo.OnSave(m_UserInfo.CardGroupInfo);
    }
}
