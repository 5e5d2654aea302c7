using static Yardbird.Framework.GlobalEventType.LogicEvent;

namespace Yardbird.Models;

// Bank notes and diamonds. Callers check prices: spending never refuses.
public sealed partial class UserModel
{
    private const int RefreshSeconds = 3;

    private readonly ModelTimer m_Refresh = new();
    private BigRational m_BankNoteCount;
    private Vector3 m_BankNoteRectPos;
    private Vector3 m_DiamondRectPos;

    /// <summary>The largest goal among the tasks that ask for a total earned.</summary>
    public BigRational BastBankNote { get; private set; }

    public BigRational GetBankNoteCount() => m_BankNoteCount;

    public BigRational GetAddUpBankCount() => Base.AddUpBankCount;

    public int GetDiamondCount() => Base.DiamondCount;

    public void AugmentBankNote(BigRational amount)
    {
        // The cut keeps the fraction from growing with every earning.
        m_BankNoteCount = m_BankNoteCount.Truncate(2) + amount;
        if (BastBankNote >= Base.AddUpBankCount)
        {
            Base.AddUpBankCount += amount;
            MsgDispatcher.SendMessage(Logic_IsTaskComple);
        }
        if (!m_Refresh.IsRunning)
            SetTimeRefreshBankNote(RefreshSeconds);
        MsgDispatcher.SendMessage(Logic_RefreshCurrencyCount);
    }

    /// <summary>Drops the balance's fraction first, though never so that an affordable price leaves a debt.</summary>
    public void ReduceBankNote(BigRational amount)
    {
        var rest = m_BankNoteCount.Truncate() - amount;
        m_BankNoteCount = rest.Sign < 0 && m_BankNoteCount >= amount ? 0 : rest;
        MsgDispatcher.SendMessage(Logic_RefreshCurrencyCount);
    }

    public void AugmentDiamondCount(int count)
    {
        ChangeDiamonds(count);
        StudioUpgradeTip();
    }

    public void ReduceDiamondCount(int count) => ChangeDiamonds(-count);

    /// <summary>Pays diamonds without writing the purse: the purchase's own save writes both together.</summary>
    public void PayDiamondsUnsaved(int count)
    {
        Base.DiamondCount -= count;
        MsgDispatcher.SendMessage(Logic_RefreshCurrencyCount);
    }

    /// <summary>The debug console's "Add Money".</summary>
    public void GMAddMoney()
    {
        AugmentBankNote(AdditionalFormula.SquareCalc(9, 56));
        AugmentDiamondCount(100_000);
    }

    /// <summary>Where the currency bar's two icons are in the world: rewards fly there.</summary>
    public void SetCurrencyRectPos(Vector3 bankNoteRectPos, Vector3 diamondRectPos) =>
        (m_BankNoteRectPos, m_DiamondRectPos) = (bankNoteRectPos, diamondRectPos);

    public Vector3 GetCurrencyRectPos(EnumDefine.CurrencyType currency) =>
        currency switch
        {
            EnumDefine.CurrencyType.BankNote => m_BankNoteRectPos,
            EnumDefine.CurrencyType.Diamond => m_DiamondRectPos,
            _ => Vector3.Zero,
        };

    public void StudioUpgradeTip() =>
        MsgDispatcher.SendMessage(
            Logic_UpgradeTip,
            EnumDefine.SceneTipsType.Studio,
            ModelManager.GetModel<StudioModel>().GetUpgradeState()
        );

    public void ManagerUpgradeTip() =>
        MsgDispatcher.SendMessage(
            Logic_UpgradeTip,
            EnumDefine.SceneTipsType.Manager,
            ModelManager.GetModel<ManagerModel>().GetUpgradeState()
        );

    private void ChangeDiamonds(int change)
    {
        Base.DiamondCount += change;
        SaveBaseInfo();
        MsgDispatcher.SendMessage(Logic_RefreshCurrencyCount);
    }

    /// <summary>Tells the heavier screens of the balance once <paramref name="seconds"/> have passed.</summary>
    private void SetTimeRefreshBankNote(int seconds) => m_Refresh.Start(seconds, AnnounceBalance);

    /// <summary>Earnings come often; the heavier screens hear of them at most once every few seconds.</summary>
    private void AnnounceBalance()
    {
        MsgDispatcher.SendMessage(Logic_TimeRefreshBank);
        MsgDispatcher.SendMessage(Logic_IsPlaceComple);
        ManagerUpgradeTip();
        GameEventMgr.Instance.PushEvent(new PushEvent(RuleType.CurrencyRule, 0));
    }
}
