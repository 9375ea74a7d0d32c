/*
 * Checks three moving helpers of the game by where they are after a set time and by whether they
 * clean up after themselves: icons that fly to a counter, a label that follows a star, and a mover
 * that runs along a path.
 */
namespace Brimbolt.Tests;

public class EffectTests
{
    [Fact]
    public void A_burst_of_icons_flies_to_its_counter_and_is_gone()
    {
        using var game = HeadlessGame.Start(Saves.ClearedUpTo(1));
        var counter = new Vector3(-0.4f, 0.9f, 0);
        var burst = Resources.Load<CloneAndFlyEffect>("Prefabs/GameEffect/Effect_FlyStars")!.Instantiate();

        burst.Load(Vector3.Zero, counter, 3, FlyEffType.Star);
        // Just before the end of the flight, while the icons still exist and are close to the
        // counter.
        game.Run(0.98f);
        var icons = burst.Node.GetAllInChildren<Image>();
        Assert.Equal(3, icons.Count);
        Assert.All(icons, icon => Assert.InRange(Vector3.Distance(icon.Node.Position, counter), 0, 0.3f));

        game.Run(0.2f);
        Assert.Empty(burst.Node.GetAllInChildren<Image>());
        game.Run(1);
        Assert.False(burst.IsAlive);
    }

    [Fact]
    public void A_gain_is_shown_over_its_star_for_as_long_as_that_exists()
    {
        using var run = Course.Level(Course.Up);
        var star = Node.Spawn("star").At(1, 2);
        var label = WaftingScoreScript.Builder(QGameLauncher.instance.m_uiRoot, new(star, "6"));
        run.Game.Run(1);

        Assert.Equal("+6", label.Node.GetInChildren<Label>()!.Text);
        var onScreen = QGameLauncher.instance.uiCamera.WorldToScreen(label.Node.Position);
        // The star and its label are seen by different cameras, so their places can only be
        // compared on the screen.
        Assert.InRange(Vector2.Distance(Camera.Main!.WorldToScreen(star.Position), onScreen), 0, 0.5f);

        star.Destroy();
        run.Game.Step();
        Assert.False(label.IsAlive);
    }

    [Fact]
    public void A_path_mover_changes_speed_for_a_while_and_calls_back_at_its_end()
    {
        using var stage = new Stage();
        var (node, arrivals) = (Node.Spawn("mover"), 0);
        PathMoveHelper.Move(node, 1, new Vector3(0, 5, 0), () => arrivals++).ChangeSpeed(1, 3);

        stage.Run(2);
        // One second at speed 3 and one at speed 1 make 4; the last unit takes another second.
        Assert.Equal(4, node.Position.Y, 0.1f);
        stage.Run(2);
        Assert.Equal((5f, 1), (node.Position.Y, arrivals));
        // The helper takes itself off the node once it has arrived.
        Assert.Null(node.Get<PathMoveHelper>());
    }
}
