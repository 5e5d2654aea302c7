using System.Collections;
using static Yardbird.Framework.ResPathDefine;

namespace Yardbird.UI;

/// <summary>
/// Opens card packs one after another: a card flies into each slot every 0.4 s. The card model has drawn and credited
/// every card before the screen opens (<see cref="CardModel.DrawPacks"/>); the show only shows them, so whatever ends
/// it early costs the player nothing. It shows the packs that the card controller hands it, those drawn while it runs
/// too, and no others.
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

    /// <summary>Every pack of the show, drawn and credited already; the last <see cref="drawCardCount"/> are to come.</summary>
    private List<DrawnPack> m_Packs = [];

    public override void OnAwake()
    {
        silverEffect = m_SilverEffect_Go.GetInChildren<ParticleEmitter>();
        goldEffect = m_GoldEffect_Go.GetInChildren<ParticleEmitter>();
    }

    public override void OnOpen()
    {
        drawCardType = CardCtrl.Instance.GetDrawCardType();
        m_Packs = [];
        drawCardCount = 0;
        TakeDrawnPacks();
        // Quitting or going to the background closes no screen, but ends the show: the cards are the player's already.
        Listen(GlobalEventType.GameQuit, _ => EndShow());
        DrawCard();
    }

    public override void OnClose()
    {
        m_Drawing?.Stop();
        drawCardCount = 0;
        m_Packs = [];
        // Packs drawn while the show ran are skipped with it: their cards are the player's already.
        CardCtrl.Instance.TakeDrawnPacks();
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
        var pack = drawCardCount > 0 ? m_Packs[^drawCardCount] : null;
        drawCardType = pack?.Type ?? drawCardType;
        (drawCardType == CardPackType.HighCardPack ? m_Gold_Go : m_Silver_Go).SetActive(true);
        var cards = pack?.Cards ?? [];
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
        drawCardCount = Math.Max(drawCardCount - 1, 0);
        m_Close_Btn.SetActive(true);
    }

    /// <summary>Adds the packs that wait in the card controller to those still to come.</summary>
    private void TakeDrawnPacks()
    {
        var drawn = CardCtrl.Instance.TakeDrawnPacks();
        m_Packs.AddRange(drawn);
        drawCardCount += drawn.Count;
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
        TakeDrawnPacks();
        if (drawCardCount <= 0)
            Back();
        else
            DrawCard();
    }
}
