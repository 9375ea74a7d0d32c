/*
 * Plays tweens on a simulated stage and checks where a node stands after a given number of
 * seconds. Stage.Run moves time on, so nothing waits for a real clock. The tests cover tweens
 * added as components, with their delays, styles and finish handlers, and then the movements that
 * Motion starts on a node, which can replace one another.
 */
namespace Brimbolt.Tests;

public sealed class TweenTests : IDisposable
{
    /// <summary>
    /// Initialisers run from top to bottom, so the stage exists before the node is spawned, which
    /// names no stage itself.
    /// </summary>
    private readonly Stage stage = new();
    private readonly Node node = Node.Spawn("thing");

    /// <summary>
    /// After the delay of 0.5 a pass takes one second. At 1.75 a tween is 1.25 in: Once rests at
    /// 100, Loop is at 25 again, and PingPong is on its way back at 75.
    /// </summary>
    [Theory]
    [InlineData(TweenStyle.Once, 0.4f, 0)]
    [InlineData(TweenStyle.Once, 0.75f, 25)]
    [InlineData(TweenStyle.Once, 1.75f, 100)]
    [InlineData(TweenStyle.Loop, 1.75f, 25)]
    [InlineData(TweenStyle.PingPong, 1.75f, 75)]
    [InlineData(TweenStyle.PingPong, 2.75f, 25)]
    public void A_fresh_tween_plays_by_itself_after_its_delay(TweenStyle style, float seconds, float x)
    {
        node.Add(new PositionTween((0, 0), (100, 0)).After(0.5f).Looping(style));
        stage.Run(seconds);
        Assert.Equal(x, node.LocalPosition.X, 0.01f);
    }

    [Fact]
    public void It_switches_itself_off_on_time_and_a_handler_may_play_it_back()
    {
        var tween = node.Add(new RotationTween(0, 360).Over(0.5f));
        var arrivals = 0;
        tween.AddOnFinished(Arrived);
        // Adding the same handler again must not make it run twice, so one arrival is expected.
        tween.AddOnFinished(Arrived);
        stage.Run(0.5f);
        Assert.Equal((1, false, 360), (arrivals, tween.Enabled, node.LocalAngle));

        // The handler replaces itself while it is being called. Half a second forward and half a
        // second back then end at angle 0 with one more arrival.
        tween.SetOnFinished(() =>
        {
            tween.SetOnFinished(Arrived);
            tween.PlayReverse();
        });
        tween.Restart();
        stage.Run(1);
        Assert.Equal((2, false, 0), (arrivals, tween.Enabled, node.LocalAngle));

        void Arrived() => arrivals++;
    }

    [Fact]
    public void A_frozen_ping_pong_carries_on_its_way_back_without_waiting_again()
    {
        var tween = node.Add(new PositionTween((0, 0), (100, 0)).After(0.5f).PingPong().InGameTime());
        stage.Run(1.75f);
        tween.Enabled = false;
        stage.Run(1);
        // The tween was stopped at 75 on its way back. Half a second at half speed is 0.25 of game
        // time, which leads to 50 only if neither the delay nor the direction starts over.
        tween.PlayForward();
        Time.Scale = 0.5f;
        stage.Run(0.5f);
        Assert.Equal(50, node.LocalPosition.X, 0.01f);
    }

    [Fact]
    public void Alpha_reaches_panels_widgets_and_sprites_even_while_time_stands_still()
    {
        var (panel, inPanel, widget, sprite) = (new Panel(), new Widget(), new Widget(), new SpriteRenderer());
        node.Holding(new Node().With(panel).Holding(new Node().With(inPanel)), new Node().With(widget), new Node().With(sprite));
        Time.Scale = 0;
        node.Add(new AlphaTween(1, 0.5f).Over(1));
        stage.Run(1);
        // The widget inside the panel gets its 0.5 from the panel. Had the tween faded it as well,
        // its final alpha would be 0.25.
        Assert.Equal([0.5f, 0.5f, 0.5f, 0.5f], [panel.Alpha, inPanel.FinalAlpha, widget.Alpha, sprite.Alpha]);
    }

    [Fact]
    public void A_move_at_speed_can_be_paused_and_a_newer_move_replaces_it()
    {
        List<string> arrived = [];
        // Ten units at speed 5 take two seconds, so the pause comes halfway, at 5.
        var first = Motion.MoveAtSpeed(node, new(10, 0, 0), 5).Then(() => arrived.Add("first"));
        stage.Run(1);
        first.Enabled = false;
        stage.Run(1);
        Assert.Equal(5, node.Position.X, 0.01f);

        first.Enabled = true;
        Motion.MoveTo(node, new(0, 3, 0), 2).Then(() => arrived.Add("second"));
        stage.Run(2);
        // The replaced move never arrives, so its handler stays silent, and the finished tween is
        // gone from the node.
        Assert.Equal(["second"], arrived);
        Assert.Equal(new(0, 3, 0), node.Position);
        Assert.Null(node.Get<FreeTween>());
    }

    [Fact]
    public void A_path_is_travelled_at_an_even_pace_through_its_points()
    {
        Vector3[] points = [Vector3.Zero, new(1, 1, 0), new(6, 1, 0)];
        var tween = Motion.MoveAlongAtSpeed(node, points, 6);
        List<Vector3> trail = [node.Position];
        // The path is about 6.4 units long and takes some 64 steps at 0.1 a step, so the bound of
        // 100 only stops a tween that never ends.
        for (var i = 0; i < 100 && tween.IsAlive; i++)
        {
            stage.Step();
            trail.Add(node.Position);
        }

        // Pairs each spot with the next but leaves out the last stride, which may be shorter
        // because the path ends within it.
        Assert.All(trail.Zip(trail[1..^1], Vector3.Distance), stride => Assert.Equal(0.1f, stride, 0.005f));
        Assert.Contains(trail, spot => Vector3.Distance(spot, points[1]) < 0.06f);
        Assert.Equal(points[2], node.Position);
    }

    [Fact]
    public void Shakes_stay_within_their_amplitude_and_leave_the_node_where_it_was_put()
    {
        node.At(1, 2);
        Motion.Shake(node, new(0.5f), 1);
        stage.Run(0.2f);
        // The second shake begins while the first has the node displaced, and must still bring it
        // back to x = 1.
        Motion.Shake(node, new(0.5f), 1);
        stage.Run(0.2f);
        // The lower bound proves that the node is shaking at all.
        Assert.InRange(Math.Abs(node.Position.X - 1), 1e-6f, 0.5f);

        // A position set during a shake becomes the new resting place, so 7 remains once the
        // shaking is over.
        node.Position = node.Position.WithY(7);
        stage.Run(1);
        Assert.Equal(new(1, 7, 0), node.Position);
    }

    public void Dispose() => stage.Dispose();
}
