/*
 * Checks which depths a screen's panels get when it opens, and what becomes of them when it
 * closes. The constructor sets the UI root and registers three screens in the normal layer and one
 * in the forward layer; the tests then open and close them by name and read the depths back
 * through Stacked. A screen's own depths are offsets that are lifted above the screens still open
 * in its layer.
 */
namespace Brimbolt.Tests;

public sealed class ViewStackTests : IDisposable
{
    private readonly Stage stage = new();
    private readonly Stacked a = new("a", 0, 3);
    private readonly Stacked b = new("b", 0, 1, 2);
    private readonly Stacked c = new("c", 0);
    private readonly Stacked overlay = new("overlay", 0);

    public ViewStackTests()
    {
        Views.Manager.SetUIRoot(Node.Spawn("UIRoot"));
        Array.ForEach([a, b, c], view => Views.Manager.RegisterViewModule(view, QViewSystemLayout.VL_NORMAL));
        Views.Manager.RegisterViewModule(overlay, QViewSystemLayout.VL_FORWARD);
    }

    public void Dispose() => stage.Dispose();

    [Fact]
    public void Screens_stack_by_layer_and_restore_when_closed()
    {
        Array.ForEach(["overlay", "a", "b", "unknown"], Views.Open);
        // The normal layer starts at 10001, so a's 0 and 3 become 10001 and 10004, and b follows
        // from 10005. The overlay was opened first and still lies on top, and the unknown name
        // opens nothing.
        Assert.Equal([10001, 10004, 10005, 10006, 10007, 100001], [.. a.Depths, .. b.Depths, .. overlay.Depths]);
        Assert.Equal((100, 0), (a.Root.LocalPosition.Z, b.Root.LocalPosition.Z));

        Views.Close("a");
        Views.Close("b");
        Views.Open("c");

        Assert.Equal([0, 3, 10001], [.. a.Depths, .. c.Depths]);
        Assert.False(a.IsOpen);
    }

    [Fact]
    public void A_later_screen_draws_above_one_that_is_still_open_after_a_lower_one_has_closed()
    {
        Views.Open("a");
        Views.Open("b");
        Views.Close("a");

        Views.Open("c");

        // Here b still reaches up to 10007, so c's place must follow from what is open, not from
        // how many screens are.
        Assert.True(c.Depths.Min() > b.Depths.Max());
    }

    [Fact]
    public void The_level_map_and_a_panel_that_follows_another_are_not_lifted()
    {
        var map = new Stacked(ViewNames.LvlUI, 0, 7);
        Views.Manager.RegisterViewModule(map, QViewSystemLayout.VL_NORMAL);
        Views.Open("a");
        // Opening and closing builds a's root, so that its second panel can get an AdjustDepth
        // before the opening that counts. That panel then keeps its 3.
        Views.Close("a");
        a.Root.Children[1].Hidden().Add<AdjustDepth>();

        Views.Open(ViewNames.LvlUI);
        Views.Open("a");

        Assert.Equal([0, 7, 10002, 3], [.. map.Depths, .. a.Depths]);
        Assert.All(map.Root.GetAllInChildren<Panel>(), panel => Assert.Equal(0, panel.SortingOrder));
    }

    [Fact]
    public void A_screen_is_built_once_unless_its_root_is_destroyed_and_opening_it_again_brings_it_forward()
    {
        Array.ForEach(["a", "b"], Views.Open);
        var first = a.Root;
        Views.Open("a");
        Assert.Same(first, a.Root);
        Assert.True(a.Depths.Min() > b.Depths.Max());

        first.Destroy();
        // This runs while a is still open with a dead root. The toggle must then build a new root,
        // whose fresh 0 and 3 are lifted from the bottom of the layer.
        Views.Manager.CloseAllView();
        Views.Manager.ToggleView("a");

        Assert.Equal((true, false), (a.IsOpen, b.IsOpen));
        Assert.Equal([10001, 10004], a.Depths);
    }

    private sealed class Stacked(string name, params int[] depths) : ViewModule(name)
    {
        /// <summary>
        /// Inactive panels are included because a test hides one and still expects its depth, in
        /// tree order.
        /// </summary>
        public List<int> Depths => Root.GetAllInChildren<Panel>(includeInactive: true).ConvertAll(panel => panel.Depth);

        protected override Node CreateRoot() => Kit.Group("root", depths.Select(depth => Kit.Sheet("panel", depth))).Enter();
    }
}
