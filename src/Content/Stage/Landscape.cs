namespace Yardbird.Content.Stage;

/// <summary>What sets one prison apart: its light, its surroundings, and the colours and plants of its yard.</summary>
/// <param name="Surroundings">Makes the ground, the perimeter wall and all that lies beyond it.</param>
public sealed record Landscape(Func<Grounds, SceneObject> Surroundings)
{
    public Daylight Daylight { get; init; } = Daylight.Noon;
    public Color Paving { get; init; } = Palette.Path;
    public Color Kerb { get; init; } = Color.Hex(0xc4b596);
    public Laying Laying { get; init; } = Laying.Chequers;
    public Color Road { get; init; } = Palette.Asphalt;

    /// <summary>The ball court and the lane under its hoop.</summary>
    public (Color Floor, Color Lane) Court { get; init; } = (Color.Hex(0x5bb8a6), Color.Hex(0xee8d6b));

    /// <summary>Of the gatehouse and the raised beds.</summary>
    public Masonry Stone { get; init; } = new(Color.Hex(0xb9b4a8), Palette.Wall, Palette.Trim);

    /// <summary>Of the warden's office, the gatehouse and the bus shelter.</summary>
    public Color Roofs { get; init; } = Palette.Roof;

    /// <summary>Stands where people brush past it: under 0.6 across up to their height, and under 100 triangles.</summary>
    public Model Lamp { get; init; } = Props.LampPost;

    /// <summary>Built at the origin for the middle of the square: 7 across and up to 9 high, with flooring 12 across.</summary>
    public Func<SceneObject> Centrepiece { get; init; } = () => Fountain.Plain().Scenery();

    /// <summary>Plays over every 30 x 30 of ground, born in a box that stands on it and is as high as its own area.</summary>
    public Particles[] Weather { get; init; } = [];

    /// <summary>For the lawns and parks: up to 4 across and 6 high. The first also stands in the square.</summary>
    public Model[] Trees { get; init; } = [Props.RoundTree, Props.Poplar];

    /// <summary>For the lawns and beds: up to 1.5 across, and under 40 triangles, as there are hundreds.</summary>
    public Model[] Plants { get; init; } =
    [Props.Shrub, Props.Flowers(Palette.Pink), Props.Flowers(Palette.Gold), Props.Flowers(Palette.White)];

    /// <summary>Fills a site that has no work area. Without it the site gets a pond among the trees.</summary>
    public Func<Footprint, Model>? Park { get; init; }
}
