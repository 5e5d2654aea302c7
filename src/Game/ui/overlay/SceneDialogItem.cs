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

    protected override Vector3? Anchor => m_TargetEntity?.EntityPos + m_TargetEntity?.EntityHeadPoint;

    public override void RefreshData(object?[] arg)
    {
        if (arg is not [var speaker, var said, var onFinish, ..])
            return;
        m_TargetEntity = speaker as EntityBase;
        Begin(ShownMilliseconds, onFinish);

        var text = said as string ?? "";
        var (chosen, words) = m_Sizes[SizeFor(text.Length)];
        foreach (var (bubble, _) in m_Sizes)
            bubble.SetActive(bubble == chosen);
        words.Text = text;
        TweenFactory.DoScale(chosen, Vector3.Zero, Vector3.One, GrowSeconds, Ease.OutQuad);
    }

    private static int SizeFor(int length)
    {
        var (small, medium) = Localization.language == Localization.LanguageConst.English ? (16, 33) : (10, 15);
        return length <= small ? 0
            : length <= medium ? 1
            : 2;
    }
}
