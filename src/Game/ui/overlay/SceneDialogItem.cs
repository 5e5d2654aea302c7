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
    private readonly bool[] m_Turned = new bool[3];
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
    /// While the speaker is in the window, the bubble stays in the overlay's speech area, which leaves out the
    /// window's edges and the buttons along its top. Near the right edge it hangs to the left of its tail instead, so
    /// that the tail still starts at the speaker; otherwise it moves as little as it must.
    /// </summary>
    protected override void OnFollowed()
    {
        var (bubble, _) = m_Sizes[m_Chosen];
        if (bubble.Rectangle is not { } shape)
            return;
        var rest = m_RestingPlaces.ElementAtOrDefault(m_Chosen);
        var at = gameObject.LocalPosition.AsVector2();
        var room = SpeechRoom(at);
        var turned = room is { } inside && at.X + rest.X + shape.Size.X > inside.Max.X;
        Turn(m_Chosen, turned);
        var place = turned ? rest with { X = -rest.X } : rest;
        shape.AnchoredPosition =
            place + (room is { } area ? Nudge(area, at + place + shape.Bounds.Min, shape.Size) : Vector2.Zero);
    }

    /// <summary>Faces a bubble's tail to the left, as the template makes it, or to the right.</summary>
    private void Turn(int size, bool turned)
    {
        if (m_Turned[size] == turned)
            return;
        m_Turned[size] = turned;
        var (bubble, _) = m_Sizes[size];
        bubble.Rectangle?.Pivot = turned ? Vector2.UnitX : Vector2.Zero;
        var (atlas, name) = SpriteAtlasPath.SpeechBubbleSprite[turned ? 1 : 0];
        if (UITools.LoadSprite(atlas, name) is { } sprite)
            bubble.Get<Image>()?.Sprite = sprite;
    }

    /// <summary>The speech area in the items' space, or none while the speaker is out of the window.</summary>
    private Rect? SpeechRoom(Vector2 at)
    {
        if (
            gameObject.Parent is not { Rectangle: { } window } root
            || root.Parent?.Find("speech")?.Rectangle is not { } area
            || !window.Bounds.Contains(at)
        )
            return null;
        // The area and the items' root are both laid over the overlay.
        return area.Bounds with
        {
            Min = area.Bounds.Min + area.Owner.LocalPosition.AsVector2() - root.LocalPosition.AsVector2(),
        };
    }

    private static Vector2 Nudge(Rect room, Vector2 min, Vector2 size)
    {
        var max = min + size;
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
