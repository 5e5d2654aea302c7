/*
 * Checks how the bench names the processor and sets a measured time against the bare loop, on
 * fixed texts and numbers, so that no result depends on the machine.
 */
namespace Yardbird.Tests.Tools;

public sealed class BenchTests
{
    private const string TwoProcessors = """
        processor	: 0
        vendor_id	: AuthenticAMD
        cpu family	: 23
        model		: 1
        model name	: AMD EPYC 7551 32-Core Processor

        processor	: 1
        cpu family	: 25
        model		: 17
        model name	: Another
        """;

    /// <summary>
    /// A model without a family is left out of the name, and a table without a model name gives
    /// null.
    /// </summary>
    [Theory]
    [InlineData(TwoProcessors, "AMD EPYC 7551 32-Core Processor (family 23 model 1)")]
    [InlineData("model name\t: Some ARM core\nmodel\t\t: 3\n", "Some ARM core")]
    [InlineData("processor\t: 0\nBogoMIPS\t: 50.00\n", null)]
    public void TheTableNamesTheFirstProcessorWithItsFamilyAndModel(string cpuInfo, string? named) =>
        Assert.Equal(named, Processor.FromCpuInfo(cpuInfo));

    [Fact]
    public void TheBareLoopsMedianIsReadBackFromItsRow()
    {
        var row = Bench.BareRow(65963, 22.66, 43.4, 53);
        Assert.Equal("22.7", Bench.BareMedian(["| Launch | 3.60 s |", row]));
        Assert.Equal("", Bench.BareMedian(["| Frame in the fullest prison | median 39.3 ms |"]));
        // 39.3 / 22.7 is about 1.731, shown as 1.73; a bare time of 0 leaves the ratio out.
        Assert.Equal("39.3 ms (1.73x the bare loop)", Bench.Against(39.3, 22.7));
        Assert.Equal("39.3 ms", Bench.Against(39.3, 0));
    }
}
