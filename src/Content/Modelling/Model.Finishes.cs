namespace Yardbird.Content.Modelling;

public sealed partial class Model
{
    public Model Paint(Color color) => Select(corner => corner with { Color = color });

    /// <summary>Colours each face by where its middle is: stripes, bands, snow lines.</summary>
    public Model Paint(Func<Vector3, Color> color) => Repaint(face => color(face.Center));

    /// <summary>Colours the faces that look upwards: grass on a cliff, snow on a roof.</summary>
    public Model Topped(Color color) => Repaint(face => face.Normal.Y > 0.6f ? color : null);

    public Model Swap(Color from, Color to) =>
        Select(corner => corner.Color == from ? corner with { Color = to } : corner);

    /// <summary>Blends from its own colour at the bottom to another at the top.</summary>
    public Model Gradient(Color top)
    {
        var height = HeightShare();
        return Select(corner => corner with { Color = Color.Lerp(corner.Color, top, height(corner.Position)) });
    }

    /// <summary>Darker towards the bottom, where it keeps that share of its brightness.</summary>
    public Model Shaded(float foot = 0.8f)
    {
        var height = HeightShare();
        return Select(corner => corner with { Shade = corner.Shade * float.Lerp(foot, 1, height(corner.Position)) });
    }

    /// <summary>Makes each face a little lighter or darker than its neighbours.</summary>
    public Model Mottle(float amount = 0.04f, int seed = 0) =>
        new(
            from face in _faces
            let change = 1 + LuckAt(face.Center, seed).Next(-amount, amount)
            select face.Select(corner => corner with { Shade = corner.Shade * change })
        );

    /// <summary>Shines in its own colour, in shade and at night too.</summary>
    public Model Glow(float amount = 1) => new(_faces.Select(face => face with { Glow = amount }));

    /// <summary>Bends in the wind, by that many units at the top and not at all at the bottom.</summary>
    public Model Sway(float amount = 0.15f)
    {
        var height = HeightShare();
        return Select(corner => corner with { Sway = amount * MathF.Pow(height(corner.Position), 2) });
    }

    /// <summary>Ripples drift over it.</summary>
    public Model Water() => With(Shader.Water);

    public Model Glass(float opacity = 0.4f) =>
        With(Shader.Glass).Select(corner => corner with { Color = corner.Color.WithAlpha(opacity) });

    /// <summary>Becomes light that is added to what lies behind, fading from its top to its bottom.</summary>
    public Model Beam(float top = 0.35f, float bottom = 0.05f)
    {
        var height = HeightShare();
        return With(Shader.Beam)
            .Glow()
            .Select(corner =>
                corner with
                {
                    Color = corner.Color.WithAlpha(float.Lerp(bottom, top, height(corner.Position))),
                }
            );
    }

    /// <summary>Without the faces that look down, for what rests on something else.</summary>
    public Model Bottomless() => new(_faces.Where(face => face.Normal.Y > -0.7f));

    private Model With(Shader shader) => new(_faces.Select(face => face with { Shader = shader }));

    private Model Repaint(Func<Face, Color?> choose) =>
        new(
            _faces.Select(face =>
                choose(face) is { } color ? face.Select(corner => corner with { Color = color }) : face
            )
        );
}
