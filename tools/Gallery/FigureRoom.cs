/*
 * Sets figures up in rows on a bare floor and takes one wide picture of each group. Photograph
 * hands LineUp a lazy sequence, from Assemble for inmates or Copies for ready templates. The
 * figures thus come into being only after LineUp has cleared the scene, and must not be turned
 * into a list earlier.
 */
namespace Yardbird.Tools;

/// <summary>Line-ups: the inmates of every prison, jailed and freed, the staff and visitors, and the card officers.</summary>
public sealed class FigureRoom : IGalleryRoom
{
    private const int Width = 1600;
    private const int FacingTheCamera = 155;

    public void Photograph(Studio studio)
    {
        // The table read on the next line comes from this, as a room starts with nothing loaded.
        StaticData.OnInit();
        var inmates = StaticData.GetDataList<std_characterModel_data>(ConfigType.std_characterModel);
        if (studio.Wants("figures/inmates"))
            LineUp(studio, "figures/inmates", 16, inmates.Select(row => Assemble(row, row.PrisonBodyPath)));
        if (studio.Wants("figures/freed"))
            LineUp(studio, "figures/freed", 16, inmates.Select(row => Assemble(row, row.NormalBodyPaths[0])));
        if (studio.Wants("figures/staff"))
            LineUp(studio, "figures/staff", 6, Copies("CharacterNpc/"));
        if (studio.Wants("figures/officers"))
            LineUp(studio, "figures/officers", 6, Copies("CharacterCard/"));
    }

    private static IEnumerable<SceneObject> Copies(string folder) =>
        Templates.All.Where(template => template.Path.StartsWith(folder)).Select(template => template.Instantiate());

    private static SceneObject Assemble(std_characterModel_data row, string body)
    {
        var stand = new SceneObject();
        var avatar = new AvatarCtrl(stand);
        avatar.CreateBoneRoot(row.BonePath);
        avatar.SetBody([body]);
        avatar.SetAnimator(row.AnimatorPath);
        return stand;
    }

    private static void LineUp(Studio studio, string name, int columns, IEnumerable<SceneObject> figures)
    {
        const float apart = 3.1f;
        const float behind = 5.2f;
        Studio.Clear();
        // This first look only serves to read the camera's directions; the real framing comes
        // after the figures are placed.
        var view = Studio.LookAt(default, 1).Owner;
        var (right, back) = (view.Right * apart, Vector3.Normalize(view.Forward with { Y = 0 }) * behind);
        // Chunk and ToList create the figures here, after the Clear above.
        var rows = figures.Chunk(columns).ToList();
        foreach (var (row, inRow) in rows.Index())
        foreach (var (column, figure) in inRow.Index())
        {
            // Centres the grid: of 16 columns the first stands at -7.5 steps and the last at 7.5.
            // The first row is furthest back, and a short last row starts at the left.
            figure.Position = right * (column - (columns - 1) / 2f) + back * ((rows.Count - 1) / 2f - row);
            figure.Turned(FacingTheCamera).WithBlob();
        }
        Model.Patch(400, 400, Palette.Path).Scenery();

        // Three rows of 16 give 50.6 by 13 units, so the camera size is 6.5 and the picture 1600
        // by 411 pixels.
        var (width, height) = (columns * apart + 1, rows.Count * 4 + 1f);
        Studio.LookAt(new(0, 1.7f, 0), height / 2, width / height);
        studio.Host.Run(0.1);
        studio.Shoot(name, Width, (int)(Width * height / width));
    }
}
