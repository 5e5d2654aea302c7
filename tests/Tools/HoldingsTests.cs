/*
 * Checks that Holdings names what a later state of a game has lost, and that it can be read from a
 * save folder. LostBy compares two holdings built in memory, the shared baseline and one made from
 * each row, while Read runs twice on one staged folder, before and after a record is cut short.
 */
namespace Yardbird.Tests.Tools;

public sealed class HoldingsTests
{
    private static readonly Holdings Saved = new(
        3,
        50,
        1000,
        new() { ["the stars of card 4"] = 2 },
        new() { ["area 1's level"] = 30 },
        new() { [Holdings.FirstPurchase] = 1, [Holdings.Adverts] = 6 }
    );

    /// <summary>
    /// The rows change the baseline of prison 3 a little at a time. Level 30 may fall to 1 only in
    /// the row that reaches prison 4, while stars gone from 2 to 0 are a loss even there.
    /// </summary>
    [Theory]
    [InlineData(3, 50, 2, 30, "")]
    [InlineData(4, 51, 3, 1, "")]
    [InlineData(2, 50, 2, 30, "the prison went back from 3 to 2")]
    [InlineData(3, 49, 2, 30, "the diamonds went down from 50 to 49")]
    [InlineData(4, 50, 0, 30, "the stars of card 4 went down from 2 to 0")]
    [InlineData(3, 50, 2, 29, "area 1's level went down from 30 to 29")]
    [InlineData(3, 50, 2, 30, "the first purchase went down from 1 to 0", 0)]
    [InlineData(3, 50, 2, 30, "", 1, 0)]
    public void ALossIsNamedAndAMoveResetsOnlyThePrisonsPurchases(
        int prison,
        int diamonds,
        int stars,
        int level,
        string loss,
        int firstPurchase = 1,
        int adverts = 6
    )
    {
        // A new cycle of adverts starts again from none, and the balance goes down with every purchase.
        var later = new Holdings(
            prison,
            diamonds,
            10,
            stars == 0 ? [] : new() { ["the stars of card 4"] = stars },
            new() { ["area 1's level"] = level },
            new() { [Holdings.FirstPurchase] = firstPurchase, [Holdings.Adverts] = adverts }
        );
        Assert.Equal(loss, string.Join("; ", Saved.LostBy(later)));
    }

    [Fact]
    public void AStagedGameReadsWholeAndADamagedRecordIsAFault()
    {
        using var folder = WholeGame.Staged("early");
        List<string> faults = [];
        var staged = Holdings.Read(folder.Path, faults);
        Assert.Empty(faults);
        Assert.Equal((1, 500), (staged.Prison, staged.Diamonds));
        Assert.Contains("area 1's level", staged.Bought.Keys);

        var areas = Path.Combine(folder.Path, "LocalFile", "UserInfo", typeof(PrisonAreaInfo).FullName!);
        File.WriteAllBytes(areas, File.ReadAllBytes(areas)[..20]);
        // The same list is passed again; it was empty after the first read, so the single fault
        // below belongs to the cut record.
        var damaged = Holdings.Read(folder.Path, faults);
        Assert.StartsWith($"{typeof(PrisonAreaInfo).FullName} cannot be read", Assert.Single(faults));
        Assert.NotEmpty(staged.LostBy(damaged));
    }
}
