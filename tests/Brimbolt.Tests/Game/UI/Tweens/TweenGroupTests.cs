/*
 * Checks how tweens on UI nodes are started, stopped, replayed and delayed, by letting simulated
 * time pass and reading where the nodes stand. A test builds a small tree, starts its tweens
 * through ViewTools, an event, a button or a direct call, runs the stage for a while and compares
 * the result. Slide covers 0 to 100 in one second at an even pace, so a position reads as the
 * percentage of a second played.
 */
using static Brimbolt.Game.TweentriggerType;

namespace Brimbolt.Tests;

public sealed class TweenGroupTests : IDisposable
{
    private readonly Stage stage = new();

    /// <summary>
    /// Group 0 stands for any group, so _selected moves a, b and c; group 2 narrows that to c.
    /// </summary>
    [Theory]
    [InlineData(_selected, 0, "abc")]
    [InlineData(_selected, 2, "c")]
    [InlineData(_unSelect, 2, "d")]
    [InlineData(_onRefresh, 0, "")]
    public void A_holder_plays_the_shown_tweens_of_its_kind_and_group(TweentriggerType kind, int group, string moved)
    {
        var root = new Node().Holding(
            new Node("a").With(Slide().On(_selected)),
            new Node("b").With(Slide().On(_selected, 1)),
            new Node("c").With(Slide().On(_selected, 2)),
            new Node("d").With(Slide().On(_unSelect, 2)),
            new Node("e").With(Slide().On(_selected, 2)).Hidden()).Enter();

        ViewTools.PlayTweenElement(null, root, kind, group);
        // The node e was hidden when the tweens were started. It is shown before time runs, so
        // that a tween wrongly started on it would move it and add an e to the string.
        root.Find("e")!.SetActive(true);
        stage.Run(1);
        Assert.Equal(moved, string.Concat(root.Children.Where(child => X(child) > 0).Select(child => child.Name)));
    }

    [Fact]
    public void A_kept_holder_stops_resumes_and_replays_only_what_it_first_found()
    {
        var root = new Node().With(Slide().On(_selected))
            .Holding(new Node().With(Slide().On(_selected)).Out(out var doomed)).Enter();
        // The holder keeps what it finds at this call: the tweens of root and of the doomed child.
        // The late node comes after it, and the doomed one dies while still held, so the calls
        // below meet a dead entry.
        var holder = ViewTools.PlayTweenElement_Once(null, root, _selected);
        var late = new Node().With(Slide().On(_selected)).Enter(root);
        doomed.Destroy();
        stage.Run(0.25f);
        ViewTools.StopTween(holder, root, _selected);
        stage.Run(1);
        ViewTools.PlayForwardAsType(holder, root, _selected);
        stage.Run(0.25f);
        // A quarter second before the stop and another after the resume make 50; the whole second
        // between them adds nothing.
        Assert.Equal(50, X(root));

        Assert.Null(ViewTools.ClearTweenElement(holder, root, _selected));
        stage.Run(0.25f);
        Assert.Equal((25, 0), (X(root), X(late)));
    }

    [Fact]
    public void An_opening_tween_replays_when_shown_and_pauses_with_the_player_in_a_clone_too()
    {
        var tween = new PositionTween((0, 0), (100, 0)) { triggerType = _onOpen, isPlayerPause = true };
        var original = new Node().With(tween).Enter();
        var clone = original.Instantiate();
        original.Destroy();
        // Two seconds outlast the first playing, so the 50 below can come only from the replay on
        // showing: 0.25 s before the pause and 0.25 s after it.
        stage.Run(2);
        clone.SetActive(false);
        clone.SetActive(true);
        stage.Run(0.25f);
        Events.Send(EventNameList.e_PausePlayer, true);
        stage.Run(1);
        Events.Send(EventNameList.e_PausePlayer, false);
        stage.Run(0.25f);
        Assert.Equal(50, X(clone));

        Assert.Single(clone.GetAll<TweenOpen>());
        clone.Destroy();
        Assert.Equal(0, EventDispatcher.Instance.HandlerCount);
    }

    [Fact]
    public void A_click_tween_answers_its_own_button()
    {
        var original = new Node().With(new Button(), Slide().On(_onClick)).Enter();
        var clone = original.Instantiate();
        // Single fails if cloning left the button with no handler or with two; the one it returns
        // is then called as a click would.
        Assert.Single(clone.Require<Button>().Clicked)();
        stage.Run(1);
        Assert.Equal((0, 100), (X(original), X(clone)));
    }

    [Fact]
    public void Marked_tweens_replay_together_at_the_sum_of_their_delays()
    {
        var (first, second) = (Slide().Over(0.1f).After(0.2f), new ScaleTween(1, 2).Over(0.1f).After(0.3f));
        first.isNewLoop = second.isNewLoop = true;
        var node = new Node().With(first, second).Enter();
        // The delays add up to 0.5 s, so rounds begin at 0, 0.5 and 1. The second round ends its
        // slide at 0.8 and its scaling at 0.9, hence both ends at 0.95; at 1.05 the third has put
        // both back and is still waiting.
        stage.Run(0.95f);
        Assert.Equal((100, 2), (X(node), node.LocalScale.X));
        stage.Run(0.1f);
        Assert.Equal((0, 1), (X(node), node.LocalScale.X));
    }

    [Fact]
    public void Every_play_sounds_after_the_delay_even_if_the_tween_is_stopped()
    {
        stage.Runtime.Resources.Override(new MemorySource { [Sounds.Folder + "pop"] = new SoundClip("pop", 1, () => default) });
        var heard = 0;
        stage.Runtime.Get<Mixer>().Started += _ => heard++;
        var tween = Node.Spawn("thing").Add(Slide().After(0.5f).WithSound("pop").Stopped());
        tween.PlayForward();
        tween.PlayReverse();
        tween.Enabled = false;
        stage.Run(0.45f);
        Assert.Equal(0, heard);
        stage.Run(0.1f);
        Assert.Equal(2, heard);
    }

    [Fact]
    public void Delays_are_shifted_once_however_often_asked_and_each_is_restored()
    {
        Tween[] tweens = [Slide().After(1), new ScaleTween().After(5)];
        var node = new Node().With(tweens).Enter();
        ExtendTools.TweenDelayPlus(node, 0);
        ExtendTools.TweenDelayPlus(node, 0);
        // The second call must change nothing: 5 has gone to 3, and another shift of that size
        // would give 1.
        Assert.Equal([0, 3], tweens.Select(tween => tween.Delay));
        ExtendTools.TweenRecoveryDelay(node);
        // Going from 0 to 1 and from 3 to 5 takes different steps, so the old delays must be
        // remembered rather than reckoned back.
        Assert.Equal([1, 5], tweens.Select(tween => tween.Delay));
    }

    public void Dispose() => stage.Dispose();

    private static PositionTween Slide() => new((0, 0), (100, 0));

    private static int X(Node node) => (int)MathF.Round(node.LocalPosition.X);
}
