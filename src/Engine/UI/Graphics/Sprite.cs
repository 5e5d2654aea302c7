using System.Globalization;
using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace Yardbird.Engine.UI;

/// <summary>
/// An SVG file among the assets. Its viewBox gives its size in screen units, and a data-border attribute (left, top,
/// right, bottom) makes it stretch in nine slices. The file is not read until its size or its picture is needed.
/// </summary>
public sealed class Sprite
{
    private const string Extension = ".svg";
    private const int RastersKept = 6;
    private const int LargestSide = 4096;

    private static readonly Dictionary<string, Sprite> ByPath = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>The sprites that hold a parsed file or pictures.</summary>
    private static readonly List<Sprite> Holding = [];

    private static long _bytesHeld;

    private readonly OrderedDictionary<float, SKImage> _rasters = [];
    private (Vector2 Size, Edges Border)? _header;
    private SKSvg? _drawing;
    private bool _drawnLately;
    private bool _holding;

    private Sprite(string path) => Path = path;

    /// <summary>What the pictures of all sprites hold now, in bytes.</summary>
    public static long BytesHeld => _bytesHeld;

    /// <summary>
    /// Gives back the parsed files and the pictures of the sprites not drawn since the last call: over a long game each
    /// scene and screen would leave its own behind. They are made again when next drawn. Returns how many went.
    /// </summary>
    public static int UnloadUnused()
    {
        var gone = 0;
        for (var i = Holding.Count - 1; i >= 0; i--)
        {
            var sprite = Holding[i];
            if (sprite._drawnLately)
            {
                sprite._drawnLately = false;
                continue;
            }
            sprite.Forget();
            (Holding[i], Holding[^1]) = (Holding[^1], Holding[i]);
            Holding.RemoveAt(Holding.Count - 1);
            gone++;
        }
        return gone;
    }

    /// <summary>From the assets folder, without extension.</summary>
    public string Path { get; }

    public string Name => Path[(Path.LastIndexOf('/') + 1)..];
    public Vector2 Size => (_header ??= ReadHeader()).Size;

    /// <summary>The parts that keep their size when the sprite is stretched.</summary>
    public Edges Border => (_header ??= ReadHeader()).Border;

    public static Sprite? Load(string path)
    {
        if (ByPath.TryGetValue(path, out var known))
            return known;
        return Assets.Exists(path + Extension) ? ByPath[path] = new Sprite(path) : Assets.Miss<Sprite>(path);
    }

    /// <summary>Every sprite in a folder and below it.</summary>
    public static Sprite[] LoadSheet(string folder) =>
        [
            .. Assets
                .List(folder)
                .Where(file => file.EndsWith(Extension, StringComparison.Ordinal))
                .Select(file => Load(file[..^Extension.Length]))
                .OfType<Sprite>(),
        ];

    /// <summary>The picture at so many pixels a unit. The last few scales asked for are kept.</summary>
    public SKImage Raster(float scale)
    {
        // Counted once, even when its file fails to parse and every call starts again.
        if (!_holding)
        {
            _holding = true;
            Holding.Add(this);
        }
        _drawnLately = true;
        if (_rasters.TryGetValue(scale, out var known))
            return known;
        if (_rasters.Count == RastersKept)
        {
            Drop(_rasters.GetAt(0).Value);
            _rasters.RemoveAt(0);
        }

        _drawing ??= SKSvg.CreateFromStream(Open());
        var pixels = Vector2.Clamp(Vector2.Round(Size * scale), Vector2.One, new Vector2(LargestSide));
        using var surface = SKSurface.Create(new SKImageInfo((int)pixels.X, (int)pixels.Y, SKColorType.Rgba8888));
        if (_drawing.Picture is { } picture)
        {
            surface.Canvas.Scale(pixels.X / picture.CullRect.Width, pixels.Y / picture.CullRect.Height);
            surface.Canvas.DrawPicture(picture);
        }
        var raster = _rasters[scale] = surface.Snapshot();
        _bytesHeld += Bytes(raster);
        return raster;
    }

    private static long Bytes(SKImage raster) => 4L * raster.Width * raster.Height;

    private static void Drop(SKImage raster)
    {
        _bytesHeld -= Bytes(raster);
        raster.Dispose();
    }

    private void Forget()
    {
        foreach (var raster in _rasters.Values)
            Drop(raster);
        _rasters.Clear();
        _drawing?.Dispose();
        _drawing = null;
        _holding = false;
    }

    private MemoryStream Open() => new(Assets.ReadBytes(Path + Extension) ?? []);

    private (Vector2, Edges) ReadHeader()
    {
        using var svg = XmlReader.Create(Open());
        svg.MoveToContent();
        if (Numbers(svg.GetAttribute("viewBox")) is not [_, _, > 0 and var width, > 0 and var height])
            throw new InvalidDataException($"The sprite \"{Path}\" has no viewBox.");
        var border = Numbers(svg.GetAttribute("data-border")) switch
        {
            [var all] => new Edges(all),
            [var left, var top, var right, var bottom] => new Edges(left, top, right, bottom),
            _ => default,
        };
        return (new Vector2(width, height), border);
    }

    private static float[] Numbers(string? list) =>
        Array.ConvertAll(
            list?.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries) ?? [],
            text => float.Parse(text, CultureInfo.InvariantCulture)
        );
}
