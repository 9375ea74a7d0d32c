/*
 * Checks how an Animator poses nodes, fires events and moves between states. The constructor
 * builds one rig for all tests: a body at height 10 and scale 3 under a node with four clips, of
 * which the looping "idle" starts by itself. Clip values are applied on top of the body's rest
 * pose, and the events write to a shared list whose order the tests compare. Time passes only
 * through stage.Run.
 */
namespace Brimbolt.Tests;

public sealed class AnimatorTests : IDisposable
{
    private readonly Stage stage = new();
    private readonly List<string> calls = [];
    private readonly Animator animator;
    private readonly Node body;
    private readonly SpriteRenderer face = new("calm");

    public AnimatorTests()
    {
        // The events of "fire" are declared late before early, and "quit" has two at time 0, the
        // first of which leaves the state; both orders matter to the tests.
        animator = new Animator(
            new AnimationClip("idle", 1).Looping().Scale("body", 1, 2, 1).Call<Animator>(1, _ => calls.Add("lap")),
            new AnimationClip("fire", 0.5f).Then("idle").Eased(Ease.Linear)
                .Y("body", (0, 0), (0.2f, -4), (0.5f, -1, Ease.OutQuad)).Sprite("body", "tense", "glad").Alpha("body", 0.5f)
                .Call<Animator>(0.4f, _ => calls.Add("late")).Call<SpriteRenderer>(0.1f, _ => calls.Add("early")),
            new AnimationClip("gone", 0.1f).Active("body", false),
            new AnimationClip("quit", 1).Call<Animator>(0, self => self.Play("gone")).Call<Animator>(0, _ => calls.Add("stale")));
        body = new Node("body").At(0, 10).Scaled(3).With(face);
        new Node("rig").With(animator).Holding(body).Enter();
    }

    [Fact]
    public void A_state_poses_from_rest_fires_its_events_in_order_and_leaves_nothing_behind()
    {
        stage.Run(0.5f);
        // Half way through the lap the clip's scale is 2, and on a rest scale of 3 that makes 6.
        Assert.Equal(6, body.LocalScale.X, 1e-3f);

        animator.Play("fire");
        stage.Run(0.1f);
        // At 0.1 the offset is half way to -4, so 10 - 2 = 8. The scale is back at 3 because
        // "fire" doesn't touch it.
        Assert.Equal(8, body.LocalPosition.Y, 1e-3f);
        Assert.Equal((3, "tense", 0.5f), (body.LocalScale.X, face.SpriteName, face.Alpha));

        stage.Run(0.2f);
        // Playing the current state again doesn't restart it. At 0.3 of 0.5 seconds the second
        // sprite is still showing, and 0.2 seconds later the clip ends and "idle" follows.
        animator.Play("fire");
        Assert.Equal("glad", face.SpriteName);

        stage.Run(0.2f);
        Assert.Equal(("idle", 10, "calm", 1), (animator.State, body.LocalPosition.Y, face.SpriteName, face.Alpha));
        stage.Run(2);
        Assert.Equal(["early", "late", "lap", "lap"], calls);
    }

    [Fact]
    public void Speed_and_time_scale_apply_unless_it_is_unscaled()
    {
        (Time.Scale, animator.Speed) = (0.5f, 4);
        stage.Run(1);
        // Time scale 0.5 times speed 4 is 2 laps in a second. Unscaled, the speed of 4 alone
        // counts, which adds 4 and makes 6.
        Assert.Equal(2, calls.Count);

        (Time.Scale, animator.Unscaled) = (0, true);
        stage.Run(1);
        Assert.Equal(6, calls.Count);
    }

    [Fact]
    public void The_last_pose_is_held_until_the_node_is_hidden_and_it_comes_back_in_the_default_state()
    {
        animator.Play("quit");
        stage.Run(1);
        Assert.Equal((false, false), (body.ActiveSelf, animator.IsPlaying));
        // Leaving "quit" from its first event drops the second, though both were due at the same
        // time.
        Assert.Empty(calls);

        animator.Node.SetActive(false);
        // A state asked for while the node is hidden doesn't survive: showing the node starts
        // "idle" and brings the body back.
        animator.Play("gone");
        animator.Node.SetActive(true);
        Assert.Equal((true, "idle"), (body.ActiveSelf, animator.State));
    }

    [Fact]
    public void A_value_set_from_outside_becomes_the_new_rest()
    {
        stage.Run(0.25f);
        body.Scaled(5);
        stage.Run(0.25f);
        // The new scale of 5 replaces the rest of 3, so the clip's factor of 2 gives 10 and not 6.
        Assert.Equal(10, body.LocalScale.X, 1e-3f);
    }

    [Fact]
    public void A_clone_animates_its_own_nodes_and_an_unknown_state_changes_nothing()
    {
        var clone = animator.Node.Instantiate();
        // No time passes after this call, so Play has to apply the first pose at once.
        clone.Require<Animator>().Play("gone");
        animator.Play("no such state");
        Assert.Equal((false, true, "idle"), (clone.Find("body")!.ActiveSelf, body.ActiveSelf, animator.State));
    }

    [Fact]
    public void Steady_motion_allocates_nothing()
    {
        body.Add(new AlphaTween(0, 1).Over(0.3f, Ease.OutBack).PingPong());
        Motion.MoveAlong(animator.Node, [new(1, 2, 0), new(3, 1, 0)], 0.4f).PingPong();
        Motion.Shake(body, Vector2.One, 9);
        // A run before measuring takes both tweens there and back and "idle" past a lap, so
        // first-time allocations aren't counted.
        stage.Run(1.5f);
        Assert.Equal(0, Garbage.OfEach(() => stage.Run(1)));
    }

    public void Dispose() => stage.Dispose();
}
