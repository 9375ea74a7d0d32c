namespace Brimbolt.Tools;

/// <summary>A click, and the seconds to let pass before the next.</summary>
internal readonly record struct Click(Vector2 Point, float Pause);

/// <summary>
/// One thing that the player is doing when the program is killed, and how each commit that it makes must look. The clicks
/// are made once each, and then the last one again and again.
/// </summary>
/// <param name="KillAfter">The milliseconds after the first click within which the kill falls.</param>
/// <param name="Setup">What the save must hold first: the values as stored, with null for none.</param>
/// <param name="Judge">Given the holdings before and after a commit: what is wrong with it, if anything.</param>
/// <param name="Count">How many of the errand's purchases or finishes a commit makes.</param>
internal sealed record Errand(
    string Name,
    Click[] Clicks,
    (int From, int To) KillAfter,
    IReadOnlyDictionary<string, string?> Setup,
    Func<Holdings, Holdings, string?> Judge,
    Func<Holdings, Holdings, int> Count)
{
    /// <summary>Each spin is a commit of its own; more in one are left from commits that the log no longer holds.</summary>
    private const int MostSpinsInOneCommit = 4;

    /// <summary>Asks nothing of the commits.</summary>
    public static Func<Holdings, Holdings, string?> AnyCommit { get; } = (_, _) => null;

    /// <summary>For an errand that is not expected to get anywhere.</summary>
    public static Func<Holdings, Holdings, int> NoCount { get; } = (_, _) => 0;

    /// <summary>A price and its goods, bought so many times over.</summary>
    public static Func<Holdings, Holdings, string?> Purchases(Holdings one) => (before, after) =>
        one.Into(after.Less(before)) is null ? $"{after.Less(before)} is no whole number of purchases of {one}" : null;

    public static Func<Holdings, Holdings, int> PurchasesCounted(Holdings one) => (before, after) =>
        one.Into(after.Less(before)) ?? 0;

    /// <summary>
    /// Each spin paid for, at a price that rises with the spins of the day, with one prize for it; and no prize unpaid.
    /// </summary>
    public static Func<Holdings, Holdings, string?> Spins(int priceStep, Holdings[] prizes) => (before, after) =>
    {
        var change = after.Less(before);
        var spins = change.Spins;
        if (spins < 0)
        {
            // A new day starts the count afresh.
            return change with { Spins = 0 } == Holdings.None ? null : $"{change} with the day's spins reset";
        }

        if (spins > MostSpinsInOneCommit)
        {
            return $"{change} is more spins than one commit can hold";
        }

        var price = Enumerable.Range(before.Spins + 1, spins).Sum(spin => spin * priceStep);
        var won = change with { Diamonds = change.Diamonds + price, Spins = 0 };
        return AnySum(prizes, spins, Holdings.None, won) ? null : $"{change} is not {spins} spins paid with their prizes";
    };

    /// <summary>Each hop bought for stars at one of its prices; stars never spent without a hop.</summary>
    public static Func<Holdings, Holdings, string?> Hops(int[] prices) => (before, after) =>
    {
        var change = after.Less(before);
        var bought = Math.Max(change.Hops, 0);
        var paid = Enumerable.Range(0, prices.Length).Select(first => -Enumerable.Range(first, bought)
            .Sum(times => prices[Math.Min(times, prices.Length - 1)]));
        var isWhole = bought == 0 ? change.Stars >= 0 : paid.Contains(change.Stars);
        return isWhole && change.Pieces == 0 && change.Spins == 0 ? null : $"{change} is no whole number of hops bought";
    };

    public static Func<Holdings, Holdings, int> HopsCounted { get; } = (before, after) => Math.Max(after.Hops - before.Hops, 0);

    /// <summary>A level is never marked cleared without the record that rates its stars, nor the other way round.</summary>
    public static Func<Holdings, Holdings, string?> LevelWhole { get; } = (_, after) =>
        after.Cleared == after.Recorded ? null : $"the first level has {(after.Cleared == 1 ? "no record" : "a record")}, but is{(after.Cleared == 1 ? "" : " not")} cleared";

    public static Func<Holdings, Holdings, int> Finishes { get; } = (before, after) => before.Cleared == 0 && after.Cleared == 1 ? 1 : 0;

    public static Func<Holdings, Holdings, int> StarsEarned { get; } = (before, after) => Math.Max(after.Stars - before.Stars, 0);

    private static bool AnySum(Holdings[] parts, int count, Holdings sum, Holdings target) =>
        count == 0 ? sum == target : parts.Any(part => AnySum(parts, count - 1, sum.Plus(part), target));
}
