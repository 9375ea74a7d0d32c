/*
 * Checks the path of a run: chapters hold levels, areas of the map hold twelve levels each, and
 * levels and waves hold the pieces to play. The references go both ways, as a level names its
 * chapter and CheckChapter gathers the levels that do so. Both wave tables share CheckWaves, while
 * the existence of the pieces themselves isn't looked at here.
 */
namespace Brimbolt.Tools;

/// <summary>Chapters, levels, map areas and waves.</summary>
internal sealed class RunTableCheck : TableCheck
{
    private const int LevelsPerArea = 12;
    private const int StartPiece = 1;

    protected override void Run()
    {
        ExpectRows<Q_Cannon_config>(1);
        Each<Q_Cannon_chapter>(CheckChapter);
        Each<Q_Cannon_level>(CheckLevel);
        // Areas count from 0, which CheckArea's sums rely on.
        ExpectNumbered<Q_UnlockMap_Sheet1>(from: 0);
        Each<Q_UnlockMap_Sheet1>(CheckArea);
        CheckWaves<Q_Cannon_wave>();
        CheckWaves<Q_Cannon_wave2>();
    }

    private void CheckChapter(Q_Cannon_chapter chapter)
    {
        ExpectTexts(chapter.name);
        // Sorting makes the file order irrelevant. Indices 1, 2, 4 fail against 1, 2, 3, as does a
        // duplicate, while a chapter without levels passes.
        var indices = Q_Cannon_level.All.Where(level => level.shopID == chapter.ID).Select(level => level.index).Order().ToList();
        Expect(indices.SequenceEqual(Enumerable.Range(1, indices.Count)), "its levels' indices don't count up from 1");
    }

    private void CheckLevel(Q_Cannon_level level)
    {
        ExpectRows<Q_Cannon_chapter>(level.shopID);
        Expect(level.shopID != 1 || level.index == level.ID, "the map finds a level by an index equal to its ID");
        Expect(level.preposeID != "", "preposeID is empty");
        // A 0 stands for no earlier level, so it needs no row.
        ExpectRows<Q_Cannon_level>(level.preposeID.Ints(',').Where(id => id != 0));
        Expect(level.map.Ints(',') is not [], "map is empty");
        // There must be exactly two parts, and the second can't be empty: "1,5;9" passes, "5,1;9"
        // and "1,5" don't.
        Expect(
            level.startAndEndMap.Split(';') is [var start, not ""] && start.Ints(',') is [StartPiece, ..],
            $"startAndEndMap is two lists joined by ';', and starts with piece {StartPiece}");
        // The text's number is the last entry after a comma.
        ExpectTexts(Invariant.ParseInt(level.BackGroundName.Split(',')[^1]));
        ExpectTexts(level.crownDescribe.Ints(';'));
        var marks = level.crownParams.Floats(';');
        // Equal neighbours pass, since sorting leaves them as they are.
        Expect(marks.SequenceEqual(marks.Order()), "crownParams don't ascend");
    }

    private void CheckArea(Q_UnlockMap_Sheet1 area)
    {
        // Area 0 holds the levels 1 to 12, and area 1 holds 13 to 24.
        var (first, last) = ((area.ID * LevelsPerArea) + 1, (area.ID + 1) * LevelsPerArea);
        Expect((area.UnlockMinLevel, area.UnlockMaxLevel) == (first, last), $"it holds the levels {first} to {last}");
        ExpectRows<Q_Cannon_level>(first, last);
        Expect(area.themeId is >= 1 and <= 3, $"there is no look {area.themeId}");
        ExpectTexts(area.themeName);
    }

    private void CheckWaves<T>() where T : WaveRow<T>, new()
    {
        ExpectNumbered<T>();
        Each<T>(wave =>
        {
            var groups = Array.ConvertAll(wave.Groups(), group => group.Ints(';'));
            Expect(groups.All(pieces => pieces is not []), "a group is empty");
            // Only the first wave has to open each group with the start piece.
            Expect(wave.ID != 1 || groups.All(pieces => pieces is [StartPiece, ..]), $"a group lacks piece {StartPiece}");
        });
    }
}
