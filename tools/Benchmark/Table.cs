/*
 * Prints each figure as one aligned line, with its verdict where a limit is given, and supplies
 * the median.
 */
namespace Qorvel.Benchmark;

internal static class Table
{
    public static void Row(string what, double value, string unit, double? limit = null)
    {
        // A value equal to its limit passes.
        var verdict = limit is null
            ? ""
            : FormattableString.Invariant($"at most {limit:0.##}{(value > limit ? "  MISSED" : "")}");
        Console.WriteLine(FormattableString.Invariant($"{what,-52}{value,8:0.00} {unit,-4}{verdict}"));
    }

    /// <summary>
    /// An even count gives the upper middle, so 1, 2, 3, 4 gives 3; no values give NaN.
    /// </summary>
    public static double Median(this IEnumerable<double> values) =>
        values.Order().ToList() is [_, ..] sorted ? sorted[sorted.Count / 2] : double.NaN;
}
