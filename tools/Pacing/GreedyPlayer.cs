using static Yardbird.Framework.GlobalEventType.LogicEvent;

namespace Yardbird.Tools;

/// <summary>
/// A plain player who never looks away: buys whatever is cheapest, saves up once the next area or prison is in sight,
/// claims tasks, taps visitors and watches every advert. It leaves the store, the diamonds and the cards alone.
/// </summary>
internal sealed class GreedyPlayer(Player player)
{
    public const double SecondsPerTurn = 2;

    /// <summary>About what a held button manages in a turn.</summary>
    private const int PurchasesPerTurn = 20;

    /// <summary>A goal is in sight when the recent income would pay for it within this many minutes.</summary>
    private const int Foresight = 4;

    /// <summary>While saving, only things below this percentage of the goal are bought.</summary>
    private const int PocketMoney = 1;

    /// <summary>Long jobs and gifts pay in bursts, so income is judged over this many turns: ten minutes.</summary>
    private const int Memory = 300;

    private readonly Queue<BigRational> _earnedByTurn = [];

    /// <summary>
    /// Everything earned since the start, counted from the balance: the game's own total stops counting once no task
    /// asks for it, which would leave the player blind to its income.
    /// </summary>
    private BigRational _earned;
    private BigRational _balanceAfterTurn;

    /// <summary>Whether, at the start of the last turn, there was money for anything at all.</summary>
    public bool CouldAffordSomething { get; private set; }

    public int TasksClaimed { get; private set; }

    public void TakeTurn()
    {
        player.Wait(SecondsPerTurn);
        var balance = player.User.GetBankNoteCount();
        if (balance > _balanceAfterTurn)
            _earned += balance - _balanceAfterTurn;
        _balanceAfterTurn = balance;
        _earnedByTurn.Enqueue(_earned);
        if (_earnedByTurn.Count > Memory)
            _earnedByTurn.Dequeue();
        if (player.IsOpen("LoadingView") || !player.IsOpen("MainView"))
            return;
        if (OpeningLeadManager.Instance.IsOpeningLead)
            return;
        if (GameGuideMgr.Instance.IsGuideing)
        {
            FollowTheGuide();
            return;
        }

        for (var screens = 0; screens < 3 && UIManager.Current?.IsBebeingMainView() == false; screens++)
            UIManager.Current.BackUIForm();
        foreach (var window in Operations.VisitingCenter.Instance.ReadyWindows.ToArray())
            MsgDispatcher.SendMessage(GlobalEventType.VisitPos_GetMoneyClick, window);
        WatchAdverts();
        ClaimTasks();
        Shop();
        _balanceAfterTurn = player.User.GetBankNoteCount();
    }

    /// <summary>Sends the line away, or taps what the guide points at.</summary>
    private void FollowTheGuide()
    {
        const string bubble = "GuideView/bg/talkRoot#go/bg/close#btn";
        if (Sight.Matches(bubble).Select(Sight.PointOn).FirstOrDefault(point => point is not null) is { } close)
            player.Host.Click(close);
        else if (ConstraintGuideAction.WaitingStep?.TargetPoint is { } target)
        {
            if (target.Rectangle is null)
                player.Tap(target.Tag);
            else if (Sight.PointOn(target) is { } point)
                player.Host.Click(point);
        }
    }

    private void WatchAdverts()
    {
        if (!ModelManager.GetModel<AdActivityModel>().GetAdIsSuper())
            MsgDispatcher.SendMessage(Logic_AdActivityView);
        if (
            Sight.Matches("onfunc#btn").Select(Sight.PointOn).FirstOrDefault(point => point is not null)
            is not { } offer
        )
            return;
        player.Host.Click(offer);
        player.Wait(0.5);
        if (player.IsOpen("GlobalBuffView"))
        {
            player.Click("Info/Play#btn");
            player.WaitFor(() => !player.IsOpen("GlobalBuffView"), 10);
        }
    }

    private void ClaimTasks()
    {
        var tasks = ModelManager.GetModel<TaskModel>();
        for (var slot = 1; slot <= 3; slot++)
        {
            if (!tasks.GetTaskComple(slot) || tasks.GetStdTaskData(slot) is not { } task)
                continue;
            MsgDispatcher.SendMessage(Logic_GetTaskReward, task.Id);
            MsgDispatcher.SendMessage(Logic_IsTaskComple);
            TasksClaimed++;
            return;
        }
    }

    private void Shop()
    {
        var goal = Purchase.NextGoal();
        var limit =
            goal is not null && goal.Price <= IncomePerMinute() * Foresight + player.User.GetBankNoteCount()
                ? goal.Price * PocketMoney / 100
                : (BigRational?)null;
        CouldAffordSomething = goal?.Price <= player.User.GetBankNoteCount();
        if (CouldAffordSomething)
        {
            if (goal!.Request == Logic_PlaceTransfer)
                _earnedByTurn.Clear();
            goal.Make();
            return;
        }

        for (var i = 0; i < PurchasesPerTurn; i++)
        {
            if (
                Purchase.Upgrades().MinBy(upgrade => upgrade.Price) is not { } cheapest
                || cheapest.Price > player.User.GetBankNoteCount()
            )
                return;
            CouldAffordSomething = true;
            if (cheapest.Price > limit)
                return;
            cheapest.Make();
        }
    }

    /// <summary>Over the turns remembered, every one of them, whether it could shop or not.</summary>
    private BigRational IncomePerMinute() =>
        (_earned - _earnedByTurn.Peek()) * 60 / (SecondsPerTurn * _earnedByTurn.Count);
}
