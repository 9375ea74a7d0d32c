/*
 * Checks a grid that shows 20 items through six pooled slots, scrolled along either axis. Build
 * sets up the panel and grid and passes Fill, through which the grid has item numbers written into
 * its slots; the tests compare those numbers with slot positions. The constructor supplies the
 * slot template and the UI pool that the grid draws on.
 */
namespace Brimbolt.Tests;

public sealed class ScrollGridTests : IDisposable
{
    private readonly Easel easel = new();
    private readonly List<int> messages = [];

    public ScrollGridTests()
    {
        easel.Stage.Runtime.Resources.Override(new MemorySource
        {
            [CommonDefine.ResourcesPath_PoolUI + CommonDefine.UIPool_chapterItem_1] = new Node().With(new LevelItemModule()),
        });
        Component[] idlePools = [new PoolSkin(), new PoolEffect(), new PoolTraining(), new PoolMap()];
        Array.ForEach(idlePools, pool => pool.Enabled = false);
        new Node().With([.. idlePools, new PoolUI(), new PoolManager()]).Enter();
    }

    public void Dispose() => easel.Dispose();

    [Theory]
    [InlineData(ScrollDirection.Vertical, 0, 1)]
    [InlineData(ScrollDirection.Horizontal, -1, 0)]
    public void Six_slots_show_every_item_in_its_place_from_start_to_end(ScrollDirection direction, int x, int y)
    {
        var grid = Build(direction);
        // Items are 100 long with gaps of 10, and item 0 sits at 150, half the 400 view less half
        // an item. Item 2 therefore stands at 150 - 220 = -70, times the sign of the axis.
        void ExpectItemsInPlace() => Assert.All(grid.Node.Children, slot =>
            Assert.Equal(new Vector3(x, y, 0) * (150 - 110 * slot.Require<LevelItemModule>().m_Index), slot.LocalPosition));

        // Faster than an item a step.
        easel.Stage.Drag(x * 1500, y * 1500, flicks: true, eachStep: ExpectItemsInPlace);
        easel.Stage.Run(3);

        ExpectItemsInPlace();
        Assert.Equal(Enumerable.Range(14, 6), grid.Node.GetAllInChildren<LevelItemModule>().Select(slot => slot.m_Index).Order());
        // Distinct keeps first-seen order, so AllFit has to be reported before the start, the
        // middle and the end.
        Assert.Equal([ScrollGrid.AllFit, ScrollGrid.AtStart, ScrollGrid.InBetween, ScrollGrid.AtEnd], messages.Distinct());

        grid.GotoIndex(5);
        grid.GotoIndex(17);
        easel.Stage.Run(2);
        grid.NextIndex();
        easel.Stage.Run(2);

        ExpectItemsInPlace();
        // One past 5, so the jump to 17 must have had no effect.
        Assert.Equal(6, grid.GetShowStartIndex());
    }

    [Fact]
    public void Rebuilding_for_fewer_items_returns_the_spare_slots_and_goes_back_to_the_start()
    {
        var grid = Build(ScrollDirection.Vertical);
        // Taken before the rebuild, since slots that go back to the pool leave the grid's
        // children; their index then reads -500.
        var slots = grid.Node.GetAllInChildren<LevelItemModule>();
        grid.GotoIndex(9);
        easel.Stage.Run(0.3f);

        grid.SetGrid(3, Fill);
        easel.Stage.Run(1);

        Assert.Equal([-500, -500, -500, 0, 1, 2], slots.Select(slot => slot.m_Index).Order());
        Assert.Equal((3, 0, ScrollGrid.AllFit), (grid.Node.Children.Count, grid.Node.Position.Y, messages[^1]));
    }

    [Fact]
    public void Going_to_an_item_of_a_horizontal_grid_allows_for_the_soft_edge()
    {
        var grid = Build(ScrollDirection.Horizontal, softness: 20);
        var view = grid.Node.Parent!;
        // Where item 5 would stand at the edge if the panel had no softness.
        view.LocalPosition = new(-550, 0, 0);

        grid.GotoIndex(5);
        easel.Stage.Run(2);

        // Item 5 starts at 5 * 110 = 550, and the soft edge of 20 moves the stop to -530.
        Assert.Equal(20 - 550, view.LocalPosition.X, 0.01f);
    }

    private static void Fill(Node?[] slots, int start, int end)
    {
        // The end is the last slot to fill, inclusive, and not an item number: start 14 with end 5
        // gives items 14 to 19.
        for (var i = 0; i <= end; i++)
        {
            slots[i]!.Require<LevelItemModule>().m_Index = start + i;
        }
    }

    private ScrollGrid Build(ScrollDirection direction, float softness = 0)
    {
        var grid = new ScrollGrid { defaultMaxLine = 6, defaultShowMaxLine = 4, size = new(100), space = 10, vSize = new(400) };
        new Node().With(new Panel { ClipRegion = Rect.Around(default, grid.vSize), ClipSoftness = new(softness) }, new ScrollView { Direction = direction })
            .Holding(new Node().With(grid))
            .Enter(easel.Root);
        grid.SetGrid(20, Fill, messages.Add);
        easel.Stage.Step();
        return grid;
    }
}
