/*
 * Runs each check that CheckCommand names as its own test case, which fails with the faults listed
 * one per line.
 */
namespace Yardbird.Tests.Content;

public class ContentTests
{
    public static TheoryData<string> Checks => [.. CheckCommand.Names];

    [Theory]
    [MemberData(nameof(Checks))]
    public void TheContentKeepsItsRules(string check)
    {
        var faults = CheckCommand.Run(check);
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }
}
