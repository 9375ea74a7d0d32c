namespace Brimbolt.Tools;

/// <summary>How an automatic run went. It counts as cleared only when nothing was amiss in the run itself.</summary>
/// <param name="NarrowestWindow">In steps; null when no shot needed any timing.</param>
/// <param name="Warnings">What the game warned of. They are shown, but a warning is no fault.</param>
/// <param name="MapProblems">What the map reader warned of in the files being tried, whether or not the run cleared.</param>
public sealed record RunRecord(
    string Name,
    float Seconds,
    int? NarrowestWindow,
    int Stars,
    IReadOnlyList<string> Faults,
    IReadOnlyList<string> Warnings,
    IReadOnlyList<string> MapProblems)
{
    public bool IsCleared => Faults.Count == 0;

    public override string ToString() =>
        $"{Name}: {(IsCleared ? "cleared" : "FAILED")} in {Seconds:0} s, "
        + $"narrowest window {NarrowestWindow?.ToString() ?? "none"}, "
        + $"{Stars} stars{string.Concat(Faults.Distinct().Select(fault => $"; {fault}"))}"
        + string.Concat(Warnings.Distinct().Select(warning => $"; warning: {warning}"))
        + (MapProblems.Count == 0 ? ""
            : $"{Environment.NewLine}  its map files have {Problems(MapProblems.Distinct().Count())}:"
              + string.Concat(MapProblems.Distinct().Select(problem => $"{Environment.NewLine}  - {problem}")));

    private static string Problems(int count) => count == 1 ? "a problem" : $"{count} problems";
}
