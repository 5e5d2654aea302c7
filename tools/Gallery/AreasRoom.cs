/*
 * Photographs each plot of WorkAreas once closed and once for every Grade. For each picture
 * Photograph empties the studio, lays the ground, has Furnish place the scenery and desks, lets
 * time run and then shoots. Furnish calls Employ for each seat to be filled, and Employ builds the
 * figure, its posture and what it holds. The tables must be loaded first, as the figures come from
 * std_characterModel.
 */
using Yardbird.Content.Areas;
using Yardbird.Content.Figures;

namespace Yardbird.Tools;

/// <summary>Every look of every work area with prisoners at work: a row of the contact sheet for each area.</summary>
public sealed class AreasRoom : IGalleryRoom
{
    private const int Width = 1200;
    private const int Height = 1000;

    public void Photograph(Studio studio)
    {
        StaticData.OnInit();
        string[] looks = [WorkAreas.Closed, .. Enum.GetNames<Grade>()];
        foreach (var plot in WorkAreas.Plots)
        {
            // Looks that were not asked for are dropped before anything is built.
            foreach (var look in looks.Where(look => studio.Wants($"area-{plot.Name}-{look}")))
            {
                Studio.Clear();
                Model.Patch(4000, 4000, Palette.Path).Scenery();
                Furnish(plot, look);
                Studio.Freeze();
                studio.Host.Run(2.2);
                // With --at, a closer look at one point of the plot, from its south-west corner.
                var (aim, size) = studio.Aim is [var x, var z, .. var rest]
                    ? (plot.Origin + new Vector3(x, 3, z), rest.FirstOrDefault(8))
                    : (plot.Bounds.Centre with { Y = 3.5f }, 18);
                // The view takes the same proportions as the picture, 1.2 here. The cast comes
                // before the division, which in whole numbers would give 1.
                Studio.LookAt(aim, size, (float)Width / Height);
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
            // At the Makeshift grade desks 1 to 3 are shown as bought, and those after them use
            // the Closed look and get no workers.
            PrisonSet.Place(WorkAreas.PathOf(plot, isBought ? look : WorkAreas.Closed, $"Desk{i + 1}"));
            // Seat 3 - i stays empty: seat 3 at the first desk, 2 at the second, 1 at the third.
            // With seats 1 to 3, the number 3 * i + seat differs for each worker, so no two share
            // a row: the first desk uses 1 to 3, the second 4 to 6.
            foreach (var seat in Desk.Seats.Where(seat => isBought && seat + i != 3))
                Employ(plot, look, desk, seat, inmate: 3 * i + seat);
        }
    }

    private static void Employ(Plot plot, string look, Desk desk, int seat, int inmate)
    {
        // The number is a position in the list, counted from 0, and not an id, so the table must
        // have more rows than the highest number used.
        var row = StaticData.GetDataList<std_characterModel_data>(ConfigType.std_characterModel)[inmate];
        var worker = FigureRoom.Assemble(row, row.PrisonBodyPath).Turned(desk.Seat(seat).Yaw).WithBlob();
        worker.Position = desk.Seat(seat).Position;
        var state = desk.Posture switch
        {
            Posture.Sitting => EntityAniState.SitDown,
            Posture.Lying => EntityAniState.LieDown,
            _ => EntityAniBaseState.Idle,
        };
        if (ModelArrayPath.EntityAccessToolsPaths.TryGetValue((PrisonAreaType)plot.Number, out var holder))
        {
            state += Hands.Full;
            // The holder is hung on the worker first, because the tool goes onto the workRoot
            // inside that copy.
            var grip = Templates.Find(holder)?.Instantiate(worker).Find("workRoot");
            if (plot.Number != (int)PrisonAreaType.Salvaging)
                Templates.Find(WorkAreas.PathOf(plot, look, "Tool"))?.Instantiate(grip);
        }
        // Set last, once the posture and the addition for full hands are both in the state.
        worker.GetInChildren<Animator>()?.State = state;
    }
}
