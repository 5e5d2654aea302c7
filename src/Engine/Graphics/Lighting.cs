namespace Yardbird.Engine.Graphics;

/// <summary>A scene's sun and sky. The one enabled last lights the scene; with none it is a clear noon.</summary>
public sealed class Lighting : Component
{
    private static readonly List<Lighting> Running = [];

    public static Daylight Current => Running is [.., var last] ? last.Daylight : Daylight.Noon;

    public Daylight Daylight { get; set; } = Daylight.Noon;

    protected override void OnEnabled() => Running.Add(this);

    protected override void OnDisabled() => Running.Remove(this);
}
