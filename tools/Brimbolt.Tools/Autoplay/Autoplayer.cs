namespace Brimbolt.Tools;

/// <summary>Finds its way through the screens from one run to the next, and leaves the runs to a <see cref="Pilot"/>.</summary>
/// <param name="maps">Map files to read before all others, while <paramref name="jsonMaps"/> is on.</param>
public sealed class Autoplayer(Hand hand, bool jsonMaps = false, IResourceSource? maps = null)
{
    private const float LongestLevel = 240;
    private const float LongestWay = 60;
    private const int SectionLength = 12;

    /// <summary>Plays on in one game. After a lost level it goes on from a save in which that one is cleared.</summary>
    public IEnumerable<RunRecord> PlayLevels(int first, int last)
    {
        for (var level = first; level <= last;)
        {
            using var game = Start(Saves.ClearedUpTo(level - 1).WithAreaOpen((level - 1) / SectionLength));
            do
            {
                yield return FindWayTo(game, level)
                    ? PlayLevel(game, level)
                    : new($"level {level}", 0, null, 0, ["no way to it"], [], []);
            }
            while (Data.Level.IsUnLockLevel(level++) && level <= last);
        }
    }

    public RunRecord PlayEndless(int seconds)
    {
        using var game = Start(Saves.ClearedUpTo(1));
        game.Tap("Btn_InfiniteStart");
        return Fly(game, $"endless, seed {hand.Seed}", seconds, () => Pilot.IsOver ? "the run ended" : null);
    }

    /// <summary>Declines every offer, opens a section with its keys, and taps on towards the level.</summary>
    private static bool FindWayTo(HeadlessGame game, int level)
    {
        string[] waysOn = ["objClose", "btnLater", "btnOk", "btn_Next"];
        for (var end = Time.UnscaledNow + LongestWay; Time.UnscaledNow < end; game.RunUntil(HasBegun, 0.5f))
        {
            if (HasBegun())
            {
                return true;
            }

            if (waysOn.SelectMany(game.FindAll).Concat(OnTheMap()).FirstOrDefault(game.CanTap) is { } control)
            {
                game.Tap(control);
            }
        }

        return false;

        IEnumerable<Node> OnTheMap() =>
            !Data.Level.IsUnlockByIndex((level - 1) / SectionLength) ? game.FindAll("btnUnlockMap")
            : Views.Get<LevelViewModule>().GetLevelPathItem(level)?.LevelButton is { } place ? [place.btn.Node]
            : [];

        bool HasBegun() => Views.IsOpen(ViewNames.PLAY_VIEW) && !Pilot.IsOver && Data.Level.curLvl_Index == level;
    }

    private HeadlessGame Start(Saves save)
    {
        var options = new HeadlessOptions { Seed = hand.Seed, Overrides = maps is null ? [] : [maps] };
        var settings = options.Settings with { Switches = new() { jsonMapTest = jsonMaps } };
        return HeadlessGame.Start(save, options with { Settings = settings });
    }

    private RunRecord PlayLevel(HeadlessGame game, int level)
    {
        var keysDue = Data.Game.UnlockItemCount + (GameDefine.LevelCup.Contains(level) ? 1 : 0);
        return Fly(game, $"level {level}", LongestLevel, () =>
            !Data.Level.IsUnLockLevel(level) ? "lost"
            : Data.Game.UnlockItemCount < keysDue && !hand.Hasty ? "the key was left"
            : null);
    }

    private RunRecord Fly(HeadlessGame game, string name, float seconds, Func<string?> findFault)
    {
        var pilot = new Pilot(game, hand with { Seed = hand.Seed * 1000 + Data.Level.curLvl_Index });
        var start = Time.UnscaledNow;
        pilot.Play(seconds);
        List<string> faults = findFault() is { } fault ? [$"{fault} at {pilot.Place}"] : [];
        faults.AddRange(pilot.Complaints);
        // With map files on, the files are what is being tried: what their reader warns of is told apart from the run.
        var sorted = game.Log.Warnings.Distinct()
            .ToLookup(each => jsonMaps && each.StartsWith(QMapJsonController.WarningLead, StringComparison.Ordinal));
        List<string> warnings = [.. sorted[false]];
        return new(name, Time.UnscaledNow - start, pilot.NarrowestWindow, Data.Game.GoldCount, faults, warnings, [.. sorted[true]]);
    }
}
