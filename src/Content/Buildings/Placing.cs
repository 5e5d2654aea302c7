using static Yardbird.Content.Modelling.Model;
using static Yardbird.Content.Modelling.Palette;

namespace Yardbird.Content.Buildings;

/// <summary>Puts models on the ground plan.</summary>
public static class Placing
{
    extension(Model model)
    {
        public Model Put(Spot spot) => model.Turn(spot.Yaw).At(spot.Position);

        /// <summary>With its front to the south, as against a north wall.</summary>
        public Model South(float x, float z, float y = 0) => model.Turn(Spot.FacingSouth).At(x, y, z);

        /// <summary>With its front to the east, as against a west wall.</summary>
        public Model East(float x, float z, float y = 0) => model.Turn(Spot.FacingEast).At(x, y, z);
    }

    extension(Footprint ground)
    {
        public Outline Outline => Outline.Rectangle(ground.Width, ground.Depth).At(ground.Centre.X, ground.Centre.Z);

        public Model Block(float height, Color color, float bevel = 0) =>
            Box(ground.Width, height, ground.Depth, color, bevel).At(ground.Centre);

        /// <summary>A level sheet of colour at a height.</summary>
        public Model Painted(Color color, float height) => Patch(ground.Outline, color).Up(height);

        public Model Tiled(float tile, Color color, Color other, float height = Masonry.FloorHeight) =>
            Tiles(ground.Width, ground.Depth, tile, color, other).At(ground.Centre with { Y = height });

        /// <summary>A painted line along its edge.</summary>
        public Model Lined(float width, Color color, float height) =>
            Ribbon(ground.Outline.Closed(), width, color).Up(height);
    }

    public static SceneObject Put(this SceneObject node, Spot spot) =>
        node.Turned(spot.Yaw).Moved(spot.Position.X, spot.Position.Y, spot.Position.Z);

    public static SceneObject Spray(Particles particles, Vector3 at) =>
        new SceneObject("Spray") { LocalPosition = at }.Emitting(particles);
}
