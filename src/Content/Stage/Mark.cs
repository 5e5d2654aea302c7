namespace Yardbird.Content.Stage;

/// <summary>The unseen objects that markers are made of. Their parents stay at the origin, so they hold world coordinates.</summary>
internal static class Mark
{
    public static SceneObject Point(string name, Vector3 position) => new(name) { LocalPosition = position };

    public static SceneObject Point(string name, Spot spot) =>
        new(name) { LocalPosition = spot.Position, LocalAngles = new Vector3(0, spot.Yaw, 0) };

    public static IEnumerable<SceneObject> Points(IEnumerable<Vector3> positions) =>
        positions.Select((position, i) => Point($"Point{i + 1}", position));

    public static SceneObject Group(string name, IEnumerable<SceneObject> children) =>
        new SceneObject(name).With(children);

    public static SceneObject Group(string name, IEnumerable<Vector3> positions) => Group(name, Points(positions));

    /// <summary>A box that stands on the ground, with its object in the middle of its base.</summary>
    public static SceneObject Box(string name, Footprint ground, float height = 1) =>
        Point(name, ground.Centre)
            .With(
                new BoxCollider
                {
                    Center = new Vector3(0, height / 2, 0),
                    Size = new Vector3(ground.Width, height, ground.Depth),
                }
            );

    /// <summary>Makes the object a child and hands it back, to be put in one of a component's fields.</summary>
    public static SceneObject Keep(this SceneObject parent, SceneObject child)
    {
        parent.With(child);
        return child;
    }

    /// <inheritdoc cref="Keep(SceneObject, SceneObject)"/>
    public static List<SceneObject> Keep(this SceneObject parent, IEnumerable<SceneObject> children) =>
        [.. children.Select(child => parent.Keep(child))];

    /// <summary>Registers a template whose root, named after the path, carries the one component that is made for it.</summary>
    public static void Register(string path, Func<SceneObject, Component> make) =>
        Templates.Register(
            path,
            () =>
            {
                var root = new SceneObject(path[(path.LastIndexOf('/') + 1)..]);
                return root.With(make(root));
            }
        );
}
