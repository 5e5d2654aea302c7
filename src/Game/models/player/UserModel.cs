namespace Yardbird.Models;

/// <summary>The player: the live balance, the saved records, and the only writer of their files.</summary>
[ModelRegister(1)]
public sealed partial class UserModel : ModelBase
{
    private const int BankNotesAfterMove = 100;

    private readonly UserInfo m_UserInfo = new();
    private readonly List<object> m_StepRecords = [];
    private readonly List<Type> m_StepDeletions = [];

    /// <summary>
    /// Records that a save could not write, as on a full disk: play keeps them, and every later save writes them with
    /// its own in one step, so that the files never hold a price without what it bought, nor the reverse.
    /// </summary>
    private readonly List<object> m_Unsaved = [];

    /// <summary>The files that a step could not delete: they go with the next save, as its records stay unwritten.</summary>
    private readonly List<Type> m_UnsavedDeletions = [];
    private int m_StepDepth;

    /// <summary>Whether the last step to end was written, or had nothing to write.</summary>
    private bool m_StepSaved = true;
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

    /// <summary>
    /// Writes everything, rewards still in flight included, in one step with whatever earlier saves could not write.
    /// False when it could not be written: play keeps it all.
    /// </summary>
    public bool SaveAllUserInfo()
    {
        GetMoneyFeature.SettleAll();
        return WriteAll();
    }

    /// <summary>
    /// The full save made in play, for a crash to fall back on: the moment of leaving is now, as at a quit. The rewards
    /// in flight fly on and land in their time, since the files hold them as paid either way.
    /// </summary>
    public void SaveInPlay()
    {
        NoteLeaving();
        WriteAll();
    }

    /// <summary>A step is under way: its records are held back, and a full save now would write half of it.</summary>
    public bool IsStepOpen => m_StepDepth > 0;

    /// <summary>The fourteen records of the full save; the activity record is written only as it changes.</summary>
    private bool WriteAll()
    {
        object[] all =
        [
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
            m_UserInfo.CardGroupInfo,
        ];
        if (m_StepDepth == 0)
            return Write(all, []);
        foreach (var record in all)
            Join(m_StepRecords, record);
        return true;
    }

    /// <summary>
    /// Leaves the files as the next prison starts from them, in one step with the move's own record: a kill or a failed
    /// write leaves the old prison wholly, with its price unpaid. Rebuild the models straight afterwards. False when
    /// the step could not be written, and the files still hold the old prison.
    /// </summary>
    public bool ChangeCityClearUserInfo()
    {
        using (SaveAsOneStep())
        {
            GetMoneyFeature.SettleAll();
            EndAbsence();
            m_BankNoteCount = BankNotesAfterMove;
            Base.SafetyNowValue = ModelManager.GetModel<PrisonSafetyModel>().GetChangePrisonInitValue();
            ModelManager.GetModel<CardModel>().ClearCardGroup();

            SaveBaseInfo();
            Save(m_UserInfo.StudioInfo);
            Save(m_UserInfo.TaskInfo);
            Save(m_UserInfo.TranferInfo);
            Save(m_UserInfo.GuideInfo);
            Save(m_UserInfo.ReporterInfo);
            Save(m_UserInfo.GameActivityInfo);
            SaveBelongings();
            m_StepDeletions.AddRange(UserInfo.PrisonRecords);
            // The old prison's people go with its records, never before them.
            m_StepDeletions.Add(typeof(GameRecordData));
        }
        return m_StepSaved;
    }

    /// <summary>Notes the moment of leaving, unless an earlier absence is still to be paid for.</summary>
    public void SaveOfflineTime(object?[] args)
    {
        NoteLeaving();
        SaveBaseInfo();

        var minutes = (GameCalendar.Now - m_PlayTime) / GameCalendar.Minute;
        ModelReports.Track(ReporterEventDefine.Play_Time, ModelReports.Bucket(minutes, 2, 5, 10, 30));
        ModelManager.GetModel<OfflineEarningModel>().ReporterTime(ReporterEventDefine.Off_Game_Area);
        ModelManager.GetModel<AdActivityModel>().BaseInit();
    }

    /// <summary>The moment of leaving is now, unless an earlier absence is still to be offered at the next start.</summary>
    private void NoteLeaving()
    {
        if (m_SafetyBeforeAbsence is null)
            Base.OfflineTime = GameCalendar.Now;
    }

    /// <summary>Uses up the time away; the next write of the base record says so.</summary>
    internal void EndAbsence()
    {
        if (m_SafetyBeforeAbsence is null)
            return;
        m_SafetyBeforeAbsence = null;
        Base.OfflineTime = GameCalendar.Now;
    }

    internal void SaveBaseInfo() => Save(Base);

    /// <summary>
    /// Until the returned step is disposed, the records that are saved are held back, and then written together in one
    /// step that a kill leaves wholly undone or wholly done. Steps inside a step join it.
    /// </summary>
    public Step SaveAsOneStep()
    {
        m_StepDepth++;
        return new(this);
    }

    /// <summary>Writes what was saved while it lasted, when it is the outermost. A default one holds no step.</summary>
    public readonly struct Step(UserModel user) : IDisposable
    {
        public void Dispose() => user?.EndStep();
    }

    private void EndStep()
    {
        if (--m_StepDepth > 0)
            return;
        List<object> records = [.. m_StepRecords];
        List<Type> deletions = [.. m_StepDeletions];
        m_StepRecords.Clear();
        m_StepDeletions.Clear();
        m_StepSaved = records.Count + deletions.Count == 0 || Write(records, deletions);
    }

    /// <summary>Writes the record, or holds it back for the step under way. False when it could not be written.</summary>
    private bool Save(object record)
    {
        if (m_StepDepth == 0)
            return Write([record], []);
        Join(m_StepRecords, record);
        return true;
    }

    /// <summary>
    /// The one write of records: they go, with those that earlier saves could not write, in one step that deletes the
    /// files of the types given and those that earlier steps could not delete. A record whose file goes is not written.
    /// When the step cannot be taken, play keeps all of it for the next save, and the player is told. False then.
    /// </summary>
    private bool Write(IReadOnlyList<object> records, IReadOnlyCollection<Type> deletions)
    {
        List<Type> goes = [.. deletions.Union(m_UnsavedDeletions)];
        List<object> all = [];
        foreach (var record in m_Unsaved.Concat(records))
            if (!goes.Contains(record.GetType()))
                Join(all, record);
        m_Unsaved.Clear();
        m_UnsavedDeletions.Clear();
        Type[] touched = [.. all.Select(record => record.GetType()), .. goes];
        // While saves fail, only a save that changed what the files hold shows that the disk takes writes again.
        var before = SaveTrouble.IsFailing ? RwUserInfo.Held(touched) : null;
        try
        {
            WithBaseAsSaved(() => UserInfo.OnSaveStep(all, goes));
        }
        catch (Exception error)
        {
            m_Unsaved.AddRange(all);
            m_UnsavedDeletions.AddRange(goes);
            SaveTrouble.Failed(string.Join(",", all.Select(record => record.GetType().FullName)), error);
            return false;
        }
        SaveTrouble.Saved(
            wrote: before is null
                || !before.Zip(RwUserInfo.Held(touched)).All(pair => pair.First.AsSpan().SequenceEqual(pair.Second))
        );
        return true;
    }

    /// <summary>
    /// One record of each type, the latest: the record's type names its file, and one that replaced a record held back
    /// is what the file must hold.
    /// </summary>
    private static void Join(List<object> records, object record)
    {
        records.RemoveAll(held => held.GetType() == record.GetType());
        records.Add(record);
    }

    /// <summary>
    /// Gives the base record the values that its file must hold while <paramref name="save"/> writes it: the live
    /// balance, and the rewards still in flight as though they had landed, since whatever gave them is saved already.
    /// </summary>
    private void WithBaseAsSaved(Action save)
    {
        Base.BankNoteCount = m_BankNoteCount + GetMoneyFeature.Owed(EnumDefine.CurrencyType.BankNote);

        // While the absence stands, the next start takes its loss of safety again, so the file must not hold it yet.
        var (safety, diamonds) = (Base.SafetyNowValue, Base.DiamondCount);
        Base.SafetyNowValue = m_SafetyBeforeAbsence ?? safety;
        Base.DiamondCount += (int)GetMoneyFeature.Owed(EnumDefine.CurrencyType.Diamond);
        try
        {
            save();
        }
        finally
        {
            (Base.SafetyNowValue, Base.DiamondCount) = (safety, diamonds);
            Base.BankNoteCount = m_BankNoteCount;
        }
    }

    /// <summary>The purse follows what it paid for in one step, or a kill could refund the price or lose the purchase.</summary>
    private void SavePurchase(object record)
    {
        using var step = SaveAsOneStep();
        Save(record);
        SaveBaseInfo();
    }

    /// <summary>Purchases and cards, the last records of either save.</summary>
    private void SaveBelongings()
    {
        Save(m_UserInfo.ShopInfo);
        Save(m_UserInfo.commerceActivityInfo);
        Save(m_UserInfo.CardBagInfo);
        Save(m_UserInfo.CardGroupInfo);
    }
}
