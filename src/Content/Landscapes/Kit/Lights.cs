using static Yardbird.Content.Modelling.Model;
using static Yardbird.Content.Modelling.Palette;

namespace Yardbird.Content.Landscapes;

/// <summary>Beams, fires and pools of lamplight.</summary>
public static class Lights
{
    /// <summary>Light on the ground that fades towards its edge.</summary>
    public static Model Pool(float radius, Color color, float strength = 0.3f) =>
        Cone(radius, 0.06f, color, 10).Beam(strength, 0).Up(0.12f);

    /// <summary>A shaft from the origin towards +z, fading with distance.</summary>
    public static Model Shaft(float length, float endRadius, Color color, float strength = 0.3f) =>
        Cone(endRadius, length, color, 8, 0.3f).Beam(strength, 0).Up(-length).Tilt(-90);

    /// <summary>Sweeps the ground ahead from that height.</summary>
    public static SceneObject Searchlight(float height) =>
        new(
            "Searchlight",
            Shared("searchlight", () => Shaft(19, 3, Lamp, 0.32f).Tilt(22))
                .Part("Beam")
                .Moved(0, height, 0)
                .Swinging(Axis.Y, 50, 11)
        );

    public static SceneObject Fire(float x, float y, float z, float size = 1) =>
        new SceneObject("Fire")
            .Emitting(Sprays.Flames, Sprays.Halo with { Size = 7, Colors = [Prisoner.WithAlpha(0.35f)] })
            .Scaled(size)
            .Moved(x, y, z);
}
