/*
 * Photographs templates one at a time, each alone in an emptied world. The first method builds a
 * copy without the game's components and hands it to the second, which picks by content: a strip
 * of poses for an animated subject, a strip of moments for one without meshes, otherwise a single
 * picture. Strips come from lazy sequences, so the game's time advances only as SaveStrip reads
 * them.
 */
using SkiaSharp;

namespace Yardbird.Tools;

/// <summary>Every template that shows something in the world: models whole, figures clip by clip, effects as they play.</summary>
public sealed class TemplateRoom : IGalleryRoom
{
    private const int PictureSide = 1100;
    private const int CellSide = 260;
    private const int Moments = 6;

    public void Photograph(Studio studio)
    {
        foreach (var template in Templates.All.Where(template => studio.Wants(template.Path)))
        {
            Studio.Clear();
            // Under an inactive parent the copy stays asleep until the shelf is switched on below.
            var shelf = new SceneObject();
            shelf.SetActive(false);
            var copy = template.Instantiate(shelf);
            if (
                copy.GetInChildren<Rectangle>(includeInactive: true) is not null
                || copy.GetInChildren<Renderer>() is null
            )
                continue;

            // The game's components are removed before they can wake and go looking for the game.
            foreach (var component in copy.GetAllInChildren<Component>(includeInactive: true).Where(Studio.IsTheGames))
                component.DestroyNow();
            shelf.SetActive(true);
            Photograph(studio, template.Path, copy);
        }
    }

    /// <summary>Takes the picture that suits an object, which is alone in the world.</summary>
    public static void Photograph(Studio studio, string name, SceneObject subject)
    {
        var meshes = subject.GetAllInChildren<MeshRenderer>();
        var triangles = meshes.Sum(renderer => renderer.Mesh?.TriangleCount ?? 0);
        var shown = meshes.Count > 0 ? [.. meshes] : subject.GetAllInChildren<Renderer>();
        // Aggregate has no seed, so a subject without any renderer throws here.
        var bounds = shown.Select(renderer => renderer.Bounds).Aggregate((a, b) => a.With(b));
        // An emitter's bounds allow for the worst case in every direction.
        if (shown.TrueForAll(renderer => renderer is QuadRenderer))
            bounds = Bounds.Around(bounds.Center, bounds.Size * 0.55f);
        // Ground sinks with a model that reaches below zero: a lowest point of -0.5 puts it at
        // -0.52, while one at 1 leaves it at -0.02.
        var floor = meshes.Count > 0 ? Math.Min(0, bounds.Min.Y) : 0;
        Model.Patch(4000, 4000, Palette.Grass).Up(floor - 0.02f).Scenery();

        if (subject.Get<Animator>() is { Controller: { } controller } animator)
        {
            Studio.Frame(bounds.Grown(bounds.Size.Y / 12));
            if (subject.GetInChildren<SkinnedRenderer>() is not null)
                subject.Turned(165);
            SaveStrip(studio, name, triangles, controller.Clips.SelectMany(clip => Poses(studio, animator, clip)));
        }
        else if (meshes.Count == 0)
        {
            Studio.Frame(bounds);
            // The longest emitter sets the length; the nullable cast makes Max give null when
            // there are none, and then one second is used.
            SaveStrip(
                studio,
                name,
                0,
                Timeline(
                    studio,
                    subject.GetAllInChildren<ParticleEmitter>().Max(emitter => (float?)emitter.Duration) ?? 1
                )
            );
        }
        else
        {
            Studio.Frame(bounds);
            studio.Host.Run(0.5);
            studio.Save(name, studio.Capture(PictureSide, PictureSide), triangles);
        }
    }

    private static IEnumerable<(string, SKBitmap)> Poses(Studio studio, Animator animator, AnimationClip clip)
    {
        // SelectMany asks for a clip only after the previous one's pictures are taken, so clips
        // never play over each other.
        animator.Play(clip.Name);
        return Timeline(studio, clip.Length).Select(moment => ($"{clip.Name} {moment.Caption}", moment.Pixels));
    }

    private static IEnumerable<(string Caption, SKBitmap Pixels)> Timeline(Studio studio, float seconds)
    {
        var started = Time.Scaled;
        for (var moment = 0; moment < Moments; moment++)
        {
            // Aims at the middle of each of six equal slices, so 3 seconds gives 0.25, 0.75 and on
            // to 2.75. Running only the time still missing keeps errors from adding up.
            studio.Host.Run(started + seconds * (moment + 0.5) / Moments - Time.Scaled);
            yield return ($"{Time.Scaled - started:0.00} s", studio.Capture(CellSide, CellSide));
        }
    }

    private static void SaveStrip(
        Studio studio,
        string name,
        int triangles,
        IEnumerable<(string Caption, SKBitmap Pixels)> moments
    )
    {
        // Read once into a list, since a second pass would run the game on and capture again.
        var cells = moments.ToList();
        studio.Save(name, ContactSheet.Of(cells, Moments, CellSide), triangles);
        // The studio keeps and disposes the sheet, but the cells are this method's to free.
        cells.ForEach(cell => cell.Pixels.Dispose());
    }
}
