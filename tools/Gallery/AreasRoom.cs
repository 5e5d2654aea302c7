using Yardbird.Content.Areas;

namespace Yardbird.Tools;

/// <summary>Every look of every work area with its desks at work: a row of the contact sheet for each area.</summary>
public sealed class AreasRoom : IGalleryRoom
{
    private const int Width = 1200;
    private const int Height = 1000;

    public void Photograph(Studio studio)
    {
        string[] looks = [WorkAreas.Closed, .. Enum.GetNames<Grade>()];
        foreach (var plot in WorkAreas.Plots)
        {
            foreach (var look in looks.Where(look => studio.Wants($"area-{plot.Name}-{look}")))
            {
                Studio.Clear();
                Model.Patch(4000, 4000, Palette.Path).Scenery();
                Furnish(plot, look);
                Studio.Freeze();
                studio.Host.Run(2.2);
                Studio.LookAt(plot.Bounds.Centre with { Y = 3.5f }, 18, (float)Width / Height);
                studio.Shoot($"area-{plot.Name}-{look}", Width, Height);
            }
        }
    }

    private static void Furnish(Plot plot, string look)
    {
        PrisonSet.Place(WorkAreas.PathOf(plot, look, "Scenery"));
        if (look == WorkAreas.Closed)
            return;
        foreach (var (i, desk) in plot.Desks.Index())
        {
            // The first grade is shown as it is first met, with desks still to be bought.
            var isBought = look != nameof(Grade.Makeshift) || i < 3;
            PrisonSet.Place(WorkAreas.PathOf(plot, isBought ? look : WorkAreas.Closed, $"Desk{i + 1}"));
        }
    }
}
