namespace Yardbird.Tools;

/// <summary>What a player can see and reach on the screen.</summary>
public static class Sight
{
    /// <summary>Places to try on a thing, as shares of its size from its middle.</summary>
    private static readonly Vector2[] Probes =
    [
        .. from x in new[] { 0, -0.3f, 0.3f } from y in new[] { 0, -0.3f, 0.3f } select new Vector2(x, y),
    ];

    /// <summary>The active nodes whose path ends so. "(Clone)" may be left out.</summary>
    public static IEnumerable<SceneObject> Matches(string path)
    {
        var ending = Plain("/" + path);
        var name = ending[(ending.LastIndexOf('/') + 1)..];
        return Nodes().Where(node => Plain(node.Name) == name && Plain("/" + node.Path).EndsWith(ending));
    }

    public static Vector2 PointOn(string path)
    {
        var matches = Matches(path).ToList();
        if (matches.Count == 0)
            throw new PlayException($"No \"{path}\" is showing.");
        return matches.Select(PointOn).FirstOrDefault(point => point is not null)
            ?? throw new PlayException(
                $"\"{path}\" is out of reach, behind \"{Pointer.HitTest(CentreOf(matches[0]))?.Path ?? "nothing"}\"."
            );
    }

    /// <summary>A screen point at which a click reaches the node, or null.</summary>
    public static Vector2? PointOn(SceneObject node)
    {
        Layout.SettleAll();
        var corners = node.Require<Rectangle>().WorldCorners();
        var size = Vector3.Abs(corners[2] - corners[0]).AsVector2();
        return First(
            Probes.Select(probe => CentreOf(node) + probe * size),
            point => Pointer.HitTest(point)?.IsWithin(node) == true
        );
    }

    /// <summary>A screen point at which a click reaches the tagged box in the scene and nothing before it, or null.</summary>
    public static Vector2? PointOnTagged(string tag) =>
        First(
            Probes.Select(probe => CentreOfTagged(tag) + probe * 200),
            point =>
                Pointer.HitTest(point) is null
                && BoxCollider.Cast(Camera.Main!.ScreenToRay(point))?.Collider.Owner.Tag == tag
        );

    public static Vector2 CentreOfTagged(string tag)
    {
        var box =
            World.FindWithTag(tag)?.Get<BoxCollider>() ?? throw new PlayException($"Nothing has the tag \"{tag}\".");
        var camera = Camera.Main ?? throw new PlayException("The scene is not in view.");
        return camera.WorldToScreen(box.Owner.ToWorld(box.Center)).AsVector2();
    }

    public static Vector2 CentreOf(SceneObject node)
    {
        var corners = node.Require<Rectangle>().WorldCorners();
        return ((corners[0] + corners[2]).AsVector2() + Screen.Size) / 2;
    }

    /// <summary>The controls that a click can reach, with where to click.</summary>
    public static IEnumerable<(SceneObject Node, Vector2 Point)> Controls() =>
        from node in Nodes()
        where node.Get<IClickHandler>() is not null
        let point = PointOn(node)
        where point is not null
        select (node, point.Value);

    /// <summary>The labels that have something to say and lie on the screen.</summary>
    public static IEnumerable<Label> Labels() =>
        Nodes()
            .Select(node => node.Get<Label>())
            .OfType<Label>()
            .Where(label => label is { Enabled: true, Text.Length: > 0 } && IsOnScreen(CentreOf(label.Owner)));

    public static string Plain(string path) => path.Replace("(Clone)", "");

    private static IEnumerable<SceneObject> Nodes() => World.FindAll<Rectangle>().Select(rectangle => rectangle.Owner);

    private static Vector2? First(IEnumerable<Vector2> points, Func<Vector2, bool> reaches) =>
        points.Where(point => IsOnScreen(point) && reaches(point)).Cast<Vector2?>().FirstOrDefault();

    private static bool IsOnScreen(Vector2 point) => point is { X: > 0 and < Screen.Width, Y: > 0 and < Screen.Height };
}
