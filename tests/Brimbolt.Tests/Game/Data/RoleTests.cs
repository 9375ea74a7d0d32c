/*
 * Tests unlocking roles, raising their stars and improving their skills, and that the results are
 * saved. The first tests use the game's own tables through a Profile; the last two build a
 * RoleDataElement from hand-written rows on a Stage, where each expected number comes from one
 * cell. Stars matter to skills because the growth row of the current star sets how far a skill may
 * rise. After a restart the role objects are fetched again, as the old ones belong to the game
 * that was closed.
 */
namespace Brimbolt.Tests;

public sealed class RoleTests
{
    /// <summary>
    /// Searched anew at each use, so it also finds the role after a restart. The price must be
    /// above zero for the player to be one star short.
    /// </summary>
    private static RoleDataElement LevelRole =>
        Data.Role.dicRole.Values.First(role => role is { IsLevelRole: true, roleData.needStar: > 0 });

    [Fact]
    public void A_level_role_costs_exactly_its_price_however_rich_the_player_is()
    {
        using var profile = new Profile(Saves.ClearedUpTo(48));
        var role = LevelRole;
        Assert.True(role.canUnlock);

        Data.Game.SetStarCount(role.roleData.needStar - 1);
        Assert.False(role.DoUnlock());
        Assert.Equal(Texts.Get(1253), PromptViewModule.con);
        Assert.False(role.IsUnLock);

        // The largest balance shows up rounding: passed through a float, it could not come out as
        // exactly this number less the price.
        Data.Game.SetStarCount(int.MaxValue);
        Assert.True(role.DoUnlock());
        Assert.True(Data.Role.SetRoleSelectedID(role.roleData.ID));
        Assert.False(Data.Role.SetRoleSelectedID(99));

        profile.Restart();
        Assert.Same(LevelRole, Data.Role.GetCurrRole());
        Assert.Equal("1", profile.Save.Decrypted($"Prefs_RoleUnlocked_{role.roleData.ID}"));
        Assert.Equal(int.MaxValue - role.roleData.needStar, Data.Game.StarCount);
        Assert.Contains(role.roleData.ID, Data.Game.GetRoleUnlockIdList);
    }

    [Fact]
    public void The_badge_shows_once_a_roles_level_is_reached_but_not_for_its_pieces_alone()
    {
        using var profile = new Profile();
        var role = Data.Role.dicRole.Values.Where(each => each.IsLevelRole).MinBy(each => each.roleData.unlock_level)!;
        role.AddPiece(1000);

        // With an unlock level of 5, levels 1 to 4 are saved in turn and the badge is off before
        // each. After the fourth the player has reached level 5 and it shows. The 1000 pieces must
        // not bring it on sooner.
        for (var level = 1; level < role.roleData.unlock_level; level++)
        {
            Assert.False(Data.Role.HaveCanUnlock());
            Data.Level.SaveLevelID(level);
        }

        Assert.True(Data.Role.HaveCanUnlock());
    }

    [Fact]
    public void Stars_lift_the_skill_caps_and_both_survive_a_restart()
    {
        using var profile = new Profile(Saves.Empty.WithPieces(1, 10_000));
        var role = Data.Role.GetCurrRole()!;
        var firstCap = role.attr_CurrHighest(2);
        // The row of a star holds the price of the step to the next one, so the sum runs from the
        // current star to the one below the highest.
        var price = Q_Role_LevelUP.All
            .Where(row => row.roleType == role.roleData.roleType)
            .Where(row => row.roleStar >= role.attr_Star && row.roleStar < role.roleData.starMax)
            .Sum(row => row.pieceNum);

        // Calls made once the highest star is reached must cost nothing, or the pieces left would
        // not match the price.
        for (var i = 0; i < 10; i++)
        {
            role.DoStarUp();
        }

        // Ends when the skill meets the cap of the current star. The value announced before each
        // step must be the one in force after it.
        while (role.NormalSkillCanUp(2))
        {
            var promised = role.GetNextSkillValue(2);
            role.UpNormalSkill(2);
            Assert.Equal(promised, role.attr_SkillValues(2));
        }

        profile.Restart();
        role = Data.Role.GetCurrRole()!;
        var level = role.attr_SkillNormal(2);
        Assert.Equal((role.roleData.starMax, 10_000 - price), (role.attr_Star, role.PieceNum));
        Assert.InRange(level, firstCap + 1, role.attr_Highest(2));
        Assert.Equal($"{level}", profile.Save.Get("Prefs_RoleAttr_SkillNormal_1_2"));
        // Levels count from 1 and the values from 0, so level 3 reads index 2.
        Assert.Equal(
            role.skill_n(2).skillValue.Floats(';')[level - 1],
            Data.Role.GetCurrRoleSkillNoraml(role.skill_n(2).ID).GetValue());
    }

    [Fact]
    public void The_first_growth_row_of_a_star_counts_a_skill_at_level_0_adds_nothing_and_an_ability_of_star_0_never_works()
    {
        using var stage = new Stage(
            TableFixture.Of<Q_Role_Role>("1,Pip,3101,2,11,10,0,5,5,1;2;3;4,0;1;1;1,2,0,icon,1,die,0,\"0,0,0\",0"),
            TableFixture.Of<Q_Role_LevelUP>(
                "1,,1,5,99,9;9;9;9,9;9;9;9", "2,,2,5,30,1;2;3;4,5;6;7;8", "3,,2,5,40,4;4;4;4,4;4;4;4"),
            GameSetup.Files);
        stage.Runtime.Provide(new GameSettings { PrefsDesKey = "TestKey1", PrefsDesIV = "TestIV_2" });

        var role = new RoleDataElement(Q_Role_Role.ById(1)!);

        // Row 1 is of another role type. Rows 2 and 3 both fit the role's type and star, and the
        // first wins: 30 pieces, and for skill 2 a cap of 2 now and 6 at most.
        Assert.Equal((30, 2, 6), (role.levelUpData.pieceNum, role.attr_CurrHighest(2), role.attr_Highest(2)));
        Assert.Equal((0f, 1f), (role.attr_SkillValues(1), role.attr_SkillValues(2)));
        Assert.Equal((RoleDataElement.RoleSkillSpecialType.FREE_REBORN, false), (role.SpecialType, role.IsunLock_skillSpecial));
    }

    [Fact]
    public void A_skill_listed_twice_is_known_by_its_later_slot()
    {
        using var stage = new Stage(
            TableFixture.Of<Q_Role_Role>("1,Pip,3101,1,11,10,0,1,5,1;2;3;4;2,1;1;1;1;3,0,0,icon,1,die,0,\"0,0,0\",0"),
            GameSetup.Files);
        stage.Runtime.Provide(new GameSettings { PrefsDesKey = "TestKey1", PrefsDesIV = "TestIV_2" });

        var role = new RoleDataElement(Q_Role_Role.ById(1)!);

        // Skill 2 stands in slot 2 with level 1 and in slot 5 with level 3. Asking by slot gives
        // 1, while the dictionary, keyed by skill, keeps the later 3.
        Assert.Equal((1, 3), (role.attr_SkillNormal(2), role.dicNoraml[2].level));
    }
}
