namespace Yardbird.Content.Stage;

/// <summary>What sets one prison apart: its light, its surroundings, and the colours and plants of its yard.</summary>
/// <param name="Surroundings">Makes the ground, the perimeter wall and all that lies beyond it.</param>
public sealed record Landscape(Func<Grounds, SceneObject> Surroundings)
{
    public Daylight Daylight { get; init; } = Daylight.Noon;
    public Color Paving { get; init; } = Palette.Path;
    public Color Kerb { get; init; } = Color.Hex(0xc4b596);
    public Color Road { get; init; } = Palette.Asphalt;

    /// <summary>For the lawns and parks: up to 4 across and 6 high. The first also stands in the square.</summary>
    public Model[] Trees { get; init; } = [Props.RoundTree, Props.Poplar];

    /// <summary>For the lawns and beds: up to 1.5 across, and under 40 triangles, as there are hundreds.</summary>
    public Model[] Plants { get; init; } =
    [Props.Shrub, Props.Flowers(Palette.Pink), Props.Flowers(Palette.Gold), Props.Flowers(Palette.White)];

    /// <summary>Fills a site that has no work area. Without it the site gets a pond among the trees.</summary>
    public Func<Footprint, Model>? Park { get; init; }
}
