/*
 * Tries Checks, which compares acts noted before a kill with the holdings found in the files, on
 * states built in memory. Files makes the holdings and Begun the act, with matching defaults, so
 * each case spells out only what differs. Of judges acts against the files, TakenBack compares the
 * holdings before and after a start, and OfFullDiskMove judges a move with purchases waiting
 * before it. Faults come back as lines of text and are compared by their wording, so a change of
 * wording in Checks must be made here too.
 */
namespace Yardbird.Tests.Tools;

/// <summary>
/// The files left by a kill hold each act wholly or not at all, or the kill test says what was lost; a part of an act
/// without the rest is a fault whichever part it is.
/// </summary>
public sealed class KillChecksTests
{
    /// <summary>
    /// Files and Begun both use this key, so that the level found is compared with the level before
    /// the act; the expected faults spell the same words out.
    /// </summary>
    private const string Area = "area 1's level";

    /// <summary>Prison 3, 1000 notes, 50 diamonds, 7 cards held, area 1 at level 30, the first purchase unused.</summary>
    private static Holdings Files(
        int prison = 3,
        BigRational? notes = null,
        int diamonds = 50,
        int cards = 7,
        int level = 30,
        int firstPurchase = 0
    ) =>
        new(
            prison,
            diamonds,
            notes ?? 1000,
            [],
            new() { [Area] = level },
            new() { [Holdings.FirstPurchase] = firstPurchase }
        )
        {
            // The default of 7 matches the count that Begun notes, as the other defaults match
            // theirs, so Files() without arguments reads as an act that left no trace.
            CardsHeld = cards,
        };

    /// <summary>An act begun on <see cref="Files"/>, with 1200 notes in memory.</summary>
    private static Act Begun(ActKind kind, string currency, int amount, params string[] marks) =>
        new("the act", kind)
        {
            Marks = marks,
            Currency = currency,
            Amount = amount.ToString(),
            Cards = kind == ActKind.Draw ? 3 : 0,
            NotesInMemory = "1200",
            Prison = 3,
            Diamonds = 50,
            Notes = "1000",
            CardsHeld = 7,
            MarksBefore = new() { [Holdings.FirstPurchase] = 0, [Area] = 30 },
        };

    /// <summary>
    /// Each case holds an act, the files found after it and a part of the fault expected, empty
    /// where there is none. A reward of 300 diamonds on 50 is due at 350. Added notes are counted
    /// from the 1200 in memory, not the 1000 in the files: 500 more are due at 1700, so 1500 is
    /// short, while 1300 with the mark unused is only earnings. A price of 1100 paid from those
    /// 1200 leaves 100. A draw paid and given whole would leave 50 - 40 = 10 diamonds and 7 + 3 =
    /// 10 cards.
    /// </summary>
    private static readonly Dictionary<string, (Act Act, Holdings Now, string Fault)> Cases = new()
    {
        ["a reward not yet given"] = (Begun(ActKind.Reward, "diamonds", 300, Holdings.FirstPurchase), Files(), ""),
        ["a reward given whole"] = (
            Begun(ActKind.Reward, "diamonds", 300, Holdings.FirstPurchase),
            Files(diamonds: 350, firstPurchase: 1),
            ""
        ),
        ["a reward marked used without its diamonds"] = (
            Begun(ActKind.Reward, "diamonds", 300, Holdings.FirstPurchase),
            Files(firstPurchase: 1),
            "the first purchase reads used, but its 300 diamonds are not there: 50 where at least 350 were due"
        ),
        ["a reward's diamonds given with its mark still unused"] = (
            Begun(ActKind.Reward, "diamonds", 300, Holdings.FirstPurchase),
            Files(diamonds: 350),
            "its 300 diamonds are there, 350 where 50 were held, but the first purchase still reads unused"
        ),
        ["diamonds with no mark to give them, found given"] = (
            Begun(ActKind.Reward, "diamonds", 3),
            Files(diamonds: 53),
            ""
        ),
        ["a reward of notes not yet given, the balance grown by earnings"] = (
            Begun(ActKind.Reward, "notes", 500, Holdings.FirstPurchase),
            Files(notes: 1300),
            ""
        ),
        ["a reward's notes given with its mark still unused"] = (
            Begun(ActKind.Reward, "notes", 500, Holdings.FirstPurchase),
            Files(notes: 1700),
            "its 500 notes are there, 1700 where 1200 were held, but the first purchase still reads unused"
        ),
        ["a reward of notes counted from the balance in memory"] = (
            Begun(ActKind.Reward, "notes", 500, Holdings.FirstPurchase),
            Files(notes: 1500, firstPurchase: 1),
            "its 500 notes are not there: 1500 where at least 1700 were due"
        ),
        ["a level bought with its price paid"] = (
            Begun(ActKind.Purchase, "notes", 1100),
            Files(notes: 100, level: 31),
            ""
        ),
        ["a level bought with the old balance"] = (
            Begun(ActKind.Purchase, "notes", 1100),
            Files(level: 31),
            "area 1's level was bought, but its price of 1100 notes was not paid"
        ),
        ["nothing bought, the balance grown by earnings"] = (
            Begun(ActKind.Purchase, "notes", 1100),
            Files(notes: 1005),
            ""
        ),
        ["a level's price paid without the level"] = (
            Begun(ActKind.Purchase, "notes", 1100),
            Files(notes: 100),
            "its price of 1100 notes was paid, but nothing was bought: 100 notes where 1000 were"
        ),
        ["a draw not yet paid"] = (Begun(ActKind.Draw, "diamonds", 40), Files(), ""),
        ["cards drawn without their price"] = (
            Begun(ActKind.Draw, "diamonds", 40),
            Files(cards: 10),
            "3 cards were drawn, but its 40 diamonds were not paid: 50 where 50 were held"
        ),
        ["a draw paid for without its cards"] = (
            Begun(ActKind.Draw, "diamonds", 40),
            Files(diamonds: 10, cards: 8),
            "its 40 diamonds were paid, but of its 3 cards only 1 are held"
        ),
        ["a move not yet made"] = (Begun(ActKind.Move, "notes", 900), Files(), ""),
        ["a move made whole"] = (Begun(ActKind.Move, "notes", 900), Files(prison: 4, notes: 100, level: 0), ""),
        ["the old prison with the new prison's balance"] = (
            Begun(ActKind.Move, "notes", 900),
            Files(notes: 100),
            "still in prison 3, but with 100 notes where it had 1000"
        ),
        ["the old prison, the move not made, its earnings saved since"] = (
            Begun(ActKind.Move, "notes", 900),
            Files(notes: 1400),
            ""
        ),
        ["the new prison with the old prison's balance"] = (
            Begun(ActKind.Move, "notes", 900),
            Files(prison: 4, level: 0),
            "in prison 4, but with 1000 notes where it starts with 100"
        ),
        ["a mark gone that was saved before the act"] = (
            Begun(ActKind.Save, "", 0),
            Files(diamonds: 49),
            "the diamonds went down from 50 to 49"
        ),
    };

    /// <summary>
    /// Only the names are handed to the test runner, and the test looks the rest up, so acts and
    /// holdings need not be serialisable and each case is listed under its name.
    /// </summary>
    public static TheoryData<string> Names => [.. Cases.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void TheFilesHoldEachActWhollyOrNotAtAll(string what)
    {
        var (act, now, fault) = Cases[what];
        var faults = string.Join("; ", Checks.Of([act], now));
        // Every string contains the empty one, so a case without a fault needs its own branch, or
        // it would pass whatever was found. The other branch lets further faults stand beside the
        // expected one.
        if (fault == "")
            Assert.True(faults == "", $"{what}: {faults}");
        else
            Assert.Contains(fault, faults);
    }

    /// <summary>The start after a quit may finish the step left waiting, and take nothing else back.</summary>
    [Theory]
    [InlineData(false, 50, 31, "")]
    [InlineData(false, 50, 30, "the start took back what the files held: area 1's level went down from 31 to 30")]
    [InlineData(true, 10, 31, "")]
    [InlineData(true, 9, 31, "the start took back what the files held: the diamonds went down from 10 to 9")]
    [InlineData(false, 10, 31, "the start took back what the files held: the diamonds went down from 50 to 10")]
    public void TheStartTakesBackNothingButWhatTheStepLeftWaitingMayTake(
        bool isDraw,
        int diamondsThen,
        int levelThen,
        string fault
    )
    {
        // The files left hold level 31, so a start that shows 30 has lost one. The waiting act
        // names 40 diamonds in every row, but only a draw may take them: 50 - 40 = 10 is then the
        // lowest balance allowed, and 9 is reported as a fall from 10. With a save waiting, 10 is
        // already a loss from 50.
        var left = Files(level: 31);
        var faults = Checks.TakenBack(
            left,
            [Begun(isDraw ? ActKind.Draw : ActKind.Save, "diamonds", 40)],
            Files(diamonds: diamondsThen, level: levelThen)
        );
        Assert.Equal(fault, string.Join("; ", faults));
    }

    /// <summary>A move's step may delete the old prison's records, known by their levels, and nothing saved since.</summary>
    [Theory]
    [InlineData(30, "")]
    [InlineData(1, "the start took back what the files held: area 1's level went down from 1 to 0")]
    public void AStartThatFinishesAMoveTakesOnlyTheOldPrisonsRecords(int levelLeft, string fault)
    {
        var left = Files(prison: 4, level: levelLeft);
        // No bought levels remain after the start, so the area reads 0. A level of 30 left in the
        // files equals the one noted before the move and counts as the old prison's, which may go;
        // a level of 1 differs from it, so it was saved since and its loss is a fault.
        var now = new Holdings(4, 50, 100, [], [], new() { [Holdings.FirstPurchase] = 0 }) { CardsHeld = 7 };
        Assert.Equal(fault, string.Join("; ", Checks.TakenBack(left, [Begun(ActKind.Move, "notes", 900)], now)));
    }

    [Fact]
    public void ADiamondRewardMustStillBeThereAfterTheActsThatFollowIt()
    {
        // The save was begun when the diamonds were already missing and the mark already used, so
        // measured against it alone nothing has gone. The fault can come only from the reward
        // before it, which shows that earlier acts are still judged against the final files.
        Act[] acts =
        [
            Begun(ActKind.Reward, "diamonds", 300, Holdings.FirstPurchase),
            Begun(ActKind.Save, "", 0) with
            {
                Diamonds = 50,
                MarksBefore = new() { [Holdings.FirstPurchase] = 1 },
            },
        ];
        Assert.Contains(
            "the first purchase reads used, but its 300 diamonds are not there",
            string.Join("; ", Checks.Of(acts, Files(firstPurchase: 1)))
        );
        Assert.Empty(Checks.Of(acts, Files(diamonds: 350, firstPurchase: 1)));
    }

    /// <summary>
    /// Two steps of studio research, 40 diamonds, bought on a full disk before a move: once a save goes through they are
    /// on the disk and paid for, whether the move was refused or made whole.
    /// </summary>
    [Theory]
    [InlineData(3, 5, 10, 1000, "")]
    [InlineData(4, 5, 10, 100, "")]
    [InlineData(
        3,
        3,
        50,
        1000,
        "the studio's level of AdditionalProfit reads 3 where 5 were bought on the full disk, with 50 diamonds where 50 were held before them"
    )]
    [InlineData(
        3,
        5,
        50,
        1000,
        "its research is there, but its 40 diamonds were not paid: 50 where at most 10 were left"
    )]
    [InlineData(3, 5, 10, 900, "still in prison 3, but with 900 notes where it had 1000")]
    public void ResearchBoughtOnAFullDiskIsSavedOnceTheDiskIsWell(
        int prison,
        int level,
        int diamonds,
        int notes,
        string fault
    )
    {
        var research = Holdings.StudioLevel(GoodsType.AdditionalProfit);
        // The mark stands twice because two steps were bought, so level 3 before them makes 3 + 2
        // = 5 due. The 40 diamonds are the price of both together, which leaves 50 - 40 = 10 at
        // most.
        var act = Begun(ActKind.Move, "diamonds", 40, research, research) with
        {
            MarksBefore = new() { [research] = 3 },
        };
        // The area's level follows the prison, 30 in the old one and 1 in the new, so that it
        // agrees with the move in each row. The marks are replaced whole, which leaves the first
        // purchase out.
        var now = Files(prison: prison, notes: notes, diamonds: diamonds, level: prison == 3 ? 30 : 1) with
        {
            Marks = new() { [research] = level },
        };

        var found = Checks.OfFullDiskMove(act, now).ToList();

        // Lines that mention "against the files" are set aside. What remains must match exactly,
        // with the act's name in front, so a second fault fails the row.
        Assert.Equal(
            fault == "" ? [] : [$"the act: {fault}"],
            found.Where(line => !line.Contains("against the files"))
        );
    }
}
