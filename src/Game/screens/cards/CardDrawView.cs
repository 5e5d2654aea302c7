using System.Collections;
using static Yardbird.Framework.ResPathDefine;

namespace Yardbird.UI;

/// <summary>
/// Opens card packs one after another: a card flies into each slot every 0.4 s. Whatever ends the show early, every
/// card that was paid for is credited.
/// </summary>
public sealed class CardDrawView(Nodes nodes) : View(nodes)
{
    private const float SlotSeconds = 0.4f;
    private const float FlightSeconds = 0.2f;

    private readonly SceneObject m_Grid_Go = nodes.Object("Grid#go");
    private readonly SceneObject m_Close_Btn = nodes.Button("Close#btn");
    private readonly SceneObject m_StartPoint_Go = nodes.Object("StartPoint#go");
    private readonly SceneObject m_Silver_Go = nodes.Object("Silver#go");
    private readonly SceneObject m_SilverEffect_Go = nodes.Object("Silver#go/Bone001/SilverEffect#go");
    private readonly SceneObject m_Gold_Go = nodes.Object("Gold#go");
    private readonly SceneObject m_GoldEffect_Go = nodes.Object("Gold#go/Bone001/GoldEffect#go");

    private CardPackType drawCardType;
    private int drawCardCount;
    private int cardNum;
    private int[] rate = [];
    private WidgetList itemList = new(nodes.Object("StartPoint#go"));
    private WidgetList maskList = new(nodes.Object("Grid#go"));
    private ParticleEmitter? silverEffect;
    private ParticleEmitter? goldEffect;

    private Routine? m_Drawing;

    /// <summary>Slots of the pack being opened that have had their card, or been left empty.</summary>
    private int m_SlotsDone;

    private static CardModel Cards => ModelManager.GetModel<CardModel>();

    /// <summary>
    /// From a pack's start to its last card. Not the routine's own state: a move stops every routine before it closes
    /// the screens, and a pack stopped so would otherwise be credited again from its first card.
    /// </summary>
    private bool m_PackOpen;

    public override void OnAwake()
    {
        silverEffect = m_SilverEffect_Go.GetInChildren<ParticleEmitter>();
        goldEffect = m_GoldEffect_Go.GetInChildren<ParticleEmitter>();
    }

    public override void OnOpen()
    {
        drawCardType = CardCtrl.Instance.GetDrawCardType();
        drawCardCount = CardCtrl.Instance.GetDrawCardCount();
        // Quitting or going to the background closes no screen, but must not lose the cards still to come.
        Listen(GlobalEventType.GameQuit, _ => CreditTheRest());
        DrawCard();
    }

    public override void OnClose()
    {
        CreditTheRest();
        drawCardCount = 0;
        HidePacks();
        Clear();
    }

    public override void OnDestroy()
    {
        m_Drawing?.Stop();
        Clear();
    }

    /// <summary>Starts the next pack.</summary>
    public void DrawCard()
    {
        m_Close_Btn.SetActive(false);
        itemList = new(m_StartPoint_Go);
        maskList = new(m_Grid_Go);
        (m_SlotsDone, m_PackOpen) = (0, true);
        m_Drawing = UpdateManager.Instance.StartRoutine(CreateCard());
    }

    public IEnumerator CreateCard()
    {
        (drawCardType == CardPackType.HighCardPack ? m_Gold_Go : m_Silver_Go).SetActive(true);
        var pack = StaticData.GetData<std_cardRate_data>(ConfigType.std_cardRate, (int)drawCardType);
        (rate, cardNum) = (pack?.Rate ?? [], pack?.Count ?? 0);
        for (var k = 0; k < cardNum; k++)
            maskList.Add(WidgetPath.cardMask, $"{k}");

        for (var i = 0; i < cardNum; i++)
        {
            yield return Yielders.GetWaitForSeconds(SlotSeconds);
            m_SlotsDone = i + 1;
            if (RollCard() is not (> 0 and var id))
                continue;
            (drawCardType == CardPackType.LowCardPack ? silverEffect : goldEffect)?.Play();
            if (itemList.Add(WidgetPath.card, $"{i}") is not { } item)
            {
                CardItem.Credit(Cards, id, drawCardType);
                continue;
            }
            item.RefreshData(id);
            Fly(item.Owner, i);
        }
        FinishPack();
    }

    /// <summary>Hands every card and slot back to the pool, with no flight left running on them.</summary>
    public void Clear()
    {
        foreach (var item in itemList)
        {
            item.Owner.KillTweens();
            (item.M_IWidget as CardItem)?.StopEffects();
        }
        itemList.Clear();
        maskList.Clear();
    }

    /// <summary>Rolls 1 to 99 against the pack's rising thresholds, then a card of that quality; 0 for none.</summary>
    public static int RollCard(int[] rate, CardPackType pack, int roll)
    {
        for (var q = 0; q < rate.Length; q++)
            if (roll < rate[q])
                return ModelManager.GetModel<CardModel>().RandomCardByQulity((CardQulityType)q, pack);
        return 0;
    }

    private int RollCard() => RollCard(rate, drawCardType, RandomUtility.RandomRange(1, 100));

    private void Fly(SceneObject card, int slot)
    {
        card.LocalScale = Vector3.Zero;
        Layout.SettleAll();
        var marker = m_Grid_Go.Children.ElementAtOrDefault(slot);
        if (marker is null)
            return;
        card.MoveTo(marker.Position, FlightSeconds)
            .OnComplete(() =>
            {
                if (marker.IsAlive && card.IsAlive)
                    card.SetParent(marker, keepWorldPlacement: true);
            });
        card.ScaleTo(1, FlightSeconds);
    }

    private void FinishPack()
    {
        (drawCardCount, m_PackOpen) = (drawCardCount - 1, false);
        m_Close_Btn.SetActive(true);
    }

    /// <summary>Credits, without a show, the cards of this pack and of every pack still closed.</summary>
    private void CreditTheRest()
    {
        var wasDrawing = m_PackOpen;
        m_Drawing?.Stop();
        m_PackOpen = false;
        if (drawCardCount <= 0)
            return;
        var packSize = StaticData.GetData<std_cardRate_data>(ConfigType.std_cardRate, (int)drawCardType)?.Count ?? 0;
        var left = wasDrawing ? packSize - m_SlotsDone + (drawCardCount - 1) * packSize : drawCardCount * packSize;
        rate = StaticData.GetData<std_cardRate_data>(ConfigType.std_cardRate, (int)drawCardType)?.Rate ?? rate;
        for (var k = 0; k < left; k++)
            if (RollCard() is > 0 and var id)
                CardItem.Credit(Cards, id, drawCardType);
        drawCardCount = 0;
        m_SlotsDone = cardNum;
        m_Close_Btn.SetActive(true);
    }

    private void HidePacks()
    {
        m_Silver_Go.SetActive(false);
        m_Gold_Go.SetActive(false);
    }

    private void OnCloseClick()
    {
        UITools.PlaySound(AudioDefine.click);
        HidePacks();
        Clear();
        if (drawCardCount <= 0)
            Back();
        else
            DrawCard();
    }
}
