/*
 * Lets a test see which hooks a component receives, and act from inside them. Every hook goes
 * through Note, which writes the node's name and the hook's word. Probes that are given the same
 * list record their order across objects.
 */
namespace Brimbolt.Tests;

/// <summary>Writes each of its hooks into a shared journal, and then runs whatever the test hung on it.</summary>
public sealed class Probe(List<string> journal) : Component
{
    /// <summary>
    /// Keyed by the words passed to Note, such as "update" or "late"; a pause uses "pause" or
    /// "resume".
    /// </summary>
    public Dictionary<string, Action> On { get; } = [];

    protected override void OnCreate() => Note("create");

    protected override void OnEnable() => Note("enable");

    protected override void OnStart() => Note("start");

    protected override void OnUpdate() => Note("update");

    protected override void OnAnimate() => Note("animate");

    protected override void OnLateUpdate() => Note("late");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    protected override void OnPause(bool paused) => Note(paused ? "pause" : "resume");

    protected override void OnQuit() => Note("quit");

    private void Note(string hook)
    {
        // Written before the action runs, so a hook that throws still leaves its entry.
        journal.Add($"{Node.Name} {hook}");
        On.GetValueOrDefault(hook)?.Invoke();
    }
}
