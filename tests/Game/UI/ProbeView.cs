namespace Yardbird.UI;

/// <summary>Writes down what happens to it. It binds a node that its template lacks.</summary>
public sealed class ProbeView(Nodes nodes) : View(nodes)
{
    private readonly Label m_Absent_Text = nodes.Label("absent#text");

    public static List<string> Calls { get; } = [];

    public override void OnAwake() => Calls.Add("awake");

    public override void OnOpen()
    {
        m_Absent_Text.Text = "harmless";
        Calls.Add("open");
        Listen("Ping", _ => Calls.Add("ping"));
    }

    public override void OnClose() => Calls.Add("close");

    public override void OnDestroy() => Calls.Add("destroy");
}
