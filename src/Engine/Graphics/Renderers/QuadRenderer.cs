namespace Yardbird.Engine.Graphics;

/// <summary>A flat, unlit picture in the world.</summary>
/// <param name="Right">From the centre to the middle of the right edge.</param>
/// <param name="Up">From the centre to the middle of the top edge.</param>
/// <param name="Glows">Adds its light to what is behind instead of covering it.</param>
public readonly record struct Quad(
    Picture Picture,
    Vector3 Center,
    Vector3 Right,
    Vector3 Up,
    Color Color,
    bool Glows = false
);

/// <summary>A renderer made of flat pictures, which look the same in the scene and on a screen.</summary>
public abstract class QuadRenderer : Renderer
{
    /// <summary>Adds its quads, back to front, for a viewer whose right and up are the given unit vectors.</summary>
    public abstract void AddQuads(List<Quad> quads, Vector3 right, Vector3 up);

    /// <summary>A picture of that size in the object's own x-y plane, read from its -z side.</summary>
    protected Quad Upright(Picture picture, Vector2 size, Color color)
    {
        var toWorld = Owner.LocalToWorld;
        return new(
            picture,
            toWorld.Translation,
            toWorld.X.AsVector3() * size.X / 2,
            toWorld.Y.AsVector3() * size.Y / 2,
            color
        );
    }
}
