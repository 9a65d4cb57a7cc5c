/*
 * Looks up the function registered for a parameter and runs it to get the text. LvlNum and PCin
 * have one; PLvl, for example, has none and gives an empty text.
 */
namespace Qorvel.Analytic;

public static class MetricsCalculate
{
    public static IReadOnlyDictionary<Parameters, Func<string>> calcs { get; } = new Dictionary<Parameters, Func<string>>
    {
        [Parameters.LvlNum] = LevelNumber,
        [Parameters.PCin] = GetCoin,
    };

    /// <returns>Empty for a parameter that nothing calculates.</returns>
    public static string Get(Parameters current, IReadOnlyDictionary<Parameters, string> parameters) =>
        calcs.GetValueOrDefault(current)?.Invoke() ?? "";

    private static string LevelNumber() => "0";

    private static string GetCoin() => "k";
}
