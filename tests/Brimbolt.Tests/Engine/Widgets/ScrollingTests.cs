/*
 * Checks how nested scroll views share a finger and how CenterOnChild picks the page to rest on.
 * The constructor builds the whole tree and lets it settle, and each test then drags, flicks or
 * scrolls and reads the local positions of the two views. Row clicks and page changes go into the
 * same list, so their order can be checked together.
 */
namespace Brimbolt.Tests;

/// <summary>A pager of three pages, the first of which holds a list of twenty buttons.</summary>
public sealed class ScrollingTests : IDisposable
{
    /// <summary>
    /// Twenty rows of 100 less the 600 in view leave 1400 to scroll.
    /// </summary>
    private const float ListTravel = 20 * 100 - 600;

    private readonly Easel easel = new();
    private readonly List<string> heard = [];
    /// <summary>
    /// A swipe has to be longer than this to turn the page: 80 falls back and 150 turns.
    /// </summary>
    private readonly CenterOnChild centring = new() { NextPageThreshold = 100 };
    private readonly Node pager;
    private readonly Node list;

    public ScrollingTests()
    {
        // The view's top edge is at 300, so the first row, 100 high, has its middle at 250.
        var rows = Enumerable.Range(0, 20).Select(i => new Node().At(0, 250 - 100 * i)
            .With(new Widget { Size = new(400, 100) }, new Button { Clicked = { () => heard.Add($"row {i}") } }));
        list = View(ScrollDirection.Vertical, 400, 600, depth: 1).Holding(rows);
        var pages = "ABC".Select(name => new Node($"{name}")
            .With(new Widget { Size = new(720, 1280) })
            .Holding(name == 'A' ? list : null));
        pager = View(ScrollDirection.Horizontal, 720, 1280, depth: 0)
            .Holding(new Node().With(new Grid(720, 0), centring).Holding(pages))
            .Enter(easel.Root);
        Stage.Run(1);
        // Set only after the pager has settled, so the list starts empty for each test.
        centring.onCenter = page => heard.Add(page.Name);
    }

    private Stage Stage => easel.Stage;

    public void Dispose() => easel.Dispose();

    [Fact]
    public void A_drag_on_a_button_goes_to_the_view_of_its_axis_and_is_no_click()
    {
        Stage.Drag(20, 300);
        Stage.Run(1);
        Assert.Equal(0, pager.LocalPosition.X);
        Assert.Equal(300, list.LocalPosition.Y, 1f);
        // With the list moved up by 300, row 5 is at 250 - 500 + 300 = 50, right under this tap.
        Stage.Tap(0, 50);

        // Mostly sideways, this drag belongs to the pager, although it starts over the list.
        Stage.Drag(-200, 30);
        Stage.Run(2);

        Assert.Equal(-720, pager.LocalPosition.X, 0.01f);
        Assert.Equal(300, list.LocalPosition.Y, 1f);
        Assert.Equal(["row 5", "B"], heard);
    }

    [Fact]
    public void A_flick_glides_on_and_either_end_springs_back_even_while_time_stands_still()
    {
        Time.Scale = 0;
        Stage.Drag(0, -300);
        // The list is at its start already, so it follows the finger only part of the way before
        // it springs back to 0.
        Assert.InRange(list.LocalPosition.Y, -200, -30);
        Stage.Run(2);
        Assert.Equal(0, list.LocalPosition.Y, 0.01f);

        // The finger covers 200, and the flick has to carry the list at least as far again.
        Stage.Drag(0, 200, flicks: true);
        Stage.Run(3);
        Assert.InRange(list.LocalPosition.Y, 400, 700);

        Stage.Input.Scroll(Screen.Center, -20);
        Stage.Run(3);
        Assert.Equal(ListTravel, list.LocalPosition.Y, 0.01f);
    }

    /// <summary>
    /// In turn: too short, long enough, no page on that side, a page that may not be reached, and
    /// no recentring, where the pager stays as dropped and reports nothing.
    /// </summary>
    [Theory]
    [InlineData(-80, true, true, 0, "A")]
    [InlineData(-150, true, true, -720, "B")]
    [InlineData(150, true, true, 0, "A")]
    [InlineData(-350, true, false, 0, "A")]
    [InlineData(-200, false, true, -200, "")]
    public void A_long_enough_swipe_turns_the_page_if_allowed(float swipe, bool recentres, bool open, float rest, string page)
    {
        (centring.IsRecenter, centring.CanReach) = (recentres, child => open || child.Name == "A");

        Stage.Drag(swipe, 0);
        Stage.Run(2);

        Assert.Equal(rest, pager.LocalPosition.X, 0.5f);
        Assert.Equal(page, string.Concat(heard));
    }

    [Fact]
    public void Centring_by_code_can_be_silent_and_does_not_repeat_an_old_swipe()
    {
        Stage.Drag(-150, 0);
        Stage.Run(2);
        // Recentring reports B a second time. The old swipe of 150 must not count again, or this
        // would turn to the next page.
        centring.Recenter();
        centring.CenterOn(centring.Node.Children[2], isEvent: false);
        Stage.Run(2);

        Assert.Equal(["B", "B"], heard);
        Assert.Equal(-1440, pager.LocalPosition.X, 0.01f);
    }

    /// <summary>
    /// The returned node is the one that scrolling moves, so its local position tells how far the
    /// view has scrolled.
    /// </summary>
    private static Node View(ScrollDirection direction, float width, float height, int depth) => new Node().With(
        new Panel { ClipRegion = Rect.Around(default, new(width, height)), Depth = depth },
        new ScrollView { Direction = direction });
}
