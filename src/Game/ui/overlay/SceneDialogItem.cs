namespace Yardbird.UI;

/// <summary>A speech bubble over a character, in the smallest of three sizes that holds the words.</summary>
public sealed class SceneDialogItem(Nodes nodes) : OverlayItem(nodes)
{
    private const int ShownMilliseconds = 3000;
    private const float GrowSeconds = 0.5f;

    private readonly (SceneObject Bubble, Label Words)[] m_Sizes =
    [
        (nodes.Object("dialog1#go"), nodes.Label("dialog1#go/Text1#text")),
        (nodes.Object("dialog2#go"), nodes.Label("dialog2#go/Text2#text")),
        (nodes.Object("dialog3#go"), nodes.Label("dialog3#go/Text3#text")),
    ];

    private EntityBase? m_TargetEntity;
    private Vector2[] m_RestingPlaces = [];
    private int m_Chosen;

    protected override Vector3? Anchor => OverHead(m_TargetEntity);

    /// <summary>Where the template hangs each bubble, with the tail's tip at the item's point.</summary>
    public override void OnAwake()
    {
        base.OnAwake();
        m_RestingPlaces = [.. m_Sizes.Select(size => size.Bubble.Rectangle?.AnchoredPosition ?? Vector2.Zero)];
    }

    public override void RefreshData(object?[] arg)
    {
        if (arg is not [var speaker, var said, var onFinish, ..])
            return;
        m_TargetEntity = speaker as EntityBase;
        Begin(ShownMilliseconds, onFinish);

        var text = said as string ?? "";
        m_Chosen = SizeFor(text.Length);
        var (chosen, words) = m_Sizes[m_Chosen];
        foreach (var (bubble, _) in m_Sizes)
            bubble.SetActive(bubble == chosen);
        words.Text = text;
        TweenFactory.DoScale(chosen, Vector3.Zero, Vector3.One, GrowSeconds, Ease.OutQuad);
    }

    /// <summary>
    /// While the speaker is in the window, the bubble moves as little as it must to stay in the overlay's speech
    /// area, which leaves out the window's edges and the buttons along its top.
    /// </summary>
    protected override void OnFollowed()
    {
        var (bubble, _) = m_Sizes[m_Chosen];
        if (bubble.Rectangle is not { } shape)
            return;
        var rest = m_RestingPlaces.ElementAtOrDefault(m_Chosen);
        shape.AnchoredPosition = rest + Nudge(rest + shape.Bounds.Min, shape.Bounds.Size);
    }

    private Vector2 Nudge(Vector2 corner, Vector2 size)
    {
        if (
            gameObject.Parent is not { Rectangle: { } window } root
            || root.Parent?.Find("speech")?.Rectangle is not { } area
        )
            return Vector2.Zero;
        var at = gameObject.LocalPosition.AsVector2();
        if (!window.Bounds.Contains(at))
            return Vector2.Zero;

        // The area and the items' root are both laid over the overlay: bring the area into the root's space.
        var room = area.Bounds with
        {
            Min = area.Bounds.Min + area.Owner.LocalPosition.AsVector2() - root.LocalPosition.AsVector2(),
        };
        var (min, max) = (at + corner, at + corner + size);
        return new(
            min.X < room.Min.X ? room.Min.X - min.X
                : max.X > room.Max.X ? room.Max.X - max.X
                : 0,
            max.Y > room.Max.Y ? room.Max.Y - max.Y
                : min.Y < room.Min.Y ? room.Min.Y - min.Y
                : 0
        );
    }

    private static int SizeFor(int length)
    {
        var (small, medium) = Localization.language == Localization.LanguageConst.English ? (16, 33) : (10, 15);
        return length <= small ? 0
            : length <= medium ? 1
            : 2;
    }
}
