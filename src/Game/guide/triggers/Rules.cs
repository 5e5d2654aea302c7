namespace Yardbird.Guide;

/// <summary>The kind of a pushed game situation, and of a rule that waits for one.</summary>
public enum RuleType
{
    None = 0,
    CurrencyRule = 1,
    UIRule = 2,
    GuideRule = 3,
    CasinoAreaExpandRule = 4,
    CityTransferRule = 5,
}

public enum RuleOperation
{
    None = 0,
    LessThan = 1,
    Equal = 2,
    MoreThan = 3,
    LtandMt = 4,
    In = 5,
}

/// <summary>How a trigger combines its rules.</summary>
public enum EventOperation
{
    None = 0,
    Or = 1,
    And = 2,
}

/// <summary>A game situation reported to the trigger rules.</summary>
public sealed class PushEvent
{
    public RuleType eType;
    public int eValue;
    public string sValue = "";

    public PushEvent() { }

    public PushEvent(RuleType etype, int evalue) => (eType, eValue) = (etype, evalue);

    public PushEvent(RuleType etype, string svalue) => (eType, sValue) = (etype, svalue);
}

/// <summary>One condition of a trigger. Only the equality judge asks anything; the others always agree.</summary>
public abstract class BaseRule
{
    protected readonly int _mMinValue;
    protected readonly int _mMaxValue;
    protected readonly RuleOperation _mOperation;
    protected readonly RuleType _mRuleType;

    public readonly Dictionary<RuleOperation, Delegation.EventJudge> EventDic = [];

    protected BaseRule(int minValue, int maxValue, RuleOperation operation, RuleType ruleType)
    {
        (_mMinValue, _mMaxValue, _mOperation, _mRuleType) = (minValue, maxValue, operation, ruleType);
        Register();
    }

    public RuleType RuleType => _mRuleType;

    public virtual bool IsSatisfy(RuleType ruleType, object? param) =>
        EventDic.TryGetValue(_mOperation, out var judge) && judge(ruleType, param);

    public virtual bool LtOperation(RuleType ruleType, object? param) => true;

    public virtual bool EqualOperation(RuleType ruleType, object? param) => true;

    public virtual bool MtOperation(RuleType ruleType, object? param) => true;

    public virtual bool LtAndMtOperation(RuleType ruleType, object? param) => true;

    public virtual bool InOperation(RuleType ruleType, object? param) => true;

    private void Register()
    {
        EventDic[RuleOperation.LessThan] = LtOperation;
        EventDic[RuleOperation.Equal] = EqualOperation;
        EventDic[RuleOperation.MoreThan] = MtOperation;
        EventDic[RuleOperation.LtandMt] = LtAndMtOperation;
        EventDic[RuleOperation.In] = InOperation;
    }
}

/// <summary>The balance has reached the amount.</summary>
public sealed class CurrencyRule(int miniValue, int maxValue, RuleOperation operation)
    : BaseRule(miniValue, maxValue, operation, RuleType.CurrencyRule)
{
    public override bool EqualOperation(RuleType ruleType, object? param) =>
        param is not null && ModelManager.GetModel<UserModel>().GetBankNoteCount() >= _mMinValue;
}

/// <summary>The player is back on the main view (-1) with nothing open over it.</summary>
public sealed class UIEventRule(int miniValue, RuleOperation operation)
    : BaseRule(miniValue, miniValue, operation, RuleType.UIRule)
{
    public override bool EqualOperation(RuleType ruleType, object? param)
    {
        if (param is not int value)
            return false;
        if (ruleType == RuleType.UIRule)
            return value == _mMinValue && (_mMinValue != -1 || IsOnMainView());
        return _mMinValue == -1 && IsOnMainView();
    }

    private static bool IsOnMainView() => UIManager.Current?.IsNotOpenAtWillView() == true;
}

/// <summary>The guide is finished (which it is from its start).</summary>
public sealed class GuideEventRule(int miniValue, int maxValue, RuleOperation operation)
    : BaseRule(miniValue, maxValue, operation, RuleType.GuideRule)
{
    public override bool EqualOperation(RuleType ruleType, object? param) =>
        param is not null && GameGuideMgr.Instance.GetGuideState(_mMinValue);
}

/// <summary>The area is open, or is not, as the rule wants.</summary>
public sealed class WorkAreaExpandRule(int workAreaType, int workAreaValue, RuleOperation operation)
    : BaseRule(workAreaType, workAreaType, operation, RuleType.CasinoAreaExpandRule)
{
    private readonly int m_WorkAreaValue = workAreaValue;

    public override bool EqualOperation(RuleType ruleType, object? param) =>
        ModelManager.GetModel<UserModel>().GetManagerType((PrisonAreaType)_mMinValue) == (m_WorkAreaValue != 0);
}

/// <summary>The player is in the given prison.</summary>
public sealed class CityTransferRule(int miniValue, int maxValue, RuleOperation operation)
    : BaseRule(miniValue, maxValue, operation, RuleType.CityTransferRule)
{
    public override bool EqualOperation(RuleType ruleType, object? param) =>
        (int)ModelManager.GetModel<PlaceTransferModel>().NowPlaceTransferType == _mMinValue;
}
