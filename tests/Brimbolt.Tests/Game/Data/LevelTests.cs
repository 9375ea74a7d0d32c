/*
 * Follows progress through the levels: saving a result, opening the next level, and working out
 * which map areas are shown, entered or unlocked. The tests set progress through Saves.ClearedUpTo
 * or by saving results, then query Data.Level. Levels count from 1 and areas from 0, with twelve
 * levels to an area in the cases used here. Starting a level is observed through the event it
 * sends, whose payload is chapter and level.
 */
namespace Brimbolt.Tests;

public sealed class LevelTests
{
    [Fact]
    public void Finishing_a_level_opens_the_next_and_keeps_the_best_score()
    {
        using var profile = new Profile();
        Assert.False(Data.Level.IsClearFirstLevel());

        // The distances score 30, 60 and 10, of which 60 is kept. All three land on level 1, since
        // saving a result does not by itself move the player on; StartNextLvl does.
        foreach (var distance in (int[])[90, 180, 30])
        {
            Data.Game.Distance = distance;
            Data.Level.GetCurrentLevelElement()!.SaveData();
        }

        var entered = Profile.Hear<string>(EventNameList.On_EnterChapterLvl);
        Data.Level.StartNextLvl();
        Assert.Equal(["1|2"], entered);

        profile.Restart();
        var levels = Data.Level.GetCurrChapterDataElement()!.listLevel;
        Assert.Equal("1|60", profile.Save.Decrypted("Chapter_ID_1_Data"));
        Assert.Equal(2, levels[0].GetMaxStarIcon());
        // 2 is a finished level, 1 an open one and 0 a locked one.
        Assert.Equal([2, 1, 0], levels.Take(3).Select(level => (int)level.GetLVL_Process()));
        Assert.Equal((2, 2), (Data.Level.curLvl_Index, Data.Level.GetNextLevelIDForce()));
    }

    [Fact]
    public void With_every_level_cleared_the_player_is_past_them_all_and_none_is_started()
    {
        using var profile = new Profile(Saves.ClearedUpTo(48));
        var entered = Profile.Hear<string>(EventNameList.On_EnterChapterLvl);

        Data.Level.StartNextLvl();
        // The next level is -1 here, and starting it must send no event.
        Data.Level.StartLevel(1, Data.Level.GetNextLevelID());

        Assert.Empty(entered);
        Assert.Equal(-1, Data.Level.GetNextLevelID());
        Assert.True(Data.Level.HasReachedLevel(48));
        Assert.True(Data.Level.IsUnLockLastLvl_CurChapter());
    }

    /// <summary>
    /// Area 2 being open means that three areas are, and they are shown even with 5 levels cleared.
    /// With area 3 open the count stops at four, as there is no fifth area to preview.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 2)]
    [InlineData(12, 0, 2)]
    [InlineData(12, 1, 3)]
    [InlineData(13, 1, 3)]
    [InlineData(5, 2, 3)]
    [InlineData(37, 2, 4)]
    [InlineData(48, 2, 3)]
    [InlineData(36, 3, 4)]
    public void The_map_shows_every_open_area_and_no_more_than_there_are(int cleared, int openArea, int shown)
    {
        using var profile = new Profile(Saves.ClearedUpTo(cleared).WithAreaOpen(openArea));
        Assert.Equal(shown, Data.Level.GetCurrentLevelTotal());
    }

    /// <summary>
    /// The cases sit on both sides of a range's edge, 12 and 13, and just outside the first and
    /// last level. A result of 0 therefore does not prove that the level exists.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(12, 0)]
    [InlineData(13, 1)]
    [InlineData(48, 3)]
    [InlineData(49, 0)]
    [InlineData(0, 0)]
    public void A_level_belongs_to_the_area_whose_range_holds_it_and_one_outside_them_all_to_the_first(int level, int area)
    {
        using var profile = new Profile();
        Assert.Equal(area, Data.Level.GetMapIndexByLevelID(level));
    }

    [Theory]
    [InlineData(12, 0, true)]
    [InlineData(12, -1, false)]
    [InlineData(11, 0, false)]
    public void An_area_opens_at_its_gate_for_enough_keys(int cleared, int spareKeys, bool opens)
    {
        using var profile = new Profile(Saves.ClearedUpTo(cleared));
        // Gives exactly the keys required, or one fewer for -1. Level 12 is the last before area
        // 1, so with 11 cleared even enough keys do not open it.
        Data.Game.SetUnlockItemCount(Data.Level.GetUnlockMapInfoByIndex(1)!.UnlockCount + spareKeys);
        Assert.Equal(opens, Data.Level.CanUnlock(1));
    }
}
