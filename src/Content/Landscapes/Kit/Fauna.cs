/*
 * Makes a standing bird, a flapping one, and motions that can be given to other models. Flier
 * joins a trunk to a pair of wings and plays the shared Flapping clip on them. Circling sets the
 * mover out at the radius and spins the object around it; the lap time is circumference over
 * speed, so radius 10 at speed 5 takes about 12.6. The sign of the speed also turns the mover, so
 * that it faces along its path either way.
 */
using static Yardbird.Content.Modelling.Model;
using static Yardbird.Content.Modelling.Palette;

namespace Yardbird.Content.Landscapes;

/// <summary>Birds, and ways for any creature or craft to get about.</summary>
public static class Fauna
{
    /// <summary>
    /// The names must match the parts that Flier calls Right and Left. The angles are opposite
    /// because the wings mirror each other, which makes them rise and fall together.
    /// </summary>
    private static readonly AnimationClip Flapping = Clip.Loop("flap", 0.9f)
        .Swing("Right", z: 28)
        .Swing("Left", z: -28);

    /// <summary>A bird standing at the origin.</summary>
    public static Model Bird(Color body, Color wings, Color beak) =>
        Box(0.3f, 0.35f, 0.08f, beak)
        + Ball(0.38f, body, 5).Scale(1, 1, 1.5f).Up(0.25f)
        + Cone(0.42f, 1.2f, wings, 4).Scale(1, 1, 0.6f).Tilt(-86).At(0, 0.78f, 0.2f)
        + Ball(0.26f, body, 5).At(0, 0.85f, 0.4f)
        + Cone(0.1f, 0.4f, beak, 3).Tilt(90).At(0, 1.1f, 0.6f);

    /// <summary>A bird that beats its wings.</summary>
    public static SceneObject Flier(Color body, Color tips, Color beak)
    {
        // Side is 1 or -1 and scales x, so one drawing serves for both wings. It is in the key
        // with the two colours because the builder uses all three.
        Model Wing(int side) =>
            Shared(
                ("wing", body, tips, side),
                () =>
                    (
                        Sheet(body, new(0, 0, 0.35f), new(0.9f, 0.2f, 0.5f), new(0.9f, 0.2f, -0.15f), new(0, 0, -0.3f))
                        + Sheet(tips, new(0.9f, 0.2f, 0.5f), new(1.9f, 0.1f, -0.25f), new(0.9f, 0.2f, -0.15f))
                    ).Scale(side, 1, 1)
            );
        // The key leaves out tips, which the trunk does not use. The body is turned about y and
        // then tilted, which brings its 0.85 end to the front, where the beak sits.
        var trunk = Shared(
            ("flier", body, beak),
            () =>
                Lathe([(0, -1), (0.28f, 0), (0.2f, 0.7f), (0.1f, 0.85f)], body, 5).Tilt(90)
                + Cone(0.1f, 0.35f, beak, 3).Tilt(90).At(0, 0.85f)
        );
        // Made before the flier because its own Id seeds the number passed to Playing.
        var wings = new SceneObject("Wings", Wing(1).Part("Right"), Wing(-1).Part("Left"));
        return new SceneObject("Flier", trunk.Part("Body"), wings.Playing(Flapping, new Luck(wings.Id).Next()));
    }

    /// <summary>Goes round a point for ever. A negative speed goes the other way.</summary>
    public static SceneObject Circling(this SceneObject mover, Vector3 centre, float radius, float speed) =>
        new SceneObject("Circuit", mover.Turned(90 * Math.Sign(speed)).Moved(0, 0, radius))
            .Moved(centre.X, centre.Y, centre.Z)
            .Spinning(Axis.Y, MathF.Tau * radius / speed);

    /// <summary>Potters about near a point, nodding as it goes.</summary>
    public static SceneObject Pottering(Model creature, float x, float y, float z, float speed = 0.6f) =>
        new SceneObject("Potterer", creature.Part("Body").Swinging(Axis.X, 10, 0.7f))
            .Moved(x, y, z)
            .Touring(speed, new(0, 0, 0), new(1.6f, 0, 0.6f), new(0.8f, 0, -1.4f));
}
