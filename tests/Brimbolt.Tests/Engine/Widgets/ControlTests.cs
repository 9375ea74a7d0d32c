/*
 * Sends simulated touches and keys to buttons, toggles and a text field and checks which of them
 * respond. Handlers write names into one shared list, so a test can compare both what was heard
 * and in which order. Touches are queued on the stage's input and take effect as the stage steps.
 */
namespace Brimbolt.Tests;

public sealed class ControlTests : IDisposable
{
    private readonly Easel easel = new();
    private readonly List<string> heard = [];

    private Stage Stage => easel.Stage;

    public void Dispose() => easel.Dispose();

    [Fact]
    public void A_finger_hits_what_is_drawn_in_front()
    {
        var panel = new Node().With(new Panel { Depth = 1 }).Enter(easel.Root);
        // All four lie on the same spot. The panel's depth outranks that of the widgets, then
        // widget depth counts, then the order among siblings.
        Node[] frontToBack = [Target("higher panel", panel), Target("deeper", depth: 1), Target("later"), Target("earlier")];
        // Created last, this one would be in front of its sibling, so it is moved to the start to
        // be drawn first.
        frontToBack[3].SetSiblingIndex(0);

        foreach (var node in frontToBack)
        {
            Stage.Tap();
            // Hiding the node that was just hit uncovers the next one for the following tap.
            node.SetActive(false);
        }

        Assert.Equal(["higher panel", "deeper", "later", "earlier"], heard);
    }

    [Fact]
    public void What_is_clipped_away_faded_out_or_behind_a_deaf_camera_takes_no_tap()
    {
        var panel = Easel.Put(new Panel { ClipRegion = Rect.Around(default, new(100, 100)) }, easel.Root);
        Target("key", panel.Node);

        // The key reaches 100 to each side but the panel shows only 50, so 80 is on the key and
        // yet clipped away, while 40 below is visible.
        Stage.Tap(80, 0);
        panel.Alpha = 0;
        Stage.Tap();
        panel.Alpha = 1;
        Camera.For(Layers.UI)!.TakesInput = false;
        Stage.Tap();
        Assert.Empty(heard);

        Camera.For(Layers.UI)!.TakesInput = true;
        Stage.Tap(40, 0);
        Assert.Equal(["key"], heard);
    }

    [Fact]
    public void The_hovered_node_lasts_through_the_lift_and_a_key_touch_has_none()
    {
        var key = Target("key");
        Stage.Tap();
        Assert.Same(key, Pointer.Hovered);

        // This touch passes the widgets by, so it clears the hovered node and adds no click.
        Stage.Input.TouchDown(1, Screen.Center, ignoresWidgets: true);
        Stage.Input.TouchUp(1, Screen.Center);
        Stage.Step(2);

        Assert.Null(Pointer.Hovered);
        Assert.Single(heard);
    }

    [Fact]
    public void A_button_clicks_at_its_very_edge_but_not_when_left_covered_or_unusable()
    {
        var key = Target("key");
        // The key is 200 wide around the centre, so 99 is just inside its edge at 100.
        Stage.Tap(99, 0);
        Assert.Equal(["key"], heard);
        Assert.Equal(Vector3.One, key.LocalScale);

        Stage.Drag(300, 0);
        key.Require<Button>().IsUsable = false;
        Stage.Tap();
        key.Require<Button>().IsUsable = true;
        Stage.Input.TouchDown(0, Screen.Center);
        Stage.Step();
        // The dialog appears between press and lift. The key is then covered and the dialog was
        // never pressed, so neither clicks.
        Target("dialog");
        Stage.Input.TouchUp(0, Screen.Center);
        Stage.Step();

        Assert.Equal(["key"], heard);
    }

    [Fact]
    public void In_a_group_the_toggle_going_off_is_heard_first_and_the_one_that_is_on_stays_on()
    {
        foreach (var (name, x) in new[] { ("home", 0), ("store", 200) })
        {
            var toggle = new Toggle(startsOn: x == 0) { Group = 1 };
            toggle.Changed.Add(() => heard.Add($"{name} {toggle.Value}"));
            new Node().At(x, 0).With(new HitBox(100, 100), toggle).Enter(easel.Root);
        }

        // Home is on already, and a grouped toggle can't be tapped off, so nothing is heard. The
        // same holds for the second tap on store.
        Stage.Tap();
        Stage.Tap(200, 0);
        Stage.Tap(200, 0);

        Assert.Equal(["home False", "store True"], heard);
    }

    [Fact]
    public void A_field_takes_keys_only_while_focused_up_to_its_limit_and_shows_them_as_typed()
    {
        var label = new Label("", 30, 400, 80);
        var field = new TextField { Label = label, Limit = 10, Placeholder = Node.Spawn("hint", easel.Root) };
        new Node().With(label, field).Enter(easel.Root);
        Stage.Input.Type("lost");
        Stage.Step();
        Assert.True(field.Placeholder.ActiveSelf);

        Stage.Tap();
        // The tag's eight characters, the letter and the emoji make ten, so the rest is refused.
        // The emoji counts as one, and Backspace removes it whole.
        Stage.Input.Type("[ff0000]a👍 too long");
        Stage.Input.Press(Key.Backspace);
        Stage.Step(2);
        // A tap outside the field takes the focus away, so what is typed next goes nowhere.
        Stage.Tap(0, 300);
        Stage.Input.Type("lost");
        Stage.Step();

        // The plain text still has the brackets, so typed tags are shown as letters and not read
        // as colours.
        Assert.Equal("[ff0000]a", label.PlainText);
        Assert.False(field.Placeholder.ActiveSelf);
    }

    /// <summary>
    /// A red button 200 wide in the middle of the screen, unless its parent lies elsewhere, which
    /// notes its name when clicked.
    /// </summary>
    private Node Target(string name, Node? parent = null, int depth = 0) =>
        new Node(name).With(Easel.Patch(Easel.Red, 200, depth), new Button { Clicked = { () => heard.Add(name) } })
            .Enter(parent ?? easel.Root);
}
