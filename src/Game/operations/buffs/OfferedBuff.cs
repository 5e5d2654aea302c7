namespace Yardbird.Operations;

/// <summary>A buff that is offered on the main screen after its cooldown, for the player to take or let go.</summary>
public abstract class OfferedBuff(GlobalBuffType type) : GlobalBuffBase(type)
{
    private protected Hookups Hookups { get; } = new();

    /// <summary>Without a table row every number reads as 0.</summary>
    protected std_globalBuff_data Row { get; private set; } = new();

    public override void OnReady()
    {
        Hookups.Release();
        Hookups.Listen<GlobalBuffType, bool>(GlobalEventType.GlobalBuff_TriggerOver, OnAnswer);
        Row = Model.GetGlobalBuffData(GlobalBuffType) ?? Row;
        base.OnReady();
    }

    public override void Dispose()
    {
        base.Dispose();
        Hookups.Release();
    }

    protected static int Number(int[][] table, int row = 0, int column = 0) =>
        table.ElementAtOrDefault(row)?.ElementAtOrDefault(column) ?? 0;

    /// <summary>A draw between the first two numbers of the table, the second excluded.</summary>
    protected static int Draw(int[][] table) => RandomUtility.RandomRange(Number(table), Number(table, column: 1));

    protected override int NextCooldown() => Draw(Row.PreconditionParameter);

    protected override void OnCooledDown() => Offer();

    protected void Offer() => MsgDispatcher.SendMessage(GlobalEventType.LogicEvent.Logic_ShowBuffTips, GlobalBuffType);

    /// <summary>Runs the effect, with its remaining time on the main screen.</summary>
    protected void Sustain(int seconds, Action switchOff)
    {
        MsgDispatcher.SendMessage(GlobalEventType.LogicEvent.Logic_ShowBuffSustainTime, GlobalBuffType, seconds);
        RunFor(seconds * 1000, switchOff);
    }

    private void OnAnswer(GlobalBuffType answered, bool isAccepted)
    {
        // Once paid for, the buff is safe from a refusal, even before its effect starts in the next late frame.
        if (answered != GlobalBuffType || GlobalBuffState == GlobalBuffState.Triggering)
            return;
        if (isAccepted)
            GlobalBuffState = GlobalBuffState.Triggering;
        else
            TriggerOver();
    }
}
