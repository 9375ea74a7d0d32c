/*
 * Drives a list of 60 rows in two heights and checks which cells are alive and where. The list
 * gets its row count, heights and cells from this class through callbacks, so a test changes the
 * rows field and reloads to resize it. ExpectRowsInView works out the visible rows from the
 * heights alone and compares them with the list's cells, even in the middle of a drag.
 */
namespace Brimbolt.Tests;

public sealed class QListViewTests : IDisposable
{
    private readonly Easel easel = new();
    private readonly QListView list;
    private readonly List<IListItem> made = [];
    private int rows = 60;

    public QListViewTests()
    {
        var view = new Node().With(new Panel(), new ScrollView());
        list = new QListView
        {
            dragPanel = view.Require<ScrollView>(),
            numOfRows = _ => rows,
            heightForRowAtIndexPath = (_, row) => HeightOf(row),
            itemForRowAtIndexPath = (_, row) => CellFor(row),
        };
        new Node().At(-500, -640).With(list).Holding(view).Enter(easel.Root);
        list.ReloadData();
        easel.Stage.Step();
    }

    public void Dispose() => easel.Dispose();

    [Fact]
    public void Only_the_rows_in_view_are_alive_under_drags_and_flicks()
    {
        var highest = 0;
        foreach (var pull in new[] { -600, -600, -600, -600, -600, 300, -90, 600, 600, 600, 600, 600 })
        {
            easel.Stage.Drag(0, pull, flicks: true, eachStep: ExpectRowsInView);
            for (var i = 0; i < 90; i++)
            {
                easel.Stage.Step();
                ExpectRowsInView();
            }

            highest = Math.Max(highest, list.Index);
        }

        // Reaching row 8 shows that the flicks travelled, so the few cells counted below must have
        // been reused.
        Assert.InRange(highest, 8, rows);
        Assert.Equal(0, list.offsetY, 0.01f);
        Assert.InRange(made.Count, 3, 5);
    }

    [Fact]
    public void Jumps_springs_and_a_shrinking_list_all_leave_the_right_rows()
    {
        list.Focus(40);
        ExpectRowsInView();
        Assert.Equal(BottomOf(40), list.offsetY);

        // Valid rows end at 59, so this call must leave the list at row 40, which starts at 13 *
        // 2180 + 1280 = 29620.
        list.Focus(rows);
        Assert.Equal(BottomOf(40), list.offsetY);

        Spring.Begin(list.dragPanel.Node, new(0, -5000, 0), 8);
        easel.Stage.Run(2);
        ExpectRowsInView();

        rows = 3;
        list.ReloadData();
        ExpectRowsInView();
        // Three rows come to 2180, so the offset has to come back until the last row ends at the
        // screen's edge.
        Assert.Equal(BottomOf(3) - Screen.Height, list.offsetY);

        rows = 0;
        list.RemoveAll(destroy: false);
        Assert.Empty(list.VisibleItems);
        Assert.Null(list.CellForRowAtIndexPath(0));
    }

    [Theory]
    [InlineData(-20, 5)]
    [InlineData(-35, 6)]
    [InlineData(35, 4)]
    public void A_drag_of_a_quarter_row_snaps_away_from_the_focused_row(float pull, int row)
    {
        var snaps = 0;
        (list.heightForRowAtIndexPath, list.focusItem, list.focusOffset, list.onFinished) = (null, true, 100, () => snaps++);
        list.ReloadData();
        list.Focus(5);
        list.MoveRelative(0, 200, 0);

        easel.Stage.Input.TouchDown(0, Screen.Center);
        easel.Stage.Step();
        easel.Stage.Input.TouchUp(0, Screen.Center + new Vector2(0, pull));
        easel.Stage.Run(2);

        Assert.Equal((row, 1), (list.FocusedItemIndex, snaps));
        // Rows settle 100 apart here. A pull of 20 is under a quarter row and returns to row 5 at
        // 300, while 35 moves one row on, to 400 or 200.
        Assert.Equal(row * 100 - 200, list.offsetY, 0.01f);
    }

    private static float HeightOf(int row) => row % 3 == 0 ? 1280 : 450;

    /// <summary>
    /// Sums the rows before this one, so it gives the edge where the row starts, and for row + 1
    /// the edge where it ends.
    /// </summary>
    private static float BottomOf(int row) => Enumerable.Range(0, row).Sum(HeightOf);

    private IListItem CellFor(int row)
    {
        // The height doubles as the reuse type, so an idle cell comes back just for a row as tall
        // as the one it was made for.
        var type = $"{HeightOf(row)}";
        if (list.DequeueReusableItem(type) is not { } cell)
        {
            made.Add(cell = list.CreateNewItem(new Node().Add(new Cell { Kind = type })));
        }

        // A reused cell still carries its old row.
        cell.Data = row;
        return cell;
    }

    private void ExpectRowsInView()
    {
        // A row that ends exactly at the offset counts as in view; one that starts exactly at the
        // far edge does not.
        var inView = Enumerable.Range(0, rows)
            .Where(row => BottomOf(row + 1) >= list.offsetY && BottomOf(row) < list.offsetY + Screen.Height);
        Assert.Equal(
            inView.Select(row => ((object?)row, BottomOf(row), $"{HeightOf(row)}")),
            list.VisibleItems.Select(cell => (cell.Data, cell.Position.Y, cell.Type)));
        Assert.All(made.Except(list.VisibleItems), idle => Assert.True(idle.Position.Y < -Screen.Height));
    }

    private sealed class Cell : ViewListItem
    {
        public string Kind { get; set; } = "";

        public override string Type => Kind;
    }
}
