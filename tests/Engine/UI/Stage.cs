namespace Yardbird.Tests.Engine;

/// <summary>Builds small trees of rectangles and works the mouse over them.</summary>
internal static class Stage
{
    public static Vector2 Centre => Screen.Size / 2;

    public static SceneObject Box(SceneObject parent, float width, float height, string name = "box")
    {
        var box = new SceneObject(name);
        box.Add<Image>().Rectangle.Size = new(width, height);
        parent.With(box);
        return box;
    }

    public static Rectangle Frame(this SceneObject node) => node.Require<Rectangle>();

    /// <summary>Presses at the first point and moves to the second in five frames, without letting go.</summary>
    public static void Pull(Vector2 from, Vector2 to)
    {
        Input.PostMouseMove(from);
        Input.PostKey(Key.MouseLeft, down: true);
        Fresh.Host.Step();
        for (var i = 1; i <= 5; i++)
        {
            Input.PostMouseMove(Vector2.Lerp(from, to, i / 5f));
            Fresh.Host.Step();
        }
    }

    public static void LetGo()
    {
        Input.PostKey(Key.MouseLeft, down: false);
        Fresh.Host.Step();
    }

    public static void ClickAt(Vector2 point)
    {
        Pull(point, point);
        LetGo();
    }
}
