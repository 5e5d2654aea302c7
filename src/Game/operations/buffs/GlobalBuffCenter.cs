/*
 * Drives the buffs as small state machines: OnInit builds them and hooks one late-frame update,
 * which reads each buff's state and makes the matching call. The buffs change state themselves, in
 * those calls or from timers and messages, so the centre only reads it. OnDispose stops the loop
 * and then ends the buffs.
 */
namespace Yardbird.Operations;

/// <summary>Drives the buffs, and says which of them runs.</summary>
public sealed class GlobalBuffCenter : Singleton<GlobalBuffCenter>
{
    private readonly Hookups m_Hookups = new();
    private IGlobalBuff[] m_GlobalBuffs = [];

    public void OnInit()
    {
        // A repeated init must first end the earlier buffs, or their timers would go on beside
        // those of the new ones.
        OnDispose();
        m_GlobalBuffs =
        [
            new LuxuryShipBuff(),
            new PrivateAircraftBuff(),
            new PrisonAreaQuickClearingBuff(),
            new QuickJettonExchangeBuff(),
            new QuickOnceClearingBuff(),
        ];
        m_Hookups.EveryLateFrame(OnUpdate);
    }

    public void OnDispose()
    {
        m_Hookups.Release();
        foreach (var buff in m_GlobalBuffs)
            buff.Dispose();
        m_GlobalBuffs = [];
    }

    /// <summary>Ready for a buff that the centre does not hold.</summary>
    public GlobalBuffState GetOneBuffState(GlobalBuffType type) =>
        Array.Find(m_GlobalBuffs, buff => buff.GlobalBuffType == type)?.GlobalBuffState ?? GlobalBuffState.Ready;

    private void OnUpdate()
    {
        foreach (var buff in m_GlobalBuffs)
        {
            switch (buff.GlobalBuffState)
            {
                case GlobalBuffState.Ready:
                    buff.OnReady();
                    break;
                case GlobalBuffState.Precondition:
                    buff.OnPrecondition();
                    break;
                case GlobalBuffState.Triggering:
                    buff.OnTrigger();
                    break;
                case GlobalBuffState.TriggerOver:
                    buff.OnRest();
                    break;
            }
        }
    }
}
