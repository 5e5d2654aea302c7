using System.Text.RegularExpressions;
using SkiaSharp;
using Yardbird.Desktop;

namespace Yardbird.Tools;

/// <summary>Sets up the game's camera, takes pictures and files them.</summary>
public sealed class Studio(HeadlessHost host, string folder, string only = "") : IDisposable
{
    private readonly Lazy<OffscreenRenderer> _renderer = new();
    private readonly List<(string Caption, SKBitmap Pixels)> _taken = [];
    private readonly Regex _wanted = new(
        Regex.Escape(only).Replace(@"\*", ".*").Replace(@"\|", "|"),
        RegexOptions.IgnoreCase
    );

    public HeadlessHost Host => host;
    public List<string> Faults { get; } = [];

    /// <summary>The ground x and z, and perhaps the camera size, that were asked for; otherwise empty.</summary>
    public float[] Aim { get; init; } = [];

    /// <summary>Drawn for the last capture.</summary>
    public int Triangles => _renderer.Value.Triangles;

    /// <summary>Empties the world.</summary>
    public static void Clear() => World.Roots.ToList().ForEach(root => root.DestroyNow());

    public static bool IsTheGames(Component component) =>
        component.GetType().Assembly == typeof(Models.ModelManager).Assembly;

    /// <summary>Switches the game's own components off, so that frames can pass with no game around them.</summary>
    public static void Freeze()
    {
        foreach (var component in World.All().SelectMany(node => node.GetAll<Component>()).Where(IsTheGames))
            component.Enabled = false;
    }

    /// <summary>Puts a point in the middle of the picture, seen from the game's direction.</summary>
    public static Camera LookAt(Vector3 point, float size, float aspect = (float)Screen.Width / Screen.Height)
    {
        var camera = Camera.Main ?? new SceneObject("Camera") { Tag = Camera.MainTag }.Add<Camera>();
        var distance = Math.Max(100, 2 * size);
        (camera.Size, camera.Aspect, camera.Far) = (size, aspect, 3 * distance);
        camera.Owner.Angles = new(Views.Pitch, Views.Yaw, 0);
        camera.Owner.Position = point - camera.Owner.Forward * distance;
        return camera;
    }

    /// <summary>Fills a square picture with a box.</summary>
    public static void Frame(Bounds bounds)
    {
        var seen = bounds.Transformed(LookAt(bounds.Center, 1, 1).WorldToClip).Size;
        LookAt(bounds.Center, Math.Max(1, 0.52f * Math.Max(seen.X, seen.Y)), 1);
    }

    public bool Wants(string name) => _wanted.IsMatch(name);

    public SKBitmap Capture(int width = OffscreenRenderer.Width, int height = OffscreenRenderer.Height) =>
        _renderer.Value.Capture(width, height);

    /// <summary>Saves the world and the screens as they are now.</summary>
    public void Shoot(string name, int width = OffscreenRenderer.Width, int height = OffscreenRenderer.Height)
    {
        Save(name, Capture(width, height), Triangles);
        foreach (var label in World.FindAll<Label>())
        {
            if (label.Overflows)
                Faults.Add($"{name}: \"{label.Text}\" overflows {label.Owner.Path}");
            if (label.MissingGlyphs != "")
                Faults.Add($"{name}: no glyph for \"{label.MissingGlyphs}\" in {label.Owner.Path}");
        }
    }

    public void Save(string name, SKBitmap pixels, int triangles)
    {
        var file = Path.Combine(folder, name.Replace('/', '-') + ".png");
        OffscreenRenderer.Save(pixels, file);
        _taken.Add((name, pixels));
        Console.WriteLine(triangles > 0 ? $"{file}  {triangles} triangles" : file);
    }

    /// <summary>Returns the number of pictures on them.</summary>
    public int SaveContactSheets(string name)
    {
        foreach (var (page, pictures) in _taken.Chunk(12).Index().Where(_ => _taken.Count > 1))
        {
            var file = Path.Combine(folder, $"sheet-{name}-{page + 1}.png");
            using var sheet = ContactSheet.Of(pictures, columns: 4, cellWidth: 480);
            OffscreenRenderer.Save(sheet, file);
            Console.WriteLine(file);
        }
        return _taken.Count;
    }

    public void Dispose()
    {
        _taken.ForEach(picture => picture.Pixels.Dispose());
        if (_renderer.IsValueCreated)
            _renderer.Value.Dispose();
    }
}
