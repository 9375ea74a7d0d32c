/*
 * Pins down what happens within one step of the runtime and in which order, from input to the end
 * of the frame. Probes, routines, delayed calls and chains all write into one journal, and
 * comparing the whole list catches a missing, extra or misplaced entry alike. xUnit makes a new
 * instance for each test, so stage and journal start out fresh and Dispose ends that test's stage.
 * Where only later events matter, a test clears the journal first.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Brimbolt.Tests;

public sealed class StepOrderTests : IDisposable
{
    private readonly Stage stage = new();
    private readonly List<string> journal = [];

    public void Dispose() => stage.Dispose();

    [Fact]
    public void A_step_runs_its_phases_in_order()
    {
        // Contacts is provided before Input on purpose: the journal must follow the phases, not
        // the order of registration.
        stage.Runtime.Provide(new Phase<int>(StepPhase.Contacts, journal));
        stage.Runtime.Provide(new Phase<bool>(StepPhase.Input, journal));
        Chain.AtEndOfFrame(() => journal.Add("end of frame"));
        Chain.AfterFrames(1, () => journal.Add("chain"));
        Spawn("a").CallAfter(0, () => journal.Add("call"));

        stage.Step();

        // Create and enable are written while spawning, before the step begins. Start comes only
        // after input, right before the first update.
        Assert.Equal(
            ["a create", "a enable", "Input", "a start", "a update", "chain", "call",
                "a animate", "Contacts", "a late", "end of frame"],
            journal);
    }

    [Fact]
    public void An_object_made_in_mid_step_starts_before_the_next_phase()
    {
        // Chains run after the update phase, so b misses this step's update but must start before
        // it is animated. Its routine waits for the end of the same frame, not the next.
        Chain.AfterFrames(1, () => Spawn("b").StartRoutine(Noting(Wait.EndOfFrame, "resumed")));

        stage.Step();

        Assert.Equal(["b create", "b enable", "b start", "b animate", "b late", "resumed"], journal);
    }

    [Fact]
    public void A_destroyed_object_is_gone_at_once_and_removed_at_the_end_of_the_step()
    {
        var parent = Node.Spawn("parent");
        var doomed = Spawn("doomed", parent);
        doomed.StartRoutine(Noting(Wait.Frame, "routine"));
        doomed.CallAfter(0, () => journal.Add("call"));

        doomed.Node.Destroy();

        Assert.False(doomed.Exists());
        // The lookups are chained with ??, so a single one that still finds the node fails the
        // check, including the one that takes in inactive objects.
        Assert.Null(parent.Find("doomed") ?? Scene.Find("doomed") ?? parent.GetInChildren<Probe>(includeInactive: true)?.Node);
        // The parent's list still holds the node until the step ends, although lookups no longer
        // return it.
        Assert.Single(parent.Children);
        stage.Step();
        Assert.Empty(parent.Children);
        // The probe never starts, and neither its routine nor its pending call runs.
        Assert.Equal(["doomed create", "doomed enable", "doomed disable", "doomed destroy"], journal);
    }

    [Fact]
    public void A_destroy_hook_can_save_a_child()
    {
        var owner = Spawn("owner");
        var (saved, lost) = (Node.Spawn("saved", owner.Node), Node.Spawn("lost", owner.Node));
        // The hook runs while the owner is being destroyed, in time to move a child out before the
        // rest of the tree goes with it.
        owner.On["destroy"] = () => saved.SetParent(null);

        owner.Node.Destroy();
        stage.Step();

        Assert.Equal([saved], Scene.Roots);
        Assert.True(saved.ActiveInHierarchy);
        Assert.False(lost.IsAlive);
    }

    [Fact]
    public void Deactivating_ends_routines_but_not_delayed_calls_or_chains()
    {
        var host = Spawn("host");
        host.StartRoutine(Noting(Wait.Seconds(0.1f), "routine"));
        host.CallAfter(0.1f, () => journal.Add("call"));
        Chain.AfterSeconds(0.1f, () => journal.Add("chain"));
        host.Node.SetActive(false);
        host.StartRoutine(Noting(Wait.Frame, "started while inactive"));
        journal.Clear();

        // The sixth step is the first to reach 0.1 seconds, so five must stay silent. Chains then
        // run before delayed calls, whatever order they were asked for in.
        stage.Step(5);
        Assert.Empty(journal);
        stage.Step();
        Assert.Equal(["chain", "call"], journal);
    }

    [Fact]
    public void Routines_and_calls_stop_by_name()
    {
        // This probe gets a journal of its own that nobody reads, which keeps its hooks out of the
        // list checked below.
        var host = Node.Spawn("host").Add(new Probe([]));
        host.StartRoutine(Noting(Wait.Frame, "stopped"), "one");
        host.StartRoutine(Noting(Wait.Frame, "kept"), "two");
        host.StopRoutine("one");
        // Calls at 0, 1 and 2 seconds fall within the 2.5 seconds run, which makes three ticks.
        // The 2 seconds after cancelling must add none.
        host.CallRepeating(0, 1, Tick);

        stage.Run(2.5f);
        Assert.True(host.IsCallPending(Tick));
        host.CancelCalls(Tick);
        stage.Run(2);

        Assert.Equal(["kept", "tick", "tick", "tick"], journal);

        void Tick() => journal.Add("tick");
    }

    [Fact]
    public void At_time_scale_zero_only_game_time_stands_still()
    {
        Time.Scale = 0;
        Chain.Run(Noting(Wait.Seconds(0.1f), "scaled"));
        Chain.Run(Noting(Wait.RealSeconds(0.1f), "real"));
        Chain.Run(Noting(Wait.Frames(10), "frames"));

        stage.Run(1);

        // Real time reaches 0.1 seconds before ten frames have passed, so "real" comes first.
        // Frames are counted even though game time, and with it the scaled wait, stands still.
        Assert.Equal(["real", "frames"], journal);
    }

    [Fact]
    public void A_failure_is_logged_and_the_step_goes_on()
    {
        Spawn("bad").On["update"] = () => throw new InvalidOperationException("in a hook");
        Spawn("good");
        Chain.AfterFrames(1, () => throw new InvalidOperationException("in a chain"));

        stage.Step();

        // One error comes from the hook and one from the chain. The failing component isn't
        // switched off either: it still gets its late update.
        Assert.Equal(2, stage.Log.TakeErrors().Count);
        Assert.Contains("good update", journal);
        Assert.Contains("bad late", journal);
    }

    [Fact]
    public void Pause_and_quit_reach_running_components_only()
    {
        Spawn("on");
        Spawn("off").Enabled = false;
        journal.Clear();

        stage.Runtime.SetPaused(true);
        // Pausing twice must be reported once, as only a change of state reaches the components.
        stage.Runtime.SetPaused(true);
        stage.Runtime.SetPaused(false);
        // Disposing the runtime is what sends quit. The disabled probe hears nothing.
        stage.Runtime.Dispose();

        Assert.Equal(["on pause", "on resume", "on quit"], journal);
    }

    [Fact]
    public void A_click_shorter_than_a_step_is_seen_whole()
    {
        // All three touches arrive before the first step. They are handed out one change per step,
        // so the game can't miss a quick tap, and the second press turns stationary once nothing
        // is left to report.
        stage.Input.TouchDown(0, Screen.Center);
        stage.Input.TouchUp(0, Screen.Center);
        stage.Input.TouchDown(0, Screen.Center);

        for (var i = 0; i < 4; i++)
        {
            stage.Step();
            journal.Add($"{Input.Touches.ToArray().Single().Phase}");
        }

        Assert.Equal(["Began", "Ended", "Began", "Stationary"], journal);
    }

    [Fact]
    public void No_static_field_is_mutable_but_the_current_runtime()
    {
        var mutable = new[] { "Brimbolt.Engine", "Brimbolt.Game", "Brimbolt.Content", "brimbolt" }
            .SelectMany(name => Assembly.Load(name).GetTypes())
            .Where(type => !type.IsDefined(typeof(CompilerGeneratedAttribute)) && !type.FullName!.Contains('<'))
            .SelectMany(type => type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
            .Where(field => field is { IsInitOnly: false, IsLiteral: false })
            .Select(field => $"{field.DeclaringType!.Name}.{field.Name}");

        Assert.Equal(["Runtime.current"], mutable);
    }

    private Probe Spawn(string name, Node? parent = null) => Node.Spawn(name, parent).Add(new Probe(journal));

    /// <summary>
    /// The note is written only when the wait is over and the routine is resumed, so a stopped or
    /// ended routine leaves no trace.
    /// </summary>
    private IEnumerator<Wait> Noting(Wait wait, string note)
    {
        yield return wait;
        journal.Add(note);
    }

    /// <summary>
    /// TKey isn't used inside: it makes Phase&lt;int&gt; and Phase&lt;bool&gt; two different types,
    /// so that two systems can be provided side by side.
    /// </summary>
    private sealed class Phase<TKey>(StepPhase phase, List<string> journal) : IStepSystem
    {
        StepPhase IStepSystem.Phase => phase;

        public void Step() => journal.Add($"{phase}");
    }
}
