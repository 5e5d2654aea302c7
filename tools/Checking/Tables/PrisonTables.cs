/*
 * Checks the tables behind prisons, areas, area looks, gates and the two cell houses. Check runs
 * four groups, each of which first demands the rows that must exist and then judges them one by
 * one. Many rules reach beyond their own row: to the row before it, to the area table, or to the
 * level limits kept in the global settings, so a change in one table can raise a fault in another.
 * Prices come as [mantissa, exponent] numbers or as decimal texts, which go through Price.
 */
using static Yardbird.Framework.EnumDefine;

namespace Yardbird.Tools;

/// <summary>Prisons, areas, gates and cells: nothing earns 0, divides by 0 or comes free.</summary>
public sealed class PrisonTables : TableCheck
{
    /// <summary>
    /// Stands for the number of prisons, of areas and of manager levels alike, and for the most
    /// areas a prison may allow.
    /// </summary>
    private const int Count = 11;
    /// <summary>
    /// The level sections of an area: 18 ratios, icons and maps, but 19 bounds, since each section
    /// lies between two of them.
    /// </summary>
    private const int Sections = 18;

    /// <summary>
    /// Comes from the settings table, so raising the limit there also moves the bounds demanded
    /// below.
    /// </summary>
    private static int TopLevel => Limit(GlobalType.CasinoAreaMaxLevel);

    protected override void Check()
    {
        CheckPrisons();
        CheckAreas();
        CheckLooks();
        CheckGatesAndCells();
    }

    private void CheckPrisons()
    {
        InOrder<std_placeTransfer_data>("PlaceType", row => row.PlaceType, Count);
        Each<std_placeTransfer_data>(
            (row, expect) =>
            {
                // A later prison may not allow fewer areas than the one before, and the last must
                // allow 11. If prison 3 allows 5, prison 4 must allow 5 to 11. Prison 1 has no row
                // before it and starts from 1.
                var least =
                    row.PlaceType == Count
                        ? Count
                        : Row<std_placeTransfer_data>(row.PlaceType - 1)?.OpenUpAreaType ?? 1;
                expect(
                    row.OpenUpAreaType >= least && row.OpenUpAreaType <= Count,
                    "OpenUpAreaType",
                    $"{least} to {Count}"
                );
                // Only the first prison may have a price of 0, but it still needs both numbers.
                expect(
                    row.OpenExpend is [> 0, >= 0 and < 120] || (row.PlaceType == 1 && row.OpenExpend.Length == 2),
                    "OpenExpend",
                    "[mantissa, exponent]"
                );
                expect(row.PlaceRatio.All(ratio => ratio > 0), "PlaceRatio", "factors above 0");
                expect(row.PlaceAppendRatio > 0, "PlaceAppendRatio", "more than 0");
                expect(row.PlaceShowRatio > 0, "PlaceShowRatio", "more than 0");
                expect(IsGift(row.PrivateAircraftMoreRatio), "PrivateAircraftMoreRatio", "[unused, min, max, weight]");
                expect(IsGift(row.PrivateAircraftLessRatio), "PrivateAircraftLessRatio", "[unused, min, max, weight]");
                expect(row.DontWatchRatio is [> 0 and var min, var max] && min <= max, "DontWatchRatio", "[min, max]");
                // Take counts rows, so it picks the right areas only while the table is in
                // AreaType order, which CheckAreas demands. A prison with OpenUpAreaType 4 is
                // tested against areas 1 to 4. A camera exactly on the edge counts as inside.
                expect(
                    row.GodViewAreaDivision is [[var west, var east], [var south, var north]]
                        && Rows<std_prisonArea_data>()
                            .Take(row.OpenUpAreaType)
                            .All(area =>
                                area.CameraPos is [var x, _, var z]
                                && x >= west
                                && x <= east
                                && z >= south
                                && z <= north
                            ),
                    "GodViewAreaDivision",
                    "[[x min, x max], [z min, z max]] around the CameraPos of every area allowed"
                );
            }
        );

        // The first entry is ignored. The minimum and the weight must be above 0, and the minimum
        // may equal the maximum.
        static bool IsGift(int[] gift) => gift is [_, > 0 and var min, var max, > 0] && min <= max;
    }

    private void CheckAreas()
    {
        InOrder<std_prisonArea_data>("AreaType", row => row.AreaType, Count);
        Each<std_prisonArea_data>(
            (row, expect) =>
            {
                expect(row.BasePrice is [> 0, >= 0], "BasePrice", "[mantissa, exponent]");
                // The prices sit in four separate columns; index 0 is desk 2, hence the i + 2 in
                // the column name.
                double[][] desks =
                [
                    row.Desk2UpgradeExpend,
                    row.Desk3UpgradeExpend,
                    row.Desk4UpgradeExpend,
                    row.Desk5UpgradeExpend,
                ];
                foreach (var (i, price) in desks.Index())
                    expect(price is [> 0, >= 0], $"Desk{i + 2}UpgradeExpend", "[mantissa, exponent]");
                // The last bound must lie above both 2000 and the top level, so that the highest
                // level still falls in a section. With a top level of 2000 it must exceed 2000;
                // with 2500 it must exceed 2500.
                expect(
                    row.AreaLevelLimit is [1, .., 2000, var end]
                        && end > Math.Max(TopLevel, 2000)
                        && row.AreaLevelLimit.Length == Sections + 1
                        && Rises(row.AreaLevelLimit),
                    "AreaLevelLimit",
                    $"{Sections + 1} rising bounds from 1, ending with 2000 and one above the top level"
                );
                // The pattern comes first because Min throws on an empty list. A first factor of 1
                // leaves the first section unscaled.
                expect(
                    row.AreaLevelRatio is [1, ..] and { Length: Sections } && row.AreaLevelRatio.Min() > 0,
                    "AreaLevelRatio",
                    $"{Sections} factors above 0, the first 1"
                );
                expect(row.Icon.Length == Sections, "Icon", $"{Sections} sprite ids");
                expect(row.BaseMap.Length == Sections, "BaseMap", $"{Sections} sprite ids");
                expect(row.AreaSprite.Length == 2, "AreaSprite", "2 sprite ids");
                // The height is fixed, and StageIsSet uses only the x and z of this position.
                expect(row.CameraPos is [_, 85, _], "CameraPos", "[x, 85, z]");
                // One pair that starts with 1 and has a count above 0 is enough; the other pairs
                // are not judged.
                expect(
                    row.PatrolPoliceCount.Any(pair => pair is [1, > 0]),
                    "PatrolPoliceCount",
                    "an officer for desk 1"
                );
            }
        );

        Needs<std_prisonImpose_data, int>("CasinoType", row => row.CasinoType, From(1, Count));
        // The length is tested first, so Max does not meet an empty list.
        Each<std_prisonImpose_data>(
            (row, expect) =>
                expect(
                    row.LvImposes.Length == 5 && row.LvImposes.Max() <= TopLevel,
                    "LvImposes",
                    "5 levels, none above the top level"
                )
        );

        InOrder<std_managerLevel_data>("ID", row => row.ID, Count);
        Each<std_managerLevel_data>(
            (row, expect) =>
                expect(
                    Price(row.expend) is { } price && (price > 0 || row.ID == 1),
                    "expend",
                    "a plain decimal above 0"
                )
        );
    }

    /// <summary>
    /// An area's looks must cover its levels from 0 past the top without a gap or an overlap. With
    /// a top level of 2000, the ranges [0, 1], [1, 50] and [50, 2001] pass: each starts where the
    /// last one ended, and 2001 is above 2000.
    /// </summary>
    private void CheckLooks()
    {
        Needs<std_areaModel_data, int>("AreaType", row => row.AreaType, From(1, Count));
        Each<std_areaModel_data>(
            (row, expect) =>
            {
                // Keeps the order of the table, so place is both the position of the row in its
                // area and the level it must carry.
                var looks = Rows<std_areaModel_data>().FindAll(look => look.AreaType == row.AreaType);
                var place = looks.IndexOf(row);
                // LastOrDefault gives 0 for an empty range, so a broken row before this one leads
                // to a fault and not to an exception.
                var start = place == 0 ? 0 : looks[place - 1].AreaLevelLimit.LastOrDefault();
                expect(row.AreaModelLevel == place, "AreaModelLevel", $"{place}: an area's looks count from 0");
                expect(
                    row.AreaLevelLimit is [var low, var high] && low == start && high > low,
                    "AreaLevelLimit",
                    $"a range from {start}"
                );
                expect(place > 0 || row.AreaLevelLimit is [0, 1], "AreaLevelLimit", "[0, 1] for the closed look");
                // Applies to the last look alone; the earlier ones may end at a lower level.
                expect(
                    row != looks[^1] || row.AreaLevelLimit.LastOrDefault() > TopLevel,
                    "AreaLevelLimit",
                    "the last look to pass the top level"
                );
            }
        );
    }

    private void CheckGatesAndCells()
    {
        Needs<std_conversion_data, int>("NumType", row => row.NumType, From(2, 8));
        // Both parts are texts here. A price that cannot be read is null, and null > 0 is false,
        // so it fails.
        Each<std_conversion_data>(
            (row, expect) =>
                expect(
                    row.expend is [var mantissa, var exponent] && Price(mantissa) > 0 && int.TryParse(exponent, out _),
                    "expend",
                    "[mantissa, exponent] as texts"
                )
        );

        // Index 1 is the capacity limit and index 2, used further down, the turnover limit, in the
        // row shape that SettingTables demands.
        Needs<std_skookumHouseLevel_data, (int, int)>(
            "type, level",
            row => (row.type, row.level),
            Levels(Limit(GlobalType.ParkUpperLimit, 1))
        );
        Each<std_skookumHouseLevel_data>(
            (row, expect) =>
            {
                // The count of the same house one level lower, or 0 if there is no such row. After
                // 12 at level 3, level 4 may have 12, 18, or 24 and more, but not 6.
                var below =
                    Rows<std_skookumHouseLevel_data>()
                        .Find(other => other.type == row.type && other.level == row.level - 1)
                        ?.count
                    ?? 0;
                expect(
                    row.count is 6 or 12 or 18 or >= 24 && row.count >= below,
                    "count",
                    $"6, 12, 18, 24 or more, and at least {below}"
                );
                expect(IsLevelPrice(row.level, row.expend), "expend", "a plain decimal above 0");
            }
        );
        Needs<std_skookumHouseAd_data, (int, int)>(
            "type, level",
            row => (row.type, row.level),
            Levels(Limit(GlobalType.ParkUpperLimit, 2))
        );
        Each<std_skookumHouseAd_data>(
            (row, expect) =>
            {
                expect(row.addCount > 0, "addCount", "more than 0");
                expect(IsLevelPrice(row.level, row.expend), "expend", "a plain decimal above 0");
            }
        );

        // Pairs both houses with each level from 0, so a level missing from just one house is
        // noticed.
        static IEnumerable<(int, int)> Levels(int top) =>
            From(1, 2).SelectMany(_ => From(0, top), (house, level) => (house, level));
        // Levels 0 and 1 may cost 0, but their text must still be readable as a price.
        static bool IsLevelPrice(int level, string text) => Price(text) is { } price && (price > 0 || level <= 1);
    }
}
