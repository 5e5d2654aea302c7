using System.Collections;
using static Yardbird.Framework.ResPathDefine;

namespace Yardbird.UI;

/// <summary>
/// Opens card packs one after another: a card flies into each slot every 0.4 s. Every card of every pack is drawn and
/// credited as the screen opens, in one step with whatever paid for the packs, so the show only shows them: whatever
/// ends it early, even a kill, no card that was paid for is lost.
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
    private WidgetList itemList = new(nodes.Object("StartPoint#go"));
    private WidgetList maskList = new(nodes.Object("Grid#go"));
    private ParticleEmitter? silverEffect;
    private ParticleEmitter? goldEffect;

    private Routine? m_Drawing;

    /// <summary>Every pack's cards, drawn and credited already, in the order of their slots; null for an empty slot.</summary>
    private List<CardItem.Drawn?[]> m_Packs = [];

    private static CardModel Cards => ModelManager.GetModel<CardModel>();

    public override void OnAwake()
    {
        silverEffect = m_SilverEffect_Go.GetInChildren<ParticleEmitter>();
        goldEffect = m_GoldEffect_Go.GetInChildren<ParticleEmitter>();
    }

    public override void OnOpen()
    {
        drawCardType = CardCtrl.Instance.GetDrawCardType();
        drawCardCount = CardCtrl.Instance.GetDrawCardCount();
        m_Packs = CardCtrl.Instance.TakeDrawnPacks() ?? DrawAll(drawCardType, drawCardCount);
        // Quitting or going to the background closes no screen, but ends the show: the cards are the player's already.
        Listen(GlobalEventType.GameQuit, _ => EndShow());
        DrawCard();
    }

    public override void OnClose()
    {
        m_Drawing?.Stop();
        drawCardCount = 0;
        m_Packs = [];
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
        m_Drawing = UpdateManager.Instance.StartRoutine(CreateCard());
    }

    public IEnumerator CreateCard()
    {
        (drawCardType == CardPackType.HighCardPack ? m_Gold_Go : m_Silver_Go).SetActive(true);
        var cards = m_Packs.ElementAtOrDefault(m_Packs.Count - drawCardCount) ?? [];
        for (var k = 0; k < cards.Length; k++)
            maskList.Add(WidgetPath.cardMask, $"{k}");

        for (var i = 0; i < cards.Length; i++)
        {
            yield return Yielders.GetWaitForSeconds(SlotSeconds);
            if (cards[i] is not { } card)
                continue;
            (drawCardType == CardPackType.LowCardPack ? silverEffect : goldEffect)?.Play();
            if (itemList.Add(WidgetPath.card, $"{i}") is not { } item)
                continue;
            item.RefreshData(card);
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

    /// <summary>
    /// Draws and credits the packs at once, in the step of whatever paid for them, and opens their show: a new screen
    /// opens only on the next frame, and a kill in between must not find the price paid and the cards missing.
    /// </summary>
    public static void DrawAndShow(CardPackType pack, int count)
    {
        CardCtrl.Instance.SetDrawCardType(pack);
        CardCtrl.Instance.SetDrawCardCount(count);
        CardCtrl.Instance.SetDrawnPacks(DrawAll(pack, count));
        Utility.GetSystemModule<UIManager>()?.OpenUIForm(UIPath.cardDrawView, UIGroupType.Dialog);
    }

    /// <summary>Draws and credits the cards of every pack, all of them written in one step.</summary>
    private static List<CardItem.Drawn?[]> DrawAll(CardPackType pack, int count)
    {
        var rate = StaticData.GetData<std_cardRate_data>(ConfigType.std_cardRate, (int)pack);
        using var step = ModelManager.GetModel<UserModel>().SaveAsOneStep();
        List<CardItem.Drawn?[]> packs = [];
        for (var p = 0; p < count; p++)
        {
            var cards = new CardItem.Drawn?[rate?.Count ?? 0];
            for (var i = 0; i < cards.Length; i++)
                if (RollCard(rate?.Rate ?? [], pack, RandomUtility.RandomRange(1, 100)) is > 0 and var id)
                    cards[i] = CardItem.Draw(Cards, id, pack);
            packs.Add(cards);
        }
        return packs;
    }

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
        drawCardCount--;
        m_Close_Btn.SetActive(true);
    }

    private void EndShow()
    {
        m_Drawing?.Stop();
        drawCardCount = 0;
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
