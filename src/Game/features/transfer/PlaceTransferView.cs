using static Yardbird.Framework.GlobalEventType.LogicEvent;

namespace Yardbird.UI;

/// <summary>The window that pages through the eleven prisons, with a strip of their pictures and a row of dots.</summary>
public sealed class PlaceTransferView(Nodes nodes) : FeatureView(nodes, "TopPlay/close#btn")
{
    public const float PagePitch = 1120;
    public const float IconPitch = 431;

    private const float SlideSeconds = 0.5f;
    private const float ChosenIconScale = 1.3f;

    private readonly Rectangle placeRect = nodes.Rectangle("bg/grid#go");
    private readonly WidgetList m_items = new(nodes.Object("bg/grid#go"));
    private readonly SceneObject m_Left_Btn = nodes.Button("bg/Left#btn");
    private readonly SceneObject m_Right_Btn = nodes.Button("bg/Right#btn");
    private readonly Label m_Nums_Text = nodes.Label("bgBottom/Nums/nums#text");
    private readonly Rectangle itemRect = nodes.Rectangle("bgBottom/Scroll View/Viewport/Content/Items#img");
    private readonly Rectangle PointItemsRect = nodes.Rectangle("bgBottom/PointGame/PointItemBg/PointItems#img");

    /// <summary>Where the strip of pictures stands for each page.</summary>
    private int[] bottomNums = [];

    /// <summary>Where the strip of pages stands for each page.</summary>
    private int[] PlaceNums = [];

    /// <summary>The page shown, from 1.</summary>
    private int switchNum;

    /// <summary>True while the arrows answer.</summary>
    private bool isAni = true;

    /// <summary>Where the strip of pages is on the first page.</summary>
    public static Vector2 FirstPage { get; } = new(0, -723);

    /// <summary>Where the strip of pictures is on the first page.</summary>
    public static Vector2 FirstIcon { get; } = new(-277, 50);

    private static PlaceTransferModel Prisons => ModelManager.GetModel<PlaceTransferModel>();
    private IReadOnlyList<SceneObject> Icons => itemRect.Owner.Children;
    private IReadOnlyList<SceneObject> Dots => PointItemsRect.Owner.Children;

    public override void OnOpen()
    {
        base.OnOpen();
        Listen(Logic_RefreshPlace, _ => FillPages());
        Listen(Logic_TimeRefreshBank, _ => FillPages());
        FillPages();
        (bottomNums, PlaceNums) = (Stops(FirstIcon.X, IconPitch), Stops(FirstPage.X, PagePitch));
        foreach (var (icon, prison) in Icons.Zip(Prisons.GetPlaceTransferList()))
            icon.Get<Image>()?.SetSprite(UITools.LoadSpriteId(prison.iconId));
        ShowPage((int)Prisons.NowPlaceTransferType + (Prisons.IsPlace() ? 1 : 0));
    }

    public override void OnClose()
    {
        base.OnClose();

        // A tween left running would swell its picture again, or fight the next opening's.
        foreach (var node in (SceneObject[])[.. Icons, .. Dots, itemRect.Owner, placeRect.Owner])
            node.KillTweens();
        foreach (var (icon, dot) in Icons.Zip(Dots))
            (icon.LocalScale, dot.LocalScale) = (Vector3.One, Vector3.Zero);
        isAni = true;
        m_items.Clear();
    }

    private void FillPages() => m_items.Fill(ResPathDefine.WidgetPath.placetransfer, Prisons.GetPlaceTransferList());

    private void OnLeftClick() => Turn(-1);

    private void OnRightClick() => Turn(1);

    private void Turn(int step)
    {
        if (!isAni)
            return;
        isAni = false;
        Mark(switchNum, chosen: false);
        ShowPage(switchNum + step);
        UITools.PlaySound(AudioDefine.page);
    }

    private void ShowPage(int page)
    {
        switchNum = page;
        Mark(page, chosen: true);
        m_Nums_Text.Text = $"{page}/{m_items.Count}";
        m_Left_Btn.SetActive(page > 1);
        m_Right_Btn.SetActive(page < m_items.Count);
        Slide(itemRect, FirstIcon with { X = bottomNums[page - 1] }).OnComplete(() => isAni = true);
        Slide(placeRect, FirstPage with { X = PlaceNums[page - 1] });
    }

    /// <summary>One stop a page, each a pitch further left than the last.</summary>
    private int[] Stops(float first, float pitch) =>
        [.. Enumerable.Range(0, m_items.Count).Select(page => (int)(first - pitch * page))];

    private static Tween Slide(Rectangle strip, Vector2 to)
    {
        strip.Owner.KillTweens();
        return strip.MoveAnchoredTo(to, SlideSeconds);
    }

    private void Mark(int page, bool chosen)
    {
        Icons[page - 1].ScaleTo(chosen ? ChosenIconScale : 1, SlideSeconds);
        Dots[page - 1].ScaleTo(chosen ? 1 : 0, SlideSeconds);
    }
}
