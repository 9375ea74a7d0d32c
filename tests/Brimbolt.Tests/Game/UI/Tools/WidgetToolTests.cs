/*
 * Checks the animation and text tools on bare widgets, under a stage whose time the tests advance
 * by hand. Running fades and fills are counted for each image in two dictionaries, which one test
 * reads to see how many are left. These are reached through ViewTools itself, so each test works
 * on an image of its own.
 */
namespace Brimbolt.Tests;

public sealed class WidgetToolTests : IDisposable
{
    private readonly Stage stage = new();

    public void Dispose() => stage.Dispose();

    [Fact]
    public void A_count_waits_out_its_delay_and_ends_on_its_target()
    {
        var label = Node.Spawn("count").Add(new Label("-", 20, 0, 0));

        ViewTools.ShowChangeProcess(label, 100, 1100, time: 1, delayTime: 0.5f);

        stage.Run(0.4f);
        Assert.Equal("-", label.Text);
        stage.Run(0.6f);
        // The 0.5 delay is over and half of the one-second count has run, so the value is near
        // 600.
        Assert.InRange(Invariant.ParseInt(label.Text), 580, 640);
        stage.Run(0.6f);
        Assert.Equal("1100", label.Text);
    }

    /// <summary>A fade that has yet to begin still counts, so the later one gives way to it.</summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(1.5f, false)]
    public void Of_two_fades_the_later_ends_the_earlier_unless_that_has_yet_to_begin_and_neither_touches_the_fill(
        float earlierDelay, bool laterRuns)
    {
        var image = Node.Spawn("bar").Add(new Image("white", 10, 10));
        ViewTools.ChangeFill(image, 0, 0.75f, isRestart: true, time: 2);
        ViewTools.ChangeAlpha(image, 1, 0, isRestart: true, time: 2, earlierDelay);
        stage.Run(0.5f);
        var reached = image.Alpha;

        // Without a restart the fade begins at the present alpha, not at the 0 given here.
        ViewTools.ChangeAlpha(image, 0, 0.5f, isRestart: false, time: 0.5f);

        stage.Run(0.25f);
        // An undelayed fade from 1 has come down to about 0.75, so halfway through the later one
        // alpha is (0.75 + 0.5) / 2 = 0.625. If the earlier one is still waiting, alpha has not
        // moved.
        Assert.Equal(laterRuns ? (reached + 0.5f) / 2 : reached, image.Alpha, 0.03f);
        stage.Run(4);
        Assert.Equal((laterRuns ? 0.5f : 0, 0.75f), (image.Alpha, image.FillAmount));
    }

    [Fact]
    public void Each_image_counts_its_fades_and_its_fills_apart()
    {
        var image = Node.Spawn("bar").Add(new Image("white", 10, 10));
        ViewTools.ChangeAlpha(image, 1, 0, isRestart: true, time: 1);
        ViewTools.ChangeAlpha(image, 1, 0.5f, isRestart: true, time: 1);
        ViewTools.ChangeFill(image, 0, 1, isRestart: true, time: 1);
        Assert.Equal((2, 1), (ViewTools.changeAlphaSpriteDic[image], ViewTools.changeFillSpriteDic[image]));

        stage.Step();
        // One step is enough for the older of the two fades to give up its place in the count.
        Assert.Equal(1, ViewTools.changeAlphaSpriteDic[image]);
        stage.Run(1.5f);
        ViewTools.ChangeAlpha(image, 1, 0.5f, isRestart: false, time: 1);

        // Alpha is already 0.5, so the last call must start nothing and the count stays at 0.
        Assert.Equal((0, 0, 0.5f), (ViewTools.changeAlphaSpriteDic[image], ViewTools.changeFillSpriteDic[image], image.Alpha));
    }

    [Fact]
    public void A_widget_grows_in_whole_pixels_and_one_that_has_its_size_is_left_alone()
    {
        var image = Node.Spawn("box").Add(new Image("white", 10, 10));
        ViewTools.ChangeWidget(image, default, new(100.9f, 50), isRestart: false, time: 0.3f);
        stage.Run(0.5f);

        // The image now measures 100, and asking for 100.9 again must leave it there.
        ViewTools.ChangeWidget(image, default, new(100.9f, 50), isRestart: false, time: 0.3f);
        stage.Step(3);

        Assert.Equal(new(100, 50), image.Size);
    }

    [Fact]
    public void Of_two_nodes_with_one_name_the_later_is_found()
    {
        var root = new Node("root").Holding(new Node("a").Holding(new Node("twin")), new Node("twin").Hidden());

        // The walk takes in the root and hidden nodes, and a later node replaces an earlier one of
        // the same name.
        var found = ViewTools.collectAllGameObjects(root);

        Assert.Equal((root, root.Children[1]), (found["root"], found["twin"]));
    }

    [Fact]
    public void A_highlighted_value_keeps_the_text_around_it() =>
        Assert.Equal("[656464FF]Win [-][FF4E00FF]7[-][656464FF] stars[-]", ViewTools.DoReplace("Win {0} stars", "{0}", "7"));
}
