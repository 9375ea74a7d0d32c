/*
 * Sets a small probe panel into a headless game and compares what Placement.Find reports about its
 * labels and tile with the faults expected for each layout. The constructor-time field starts a
 * game for each case, the test builds and enters the panel, steps the game once and then searches
 * the visible labels. Dispose ends that game.
 */
using Brimbolt.Content;

namespace Brimbolt.Tests;

public sealed class PlacementTests : IDisposable
{
    private readonly HeadlessGame game = HeadlessGame.Start(Saves.ClearedUpTo(1));

    /// <summary>
    /// A name that ends at a point, another line, and a tile 100 wide in a well 400 wide, all about the middle of the screen.
    /// </summary>
    [Theory]
    [InlineData(30, -50, 100, new string[0])]
    [InlineData(46, -50, 100, new[] { "\"Tough Bubble\" runs into Tile" })]
    [InlineData(30, -10, 100, new[] { "\"Tough Bubble\" runs into \"Star Rush\"" })]
    [InlineData(-80, -50, 100, new[] { "\"Tough Bubble\" leaves Well" })]
    [InlineData(30, -50, 190, new[] { "Tile stands out of Well" })]
    [InlineData(-330, -50, -250, new[] { "\"Tough Bubble\" leaves the screen", "Tile stands out of Well" })]
    public void Text_is_reported_where_it_leaves_its_place_or_runs_into_a_neighbour(
        float nameEnd, float otherY, float tileX, string[] faults)
    {
        // The Well spans -200 to 200 and a Tile at 100 spans 50 to 150. A name ending at 46 is
        // already reported, though the Tile starts at 50, while one ending at 30 passes.
        var probe = Kit.View("Probe",
            Kit.Inset("Well", 400, 160).Holding(
                Kit.Key("Tile", Tone.Go, 100, 100).At(tileX, 0),
                Kit.Body("Name", 0, 30, 0).Reading("Tough Bubble").Aligned(Pivot.Right).At(nameEnd, 0),
                Kit.Body("Other", 0, 30, 0).Reading("Star Rush").Aligned(Pivot.Left).At(-190, otherY)));
        probe.Require<Panel>().SortingOrder = 200;
        probe.Enter(Views.Manager.m_UIRoot);
        game.Step();

        // Faults that don't mention the probe are dropped, and the rest are cut before " in " and
        // made distinct, so only what went wrong is compared.
        var found = Placement.Find(game.VisibleLabels).Where(fault => fault.Contains("Probe")).ToList();
        Assert.Equal(faults, found.Select(fault => fault[..fault.IndexOf(" in ", StringComparison.Ordinal)]).Distinct());
    }

    public void Dispose() => game.Dispose();
}
