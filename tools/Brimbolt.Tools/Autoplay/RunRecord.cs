namespace Brimbolt.Tools;

/// <summary>How an automatic run went. It counts as cleared only when nothing was amiss.</summary>
/// <param name="NarrowestWindow">In steps; null when no shot needed any timing.</param>
public sealed record RunRecord(string Name, float Seconds, int? NarrowestWindow, int Stars, IReadOnlyList<string> Faults)
{
    public bool IsCleared => Faults.Count == 0;

    public override string ToString() =>
        $"{Name}: {(IsCleared ? "cleared" : "FAILED")} in {Seconds:0} s, "
        + $"narrowest window {NarrowestWindow?.ToString() ?? "none"}, "
        + $"{Stars} stars{string.Concat(Faults.Distinct().Select(fault => $"; {fault}"))}";
}
