/*
 * Checks the art that the tables name by trying to load it: sprites through Sprite.Load, models
 * through Templates.Find. Check goes through the rows with Each, whose expect callback notes a
 * fault and lets the loop go on, so a missing file does not hide the next one. The last rule runs
 * the other way, from the place types 1 to 11 to the rows of std_characterModel.
 */
namespace Yardbird.Tools;

/// <summary>Every picture and template that a table names exists, and every prison has inmates.</summary>
public sealed class TableArt : TableCheck
{
    protected override void Check()
    {
        var portraits = Rows<std_cardModel_data>().Select(model => model.CardIconId).ToHashSet();
        Each<std_sprite_data>(
            (row, expect) =>
            {
                // A sprite that some card model uses as its CardIconId needs two files: for a
                // SpriteName "guard", both guard.svg and guard_icon.svg. Other sprites need the
                // first only.
                foreach (var suffix in portraits.Contains(row.Id) ? ["", "_icon"] : new[] { "" })
                {
                    var path = $"ui/atlas/{row.ResPath}/{row.SpriteName}{suffix}";
                    expect(Sprite.Load(path) is not null, "SpriteName", $"the file {path}.svg");
                }
            }
        );
        Each<std_areaModel_data>(
            (row, expect) =>
            {
                string[] desks =
                [
                    row.Desk1ModelPath,
                    row.Desk2ModelPath,
                    row.Desk3ModelPath,
                    row.Desk4ModelPath,
                    row.Desk5ModelPath,
                ];
                foreach (var (i, desk) in desks.Index())
                    Template(desk, $"Desk{i + 1}ModelPath", expect);
                Template(row.AreaModelPath, "AreaModelPath", expect);
                // The tool's path is checked only above level 0 and for area types with a tool
                // path of their own; in other rows it may name no template.
                var hasTool =
                    row.AreaModelLevel > 0
                    && ModelArrayPath.GetEntityAccessToolsPath((PrisonAreaType)row.AreaType) is not "";
                if (hasTool)
                    Template(row.AreaAccessToolsModelPath, "AreaAccessToolsModelPath", expect);
            }
        );
        Each<std_cardModel_data>((row, expect) => Template(row.ModelPath, "ModelPath", expect));
        Each<std_card_skill_data>(
            (row, expect) =>
            {
                if (row.SkillPutEffectPath is not "")
                    Template(row.SkillPutEffectPath, "SkillPutEffectPath", expect);
            }
        );
        Needs<std_characterModel_data, int>("PlaceType", row => row.PlaceType, From(1, 11));
    }

    private static void Template(string path, string field, Expect expect) =>
        expect(Templates.Find(path) is not null, field, $"a template \"{path}\"");
}
