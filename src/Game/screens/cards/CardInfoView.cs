/*
 * Shows one card in detail, plays its model and performs the star-up. RefreshView takes the card
 * from CardCtrl, and InitValue fills the whole screen from its row and its bag entry, if there is
 * one. The pool toggle runs OnValueChange, which previews a star-up paid partly with common
 * pieces; OnStarUpClick counts the price afresh, pays, and refreshes. OnLateUpdate drives the idle
 * moves through a handler whose id is in m_UpdateId, and closing or destroying the view removes it
 * together with the model.
 */
using System.Text;

namespace Yardbird.UI;

/// <summary>
/// One card up close: its officer turning through idle moves, its bonuses now and at the next star, and the star-up
/// with the card's own pieces or with common pieces making up the rest. The arrows browse the collection's order.
/// </summary>
public sealed class CardInfoView(Nodes nodes) : View(nodes)
{
    private const int starMaxNum = CardModel.TopStar;
    private const string LitStar = "info11";
    private const string DarkStar = "info12";
    private const string Green = "<color=#60cf95>";
    private const string Grey = "<color=#bbbdc7>";
    private const string Gold = "<color=#ffc33d>";
    private const float ShortestRest = 5;
    private const float LongestRest = 8;

    private static readonly Vector3 offset = new(0, 0, -500);
    private static readonly Vector3 scale = new(200, 200, 200);

    private readonly SceneObject m_Close_Btn = nodes.Button("BG/Close#btn");
    private readonly Label m_Name_Text = nodes.Label("BG/Info/Name#text");
    private readonly SceneObject m_Base_Go = nodes.Object("BG/Info/Base#go");
    private readonly SceneObject m_Grid_Go = nodes.Object("BG/Info/Grid#go");
    private readonly Image m_Icon_Img = nodes.Image("BG/Info/StarUpBG/Icon#img");
    private readonly SceneObject m_CommonPieceBar_Go = nodes.Object("BG/Info/StarUpBG/CommonPieceBar#go");
    private readonly Image m_CommonPieceBar_Img = nodes.Image("BG/Info/StarUpBG/CommonPieceBar#go");
    private readonly Image m_StarUpBar_Img = nodes.Image("BG/Info/StarUpBG/StarUpBar#img");
    private readonly Label m_ProgressNum_Text = nodes.Label("BG/Info/StarUpBG/ProgressNum#text");
    private readonly SceneObject m_StarUp_Btn = nodes.Button("BG/Info/StarUpBG/StarUp#btn");
    private readonly Toggle m_Toggle_Tog = nodes.Toggle("BG/Info/StarUpBG/StarUp#btn/Toggle#tog");
    private readonly Label m_ToggleText_Text = nodes.Label("BG/Info/StarUpBG/StarUp#btn/Toggle#tog/ToggleText#text");
    private readonly SceneObject m_Right_Btn = nodes.Button("BG/Info/Right#btn");
    private readonly SceneObject m_Left_Btn = nodes.Button("BG/Info/Left#btn");
    private readonly Label m_Des_Text = nodes.Label("BG/Des/DesBG/Des#text");
    private readonly SceneObject m_Content_Go = nodes.Object("BG/Des/BuffBG/Viewport/Content#go");
    private readonly Label m_SpecialBuffText_Text = nodes.Label("BG/Des/SpecialBuff/SpecialBuffText#text");
    private readonly Label m_AreaDes_Text = nodes.Label("BG/Des/AreaDes#text");

    private std_card_data? data;
    private CardInfoData? bagCardData;
    private List<std_card_data> sortList = [];
    /// <summary>
    /// The pool as it was at the last display, used for the preview only; the payment asks
    /// CardModel again.
    /// </summary>
    private int commonPiece;
    /// <summary>
    /// How many common pieces stand for one of the card's own pieces.
    /// </summary>
    private int changeNum;
    /// <summary>
    /// How many of the card's missing pieces the pool would cover, in card pieces and not in common
    /// ones.
    /// </summary>
    private int changePiece;

    private SceneObject? roleInstantiate;
    private Animator? m_CardModelAni;
    private float m_AfterTime;
    private float m_TickTime;
    private bool m_IsChangeAni;
    /// <summary>
    /// Zero means that no handler is registered.
    /// </summary>
    private int m_UpdateId;

    private static CardModel Cards => ModelManager.GetModel<CardModel>();

    private Button? StarUpButton => m_StarUp_Btn.Get<Button>();

    public override void OnAwake() => m_Toggle_Tog.Changed += OnValueChange;

    public override void OnOpen() => RefreshView(false);

    public override void OnClose()
    {
        RemoveUpdate();
        OnReset();
    }

    public override void OnDestroy()
    {
        // After OnClose has run, this finds the id at 0 and no model, so nothing is removed twice.
        RemoveUpdate();
        OnReset();
    }

    /// <summary>Shows the card that <see cref="CardCtrl"/> holds now.</summary>
    public void RefreshView(bool changeInfo)
    {
        data = CardCtrl.Instance.GetCardData();
        InitValue(changeInfo);
    }

    /// <summary>
    /// False on opening, which registers the update handler; true for a redisplay, which keeps the
    /// handler already running.
    /// </summary>
    public void InitValue(bool changeInfo)
    {
        // Each display starts with the pool unused: a toggle left on would price the star-up wrongly.
        bagCardData = null;
        // With bagCardData already null, the OnValueChange that this may set off returns at once
        // and cannot write the old card's numbers.
        m_Toggle_Tog.IsOn = false;
        m_CommonPieceBar_Go.SetActive(false);
        SetStarUpEnabled(false);
        m_Toggle_Tog.Interactable = false;
        sortList = CardCtrl.Instance.GetSortList();
        if (data is null)
            return;

        var quality = (CardQulityType)data.CardQulity;
        m_Name_Text.Text = Localization.Get(data.CardName);
        m_Name_Text.Color = UITools.GetColorByQulity(quality);
        m_Des_Text.Text = Localization.Get(data.CardDesc);
        m_AreaDes_Text.Text = Localization.Get(CardWords.PlacedIn) + Localization.Get(CardWords.None);
        m_Icon_Img.SetSprite(CardPictures.Icon(data));

        bagCardData = Cards.GetBagCardData(data.CardId);
        commonPiece = Cards.GetCommonPiece();
        var star = 0;
        if (bagCardData is { } card)
        {
            star = card.star;
            if (star >= starMaxNum)
            {
                m_StarUpBar_Img.FillAmount = 1;
                m_ProgressNum_Text.Text = "Max";
            }
            else
            {
                m_StarUpBar_Img.FillAmount = Share(card.pieceNum, card.needPiece);
                m_ProgressNum_Text.Text = $"{card.pieceNum}/{card.needPiece}";
                // The toggle is offered only when the card's own pieces fall short: 12 of 10
                // enables the button, while 7 of 10 with a filled pool enables the toggle and
                // leaves the button off until the pool proves enough.
                if (card.pieceNum >= card.needPiece)
                    SetStarUpEnabled(true);
                else if (commonPiece > 0)
                    m_Toggle_Tog.Interactable = true;
            }
            if (card.belongArea != PatrolAreaType.None)
                m_AreaDes_Text.Text =
                    Localization.Get(CardWords.PlacedIn)
                    + Gold
                    + CardPictures.AreaName((int)card.belongArea)
                    + "</color>";
        }
        else
        {
            m_StarUpBar_Img.FillAmount = 0;
            m_ProgressNum_Text.Text = "0/10";
        }
        m_ToggleText_Text.Text = UITools.Text(CardWords.Pool, commonPiece);

        // Star 3 lights the images at 0, 1 and 2 and darkens the rest.
        foreach (var (k, image) in m_Grid_Go.Children.Select(child => child.Get<Image>()).Index())
            image?.SetSprite(UITools.CardAtlas, k < star ? LitStar : DarkStar);

        // Star 0 tells AttributeLines that the card is not owned.
        WriteLines(AttributeLines(data, bagCardData is null ? 0 : star), owned: bagCardData is not null);
        m_SpecialBuffText_Text.Text = UITools.Text(CardWords.Related, RelatedNames(data));

        ShowModel(data.CardId);
        if (!changeInfo)
        {
            // Removed first, so opening again without a close in between does not leave two
            // handlers running.
            RemoveUpdate();
            m_UpdateId = UpdateManager.AddLateHandle(OnLateUpdate);
        }
        (m_AfterTime, m_IsChangeAni, m_TickTime) = (0, false, RandomUtility.RandomRange(ShortestRest, LongestRest));
    }

    /// <summary>The officer rests for a while, then shows off one of two moves, and rests again.</summary>
    public void OnLateUpdate()
    {
        if (roleInstantiate is null || !roleInstantiate.IsAlive)
            return;
        // m_TickTime is the length of the present phase, rest or move, and m_AfterTime the time
        // spent in it. With a rest of 6 seconds and a clip of 2, the officer idles for 6, moves
        // for 2, and then draws a new rest.
        if (!m_IsChangeAni && m_AfterTime >= m_TickTime)
        {
            m_AfterTime = 0;
            var a = RandomUtility.RandomRange(0, 2);
            m_CardModelAni?.State = a == 0 ? EntityAniBaseState.Move : NpcPoliceAniState.Attack;
            m_IsChangeAni = true;
            // Clip 1 must belong to Move and clip 2 to Attack, as position 0 is passed over. A
            // missing clip gives length 0, so the next frame goes back to idle.
            m_TickTime = m_CardModelAni?.Controller?.Clips.ElementAtOrDefault(a + 1)?.Length ?? 0;
        }
        else if (m_IsChangeAni && m_AfterTime >= m_TickTime)
        {
            m_AfterTime = 0;
            m_IsChangeAni = false;
            m_TickTime = RandomUtility.RandomRange(ShortestRest, LongestRest);
            m_CardModelAni?.State = EntityAniBaseState.Idle;
        }
        // Counted after the tests, so a phase that has just begun already includes this frame.
        m_AfterTime += Time.Delta;
    }

    public void RemoveUpdate()
    {
        if (m_UpdateId != 0)
            UpdateManager.RemoveHandleById(m_UpdateId);
        m_UpdateId = 0;
    }

    public void OnReset()
    {
        // Back to the top, so the next card's bonuses are not shown half scrolled.
        m_Content_Go.ScrollTo(0);
        roleInstantiate?.Destroy();
        (roleInstantiate, m_CardModelAni) = (null, null);
        foreach (var label in m_Content_Go.Children.Select(child => child.Get<Label>()))
            label?.Text = "";
    }

    public void OnValueChange(bool isOn)
    {
        if (bagCardData is not { } card)
            return;
        if (!isOn)
        {
            // Puts back the text that InitValue shows without the pool.
            m_ProgressNum_Text.Text = card.star >= starMaxNum ? "Max" : $"{card.pieceNum}/{card.needPiece}";
            m_CommonPieceBar_Go.SetActive(false);
            // Only the card's own pieces are left to pay with.
            SetStarUpEnabled(card.star < starMaxNum && card.pieceNum >= card.needPiece);
            return;
        }
        changeNum = PiecesPerCardPiece(card);
        // Whole card pieces only: a pool of 25 at 3 for each gives 8, and the odd one is not
        // counted. A rate of 0 gives none instead of dividing by zero.
        var available = changeNum > 0 ? commonPiece / changeNum : 0;
        m_CommonPieceBar_Go.SetActive(true);
        m_CommonPieceBar_Img.FillAmount = Share(available + card.pieceNum, card.needPiece);
        var enough = available + card.pieceNum >= card.needPiece;
        SetStarUpEnabled(card.star < starMaxNum && enough);
        // With 8 available and the card at 4 of 10, only the missing 6 are shown, as 4/10(6). With
        // 3 available it shows 4/10(3) and the button stays off.
        changePiece = enough ? card.needPiece - card.pieceNum : available;
        m_ProgressNum_Text.Text = $"{card.pieceNum}/{card.needPiece}({changePiece})";
    }

    private void OnStarUpClick()
    {
        // Looks the entry up again and stops for a card that is not owned or already has the top
        // star.
        if (data is null || Cards.GetBagCardData(data.CardId) is not { star: < starMaxNum } card)
            return;
        // The pieces are counted again: the button may be stale, and the pool may have changed since it was shown.
        if (m_Toggle_Tog.IsOn && card.pieceNum < card.needPiece)
        {
            var perPiece = PiecesPerCardPiece(card);
            // Only the gap is paid from the pool: 4 of 10 pieces at 3 common pieces each costs 3 *
            // 6 = 18.
            var price = perPiece * (card.needPiece - card.pieceNum);
            // A rate of 0 must not pass, or the star would be free. The refresh then shows the
            // counts as they are now.
            if (perPiece <= 0 || Cards.GetCommonPiece() < price)
            {
                RefreshView(true);
                return;
            }
            Cards.ReduceCommonPiece(price);
            // The card's own pieces are all used up, since the pool only filled the gap. When they
            // suffice alone, the branch below takes needPiece and keeps the surplus.
            card.pieceNum = 0;
        }
        else if (card.pieceNum >= card.needPiece)
            card.pieceNum -= card.needPiece;
        else
        {
            // Neither way of paying is enough, so nothing is taken and the display is brought up
            // to date.
            RefreshView(true);
            return;
        }
        UITools.PlaySound(AudioDefine.get);
        // Comes after the payment, so the price is the needPiece that the button was showing for
        // the present star.
        Cards.StarUp(data.CardId);
        m_CommonPieceBar_Go.SetActive(false);
        m_Toggle_Tog.IsOn = false;
        RefreshView(true);
    }

    private void OnRightClick() => Browse(1);

    private void OnLeftClick() => Browse(-1);

    private void OnCloseClick() => Back();

    private void Browse(int step)
    {
        UITools.PlaySound(AudioDefine.page);
        // Gives -1 without a card or when the list lacks it; the step is then skipped and the same
        // card is drawn again.
        var at = data is null ? -1 : sortList.FindIndex(row => row.CardId == data.CardId);
        // Adding the count keeps the remainder from going negative, so the ends join: in a list of
        // 8, left from 0 gives 7 and right from 7 gives 0.
        if (at >= 0 && sortList.Count > 0)
            CardCtrl.Instance.SetCardData(sortList[(at + step + sortList.Count) % sortList.Count]);
        // The old lines and model go before the next card is drawn.
        OnReset();
        data = CardCtrl.Instance.GetCardData();
        InitValue(true);
    }

    private void SetStarUpEnabled(bool enabled) => StarUpButton?.Interactable = enabled;

    private void ShowModel(int cardId)
    {
        roleInstantiate?.Destroy();
        (roleInstantiate, m_CardModelAni) = (null, null);
        // Without a template the field stays null, and OnLateUpdate does nothing until a card with
        // a model comes up.
        if (Templates.Find(Cards.GetCardModelPath(cardId)) is not { } template)
            return;
        var model = template.Instantiate();
        model.Position = m_Base_Go.Position;
        model.Angles = new(0, 180, 0);
        model.SetParent(m_Base_Go, keepWorldPlacement: true);
        // Scale and local position are written after SetParent, because keeping the world
        // placement works out new local values and would overwrite them.
        model.LocalScale = scale;
        model.LocalPosition = offset;
        roleInstantiate = model;
        m_CardModelAni = model.Get<Animator>();
        m_CardModelAni?.State = EntityAniBaseState.Idle;
        model.Get<EntitySkillAniEvent>()?.IsPlayEffect = false;
        // Parts of the model must be on the UI layer too, so the call walks down the tree.
        SetLayer(model, LayerDefine.UI);
    }

    private static void SetLayer(SceneObject node, int layer)
    {
        // An inactive node keeps its layer, and so does everything below it.
        if (!node.IsActive)
            return;
        node.Layer = layer;
        foreach (var child in node.Children)
            SetLayer(child, layer);
    }

    private void WriteLines(List<string> lines, bool owned)
    {
        var bullet = owned ? "<color=#ffffff>●</color>" : "<color=#bbbdc7>●</color>";
        // The labels are fixed in number: spare ones are emptied so that no line of the last card
        // stays, and lines beyond the last label are not shown.
        foreach (var (k, child) in m_Content_Go.Children.Index())
            child.Get<Label>()?.Text = k < lines.Count ? bullet + lines[k] : "";
    }

    /// <summary>Base bonuses first, then the skills, each with the value at this star and what the next one brings.</summary>
    private static List<string> AttributeLines(std_card_data row, int star)
    {
        var owned = star > 0;
        var lines = new List<string>();
        foreach (var (i, type) in row.BaseAttrType.Index())
        {
            var values = row.BaseAttrValues.ElementAtOrDefault(i) ?? [];
            // Stars count from 1 and the table from 0, so V(3) reads position 2.
            string V(int s) => CardPictures.Number(values.ElementAtOrDefault(s - 1)) + CardPictures.Unit(type);
            var format = CardPictures.SkillFormat(type);
            // A card not owned shows its values at star 1, in grey.
            var line = new StringBuilder(owned ? Green : Grey)
                .Append(Localization.Get(CardWords.Base))
                .Append(string.Format(format, V(owned ? star : 1)))
                .Append("</color>");
            // At star 2 the line gives the value of star 2 and adds that of star 3 in gold; at the
            // top star there is nothing to add.
            if (owned && star < starMaxNum)
                line.Append($"{Gold}({Localization.Get(CardWords.NextStar)}{V(star + 1)})</color>");
            lines.Add(line.ToString());
        }
        var skills = StaticData
            .GetDataList<std_cardAttr_skill_data>(ConfigType.std_cardAttr_skill)
            .Where(skill =>
                skill.CardId == row.CardId && skill.TriggerCondition != (int)TriggerConditionType.TriggerOnNewSkin
            );
        foreach (var skill in skills)
        {
            // Colour here depends on the star alone, not on whether the condition holds at the
            // moment. An owned card at star 2 shows a skill of star 3 in grey, followed by the
            // star it needs.
            var line = (owned && star >= skill.StarLevel ? Green : Grey) + Condition(skill) + Value(skill) + "</color>";
            if (owned && star < skill.StarLevel)
                line += $"{Gold}({skill.StarLevel}{Localization.Get(CardWords.StarSuffix)})</color>";
            lines.Add(line);
        }
        return lines;
    }

    private static string Condition(std_cardAttr_skill_data skill) =>
        (TriggerConditionType)skill.TriggerCondition switch
        {
            TriggerConditionType.TriggerOnWithBattle => UITools.Text(
                CardWords.With,
                "<color=#b683d0>" + ColouredNames(skill.TriggerValue) + "</color>"
            ),
            TriggerConditionType.TriggerOnPlace => UITools.Text(
                CardWords.In,
                CardPictures.PlaceName(skill.TriggerValue.FirstOrDefault())
            ),
            TriggerConditionType.TriggerOnArea => UITools.Text(
                CardWords.In,
                CardPictures.AreaName(skill.TriggerValue.FirstOrDefault())
            ),
            _ => "",
        };

    /// <summary>
    /// One value takes its unit here; with two, the format supplies whatever stands around the
    /// numbers.
    /// </summary>
    private static string Value(std_cardAttr_skill_data skill)
    {
        var format = CardPictures.SkillFormat(skill.AttrType);
        return skill.AttrValue switch
        {
            [var only] => string.Format(format, CardPictures.Number(only) + CardPictures.Unit(skill.AttrType)),
            [var first, var second, ..] => string.Format(
                format,
                CardPictures.Number(first),
                CardPictures.Number(second)
            ),
            _ => "",
        };
    }

    private static string RelatedNames(std_card_data row) =>
        row.CardRelation is [_, ..]
            ? UITools.Text(CardWords.RelatedNames, ColouredNames(row.CardRelation))
            : Localization.Get(CardWords.None);

    /// <summary>
    /// Ids without a card row are dropped, so they leave no empty name between the separators.
    /// </summary>
    private static string ColouredNames(IEnumerable<int> cardIds) =>
        string.Join(
            "、",
            cardIds
                .Select(id => Cards.GetCardByID(id))
                .OfType<std_card_data>()
                .Select(card =>
                    UITools.ChangeColorByQulity(Localization.Get(card.CardName), (CardQulityType)card.CardQulity)
                )
        );

    /// <summary>
    /// The rate depends on the card's quality; a quality without a row gives 0, which both callers
    /// take as no exchange possible.
    /// </summary>
    private static int PiecesPerCardPiece(CardInfoData card) =>
        StaticData.GetData<std_cardDebris_data>(ConfigType.std_cardDebris, card.quality)?.CommonExpendCount ?? 0;

    /// <summary>
    /// The cast comes before the division, or 7 of 10 would give 0. A whole of 0 gives an empty
    /// bar, and a surplus such as 12 of 10 gives 1.2.
    /// </summary>
    private static float Share(int part, int whole) => whole > 0 ? (float)part / whole : 0;
}
