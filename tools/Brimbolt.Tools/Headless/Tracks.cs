namespace Brimbolt.Tools;

/// <summary>Stand-ins for every designed map piece, on which steady tapping has a known outcome in any level or wave.</summary>
public static class Tracks
{
    private const string Ladder = "fixed 0 -5.5\nstar 0 -3\nfixed 0 -1\nfixed 0 3.5\n";

    /// <summary>Straight up to the finish.</summary>
    public static HeadlessOptions Clear => Of(Ladder);

    /// <summary>Straight up into a wall, with a launcher behind it.</summary>
    public static HeadlessOptions Walled => Of(Ladder + "wall 0 5.5 length=2\nfixed 0 7");

    extension(HeadlessGame game)
    {
        /// <summary>Fires again and again until a screen opens.</summary>
        public void PlayUntil(string viewName) => game.PlayUntil(() => Views.IsOpen(viewName));

        public void PlayUntil(Func<bool> condition)
        {
            for (var shots = 0; shots < 300 && !game.RunUntil(condition, 0.4f); shots++)
            {
                game.Shoot();
            }

            game.WaitFor(condition, 1, "the run to get there");
        }

        /// <summary>Enters a level as the map does.</summary>
        public void EnterLevel(int level)
        {
            Data.Level.StartLevel(1, level);
            game.Step(2);
        }

        /// <summary>Plays on to the continue offer, and turns it down.</summary>
        public void Lose()
        {
            game.PlayUntil(ViewNames.RESPAWN);
            game.Tap("Btn_Skip");
        }
    }

    /// <summary>Piece files that hide the game's own.</summary>
    public static MemorySource Pieces(params IEnumerable<(int Id, string Text)> pieces)
    {
        var files = new MemorySource();
        foreach (var (id, text) in pieces)
        {
            files[PieceSource.Folder + id] = new TextAsset(text);
        }

        return files;
    }

    private static HeadlessOptions Of(string piece) =>
        new() { Overrides = [Pieces(PieceSource.Ids.Where(id => id is > 1 and < MapPieces.Landing).Select(id => (id, piece)))] };
}
