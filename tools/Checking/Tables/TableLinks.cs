/*
 * Checks that keys and ids in one table lead to rows of another. Check first makes sure that
 * language keys and sprite ids are unique, then follows the table columns through Texts and
 * Sprites, row by row. CheckWhatModelsName covers keys that come from code instead of a column: it
 * gathers them and asks Needs for the ones without a row. Faults of both kinds collect in the list
 * of the base class.
 */
namespace Yardbird.Tools;

/// <summary>Every text key, sprite id and sound id that a table or a model names has a row.</summary>
public sealed class TableLinks : TableCheck
{
    protected override void Check()
    {
        HashSet<string> keys = [];
        Each<std_language_data>(
            (row, expect) =>
            {
                // Add is false for a key already in the set, so the later row of a pair gets the
                // fault: if rows 4 and 9 share a key, row 9 is named. A null key counts as the
                // empty one.
                expect(keys.Add(row.key ?? ""), "key", "a key of its own");
                expect(!string.IsNullOrWhiteSpace(row.en), "en", "a text");
                expect(!string.IsNullOrWhiteSpace(row.ch), "ch", "a text");
            }
        );
        HashSet<int> ids = [];
        Each<std_sprite_data>((row, expect) => expect(ids.Add(row.Id), "Id", "an id of its own"));

        Texts<std_functionalDesc_data>("name", row => row.name);
        Texts<std_functionalDesc_data>("desc", row => row.desc);
        Texts<std_placeTransfer_data>("PlaceName", row => row.PlaceName);
        Texts<std_prisonArea_data>("AreaName", row => row.AreaName);
        Texts<std_card_data>("CardName", row => row.CardName);
        Texts<std_card_data>("CardDesc", row => row.CardDesc);
        Texts<std_cardSkillDes_data>("SkillDes", row => row.SkillDes);

        Sprites<std_placeTransfer_data>("iconId", row => [row.iconId]);
        Sprites<std_prisonArea_data>("AreaSprite", row => row.AreaSprite);
        Sprites<std_prisonArea_data>("Icon", row => row.Icon.Select(Id));
        Sprites<std_prisonArea_data>("BaseMap", row => row.BaseMap.Select(Id));
        Sprites<std_managerLevel_data>("icon", row => [row.icon]);
        Sprites<std_studioDesc_data>("IconId", row => [row.IconId]);
        Sprites<std_shop_data>("IconId", row => [row.IconId]);
        Sprites<std_SignIn_data>("IconId", row => [row.IconId]);
        Sprites<std_cardModel_data>("CardIconId", row => [row.CardIconId]);
        Each<std_placeTransfer_data>(
            (row, expect) =>
                expect(Has<std_audio_data>(row.PlaceTransferAudioId), "PlaceTransferAudioId", "a row of std_audio")
        );
        CheckWhatModelsName();

        // Text that is no whole number becomes -1, so that it goes through the same lookup as the
        // other ids and is reported there, as long as no sprite has the id -1.
        static int Id(string text) => int.TryParse(text, out var id) ? id : -1;
    }

    /// <summary>
    /// No row leads to these keys, so a rule run with Each could not notice that one is missing.
    /// Needs starts from the wanted keys and takes away those that have a row; as this is a set
    /// difference, a key that several areas share is reported once.
    /// </summary>
    private void CheckWhatModelsName()
    {
        var areas = PrisonAreaDescInfoList.GetDescInfoList().Values;
        var rows = areas.SelectMany(area => area.AreaItemDescs.Values).ToList();
        var prisons = Enum.GetValues<PlaceTransferType>();
        Needs<std_sprite_data, int>("Id", row => row.Id, From(101, 108));
        Needs<std_language_data, string?>(
            "key",
            row => row.key,
            [
                .. areas.SelectMany(area =>
                    new[] { area.PrisonAreaNameKey, area.ServeKey, area.BasePriceKey, area.BeingKey }
                ),
                .. rows.Select(row => row.ButtonDesc),
                .. prisons.Select(new PlaceTransferModel().GetPlaceTranferDesc),
            ]
        );
        Needs<std_functionalDesc_data, string>(
            "funcKey",
            row => row.funcKey,
            [
                .. areas.SelectMany(area => area.LevelSectionKey),
                .. rows.Select(row => row.InfoDesc),
                .. prisons.Select(FunctionalDescDefine.Prison),
                .. Enum.GetValues<SkookumHouseType>().SelectMany(_ => From(1, 3), FunctionalDescDefine.Park),
                .. From(1, 12).Select(FunctionalDescDefine.Manager),
                .. From(1, 8).Select(FunctionalDescDefine.Gate),
                .. From(1, 5).Select(FunctionalDescDefine.Buff),
                .. From(1, 31).Select(FunctionalDescDefine.Work),
            ]
        );
    }

    private void Texts<T>(string field, Func<T, string> keyOf) =>
        Each<T>(
            (row, expect) =>
                expect(
                    StaticData.GetData<std_language_data>(ConfigType.std_language, keyOf(row)) is not null,
                    field,
                    "a key of std_language"
                )
        );

    /// <summary>
    /// One unknown id is enough to fault the row, and the fault does not say which id it was. A row
    /// with an empty list passes.
    /// </summary>
    private void Sprites<T>(string field, Func<T, IEnumerable<int>> idsOf) =>
        Each<T>((row, expect) => expect(idsOf(row).All(Has<std_sprite_data>), field, "ids of std_sprite"));
}
