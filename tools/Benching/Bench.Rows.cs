namespace Yardbird.Tools;

public static partial class Bench
{
    /// <summary>The bare loop's row of the table, which <see cref="BareMedian"/> reads back.</summary>
    internal static string BareRow(int triangles, double median, double percentile99, double work) =>
        $"| Bare loop: the same view as the settled frame, its {triangles} triangles unlit and nothing else | "
        + $"median {median:0.0} ms, 99th percentile {percentile99:0.0} ms, {work:0} ms of processor |";

    /// <summary>A frame's time, and what it is to the bare loop's median when that was timed.</summary>
    internal static string Against(double ms, double bare) =>
        bare > 0 ? $"{ms:0.0} ms ({ms / bare:0.00}x the bare loop)" : $"{ms:0.0} ms";

    /// <summary>The bare loop's median, as its row gives it, in the invariant culture; empty when it failed.</summary>
    internal static string BareMedian(List<string> lines) =>
        lines
            .Select(line => System.Text.RegularExpressions.Regex.Match(line, @"^\| Bare loop.*\| median ([0-9.]+) ms"))
            .FirstOrDefault(found => found.Success)
            ?.Groups[1]
            .Value
        ?? "";

    private static double Milliseconds(string what) =>
        double.TryParse(what, System.Globalization.CultureInfo.InvariantCulture, out var ms) ? ms : 0;
}
