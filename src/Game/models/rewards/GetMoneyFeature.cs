namespace Yardbird.Models;

/// <summary>
/// Pays rewards with a flight to the currency bar. A reward is owed from the call on and paid exactly once: when it
/// lands, before a full save or a move, or at once when nothing can fly. The files hold it from the call on, so the
/// flight is only the picture of it: the number on the bar goes up when it lands.
/// </summary>
public static class GetMoneyFeature
{
    private const float StepSeconds = 0.2f;
    private const float FlightSeconds = 0.8f;

    private static readonly Show m_BigMoneyEffects = new(
        ResPathDefine.EffectPath.getBigMoneyUIEffect,
        ResPathDefine.EffectPath.getBigMoneyFlyUIEffect,
        ResPathDefine.EffectPath.getBigMoneyArriveUIEffect,
        AudioDefine.get
    );

    private static readonly Show m_DiamondsEffects = new(
        ResPathDefine.EffectPath.getDiamondsUIEffect,
        ResPathDefine.EffectPath.getDiamondsFlyUIEffect,
        ResPathDefine.EffectPath.getDiamondsArriveUIEffect,
        AudioDefine.diamonds
    );

    private static readonly List<Credit> m_Owed = [];

    private static UserModel User => ModelManager.GetModel<UserModel>();

    /// <summary>Owes the amount, saves that it is owed, and flies it.</summary>
    public static void AugmentBankNoteCount(BigRational amount) =>
        Fly(OweAndSave(EnumDefine.CurrencyType.BankNote, amount));

    /// <summary>Owes the amount, saves that it is owed, and flies it.</summary>
    public static void AugmentDiamondCount(int count) => Fly(OweAndSave(EnumDefine.CurrencyType.Diamond, count));

    /// <summary>Pays everything still on its way. The flights may go on, but bring nothing more.</summary>
    public static void SettleAll()
    {
        foreach (var credit in m_Owed.ToList())
        {
            try
            {
                Settle(credit);
            }
            catch (Exception error)
            {
                // A screen that fails on hearing of the money must not stop the save that follows.
                Util.LogError(error);
            }
        }
    }

    /// <summary>What is on its way in the currency: the base record's file holds it as paid.</summary>
    public static BigRational Owed(EnumDefine.CurrencyType currency)
    {
        BigRational owed = 0;
        foreach (var credit in m_Owed)
            if (credit.Currency == currency)
                owed += currency == EnumDefine.CurrencyType.Diamond ? (int)credit.Amount : credit.Amount;
        return owed;
    }

    /// <summary>
    /// Books a reward, to fly later. Until the base record has been saved, a kill loses it: save that before, or in one
    /// step with, whatever marks the reward given.
    /// </summary>
    internal static Credit Owe(EnumDefine.CurrencyType currency, BigRational amount)
    {
        var credit = new Credit(currency, amount);
        m_Owed.Add(credit);
        return credit;
    }

    private static Credit OweAndSave(EnumDefine.CurrencyType currency, BigRational amount)
    {
        var credit = Owe(currency, amount);
        User.SaveBaseInfo();
        return credit;
    }

    internal static void Fly(Credit credit)
    {
        if (Utility.GetSystemModule<UIManager>()?.UIRoot is { IsAlive: true } root)
            UpdateManager.Instance.StartRoutine(PlayAugmentCurrencyEffect(credit, root));
        else
            Settle(credit);
    }

    private static System.Collections.IEnumerator PlayAugmentCurrencyEffect(Credit credit, SceneObject root)
    {
        var show = credit.Currency == EnumDefine.CurrencyType.Diamond ? m_DiamondsEffects : m_BigMoneyEffects;
        var target = root.ToLocal(User.GetCurrencyRectPos(credit.Currency));
        int Play(string path) => EffectManager.Instance.PlayEffect(root, path, GameEffectType.UI, EffectLoopType.None);

        yield return Yielders.GetWaitForSeconds(StepSeconds);
        Play(show.Burst);
        yield return Yielders.GetWaitForSeconds(StepSeconds);
        var flyerId = Play(show.Flyer);
        if (EffectManager.Instance.GetEffectData(flyerId)?.EffectObj is { } flyer)
        {
            TweenFactory.DOMove(flyer, target, FlightSeconds, Ease.Linear, true);
            yield return Yielders.GetWaitForSeconds(FlightSeconds);
            if (EffectManager.Instance.GetEffectData(Play(show.Arrival))?.EffectObj is { } arrival)
                arrival.LocalPosition = target;
            EffectManager.Instance.StopEffect(flyerId);
        }
        Settle(credit);
        UIAudioManager.Instance.Play(AudioCompositeType.Parallel, show.Sound);
    }

    private static void Settle(Credit credit)
    {
        if (!m_Owed.Remove(credit))
            return;
        if (credit.Currency == EnumDefine.CurrencyType.Diamond)
        {
            User.AugmentDiamondCount((int)credit.Amount);
            return;
        }
        User.AugmentBankNote(credit.Amount);
        User.SaveBaseInfo();
    }

    private sealed record Show(string Burst, string Flyer, string Arrival, int Sound);

    /// <summary>Not a record: two rewards of the same amount are still two rewards.</summary>
    internal sealed class Credit(EnumDefine.CurrencyType currency, BigRational amount)
    {
        public EnumDefine.CurrencyType Currency => currency;
        public BigRational Amount => amount;
    }
}
