/*
 * Makes contact sheets of the landscapes. For each wanted prison, Furnish loads and times the
 * scene, Tour lists camera places around its bounds, and Take captures them for one sheet, with a
 * second sheet for the plots. The start and opening views are also collected over the whole loop,
 * for the sheets that compare prisons. Bitmaps made by Take or Pictures pass to Save, which lays
 * them out and disposes of them.
 */
using SkiaSharp;
using Yardbird.Content.Stage;
using Yardbird.Desktop;

namespace Yardbird.Tools;

/// <summary>
/// A sheet for each prison, from wherever the camera can go, and two that set all the prisons side by side.
/// </summary>
public sealed class LandscapeRoom : IGalleryRoom
{
    private const float Nearest = 30;
    private const float Furthest = 40;

    /// <summary>
    /// A place for the camera, not a point on the ground; Take works out the ground it sees.
    /// </summary>
    private static readonly Vector3 Opening = new(54.5f, 85, -54.5f);

    public void Photograph(Studio studio)
    {
        List<(string, SKBitmap)> starts = [];
        List<(string, SKBitmap)> openings = [];
        foreach (var prison in Enum.GetValues<PlaceTransferType>())
        {
            // The two-digit number makes the saved names sort in the order of the enum's values.
            var name = $"landscape-{(int)prison:00}-{prison}";
            // This one name decides for the prison's own sheets and also for its part in the start
            // and opening sheets, which hold only the prisons that pass here.
            if (!studio.Wants(name))
                continue;
            var loading = Furnish(studio, prison);
            var grounds = PrisonScenes.GroundsOf(prison);
            var tour = Tour(grounds).Select(view => Take(studio, view.Name, view.Camera, view.Size)).ToList();
            // The loading time goes into the first caption, so it shows on the sheet as well as in
            // the console.
            tour[0] = ($"{tour[0].Item1}, loaded in {loading.TotalSeconds:0.00} s", tour[0].Item2);
            Console.WriteLine($"{name}: loaded in {loading.TotalSeconds:0.00} s");
            Save(studio, name, tour, columns: 4);
            // Still lazy: the plots are captured while the arguments of the next Save are built,
            // after the tour's bitmaps have been disposed of.
            var areas = grounds.Plots.Select(plot => Take(studio, plot.Name, Views.Of(plot), Nearest));
            Save(studio, name + "-areas", [.. areas], columns: 4);
            // Taken afresh, not borrowed from the tour, whose bitmaps are gone by now; these are
            // held until the loop ends.
            starts.Add(Take(studio, $"{prison}", Views.Start, Views.StartSize));
            openings.Add(Take(studio, $"{prison}", Opening, Views.StartSize));
        }
        Save(studio, "landscapes-start", starts, columns: 6);
        Save(studio, "landscapes-opening", openings, columns: 6);
        if (studio.Wants("landscapes-pictures"))
            Save(studio, "landscapes-pictures", [.. Pictures()], columns: 4);
    }

    /// <summary>Each prison's picture on the transfer screen, as the player sees it.</summary>
    private static IEnumerable<(string, SKBitmap)> Pictures() =>
        from row in Table<std_placeTransfer_data>(ConfigType.std_placeTransfer)
        join art in Table<std_sprite_data>(ConfigType.std_sprite) on row.iconId equals art.Id
        let sprite = Sprite.Load($"{ResPathDefine.SpritePath.atlasFolder}{art.ResPath}/{art.SpriteName}")
        where sprite is not null
        select ($"{(PlaceTransferType)row.PlaceType}", SKBitmap.FromImage(sprite.Raster(0.6f)));

    /// <summary>
    /// A missing file or list comes back as an empty list, so the query over it simply yields
    /// nothing.
    /// </summary>
    private static List<T> Table<T>(ConfigType name) =>
        StaticDataLoader.ResourcesLoadData<ConfigFile<T>>($"JsonConfig/{name}")?.varList ?? [];

    private static (string Name, Vector3 Camera, float Size)[] Tour(Grounds grounds)
    {
        var (west, south, east, north) = grounds.CameraBounds;
        // The camera keeps the height of the start view at the corners and sides; only the opening
        // view has its own.
        var (middle, height) = (grounds.CameraBounds.Centre, Views.Start.Y);
        return
        [
            ("start", Views.Start, Views.StartSize),
            ("opening", Opening, Views.StartSize),
            ("south-west", new(west, height, south), Furthest),
            ("south-east", new(east, height, south), Furthest),
            ("west", new(west, height, middle.Z), Furthest),
            ("north-west", new(west, height, north), Furthest),
            ("north-east", new(east, height, north), Furthest),
            ("east", new(east, height, middle.Z), Furthest),
            ("south-west near", new(west, height, south), Nearest),
            ("south-east near", new(east, height, south), Nearest),
            ("north-west near", new(west, height, north), Nearest),
            ("north-east near", new(east, height, north), Nearest),
        ];
    }

    /// <summary>Says how long the scene took to load, from the table to the last baked region.</summary>
    private static TimeSpan Furnish(Studio studio, PlaceTransferType prison)
    {
        var watch = System.Diagnostics.Stopwatch.StartNew();
        PrisonSet.Load(prison);
        // Read straight after the load, so the gate, the cells and the two seconds of running
        // below are not counted.
        var loading = watch.Elapsed;
        foreach (
            var path in (string[])
                [
                    ResPathDefine.SceneModelPath.normalGate,
                    "Prefabs/Model/SkookumHouse/Cell_A_Lv1",
                    "Prefabs/Model/SkookumHouse/Cell_B_Lv1",
                ]
        )
            PrisonSet.Place(path);
        Studio.Freeze();
        studio.Host.Run(2);
        return loading;
    }

    private static (string, SKBitmap) Take(Studio studio, string name, Vector3 camera, float size)
    {
        Studio.LookAt(Views.SeenFrom(camera), size);
        // Captured before the caption is put together, so that the triangle count is the one for
        // this picture.
        var pixels = studio.Capture();
        return ($"{name}, {studio.Triangles} triangles", pixels);
    }

    private static void Save(Studio studio, string name, List<(string Caption, SKBitmap Pixels)> pictures, int columns)
    {
        // ContactSheet.Of cannot take an empty list, which is what comes when no prison was
        // wanted.
        if (pictures.Count > 0)
            studio.Save(name, ContactSheet.Of(pictures, columns, OffscreenRenderer.Width), 0);
        // Disposes of the pictures whether or not a sheet was made, so callers must not use them
        // afterwards.
        pictures.ForEach(picture => picture.Pixels.Dispose());
    }
}
