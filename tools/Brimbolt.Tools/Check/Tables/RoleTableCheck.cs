/*
 * Checks the cast in three passes: CheckCast looks at the two roles that the rules name by number,
 * CheckRole at each role's own row, and CheckGrowth at the rows of Q_Role_LevelUP that the role
 * passes through as it gains stars. The last joins a role to its growth by class and star, and
 * then to the skills whose values and prices must reach the caps found there.
 */
namespace Brimbolt.Tools;

/// <summary>Roles, their growth and their skills.</summary>
internal sealed class RoleTableCheck : TableCheck
{
    // What the role screen has room for.
    private const int Slots = 4;
    private const int Stars = 5;
    private const int SkillLevels = 10;

    private const int TrialRole = 8;
    private const int TrialLevel = 3;
    private const int AimLine = (int)RoleDataElement.RoleSkillSpecialType.DRAW_LINE;

    protected override void Run()
    {
        ExpectNumbered<Q_gift_Sheet1>();
        // A gift's price in stars must be beyond reach.
        Each<Q_gift_Sheet1>(gift => Expect(gift.NeedStar >= OutOfReach, "the showcase would offer a role that it can't sell"));
        At(Q_Role_Role.data_file, CheckCast);
        Each<Q_Role_Role>(CheckRole);
        Each<Q_Role_Role>(CheckGrowth);
        Each<Q_Role_skill_Normal>(skill => ExpectTexts(skill.skillName, skill.skillDescribe));
        Each<Q_Role_skill_Special>(skill => ExpectTexts(skill.skillName, skill.skillDescribe));
        Each<Q_Role_LevelUP>(star => Expect(
            star.skill_CurrHighest.Ints(';').Length == Slots && star.skill_Highest.Ints(';').Length == Slots,
            $"each list of caps has {Slots} entries"));
    }

    private void CheckCast()
    {
        Expect(Q_Role_Role.ById(1)?.defaultUnlocking == 1, "role 1 must start unlocked");
        Expect(
            Q_Role_Role.ById(TrialRole) is { unlock_level: TrialLevel, skillSpecial: AimLine },
            $"role {TrialRole} is lent for level {TrialLevel}, to show its aim line");
    }

    private void CheckRole(Q_Role_Role role)
    {
        ExpectTexts(role.roleName);
        ExpectRows<Q_gift_Sheet1>(role.ID);
        ExpectRows<Q_Role_skill_Normal>(role.skillNormal_ID.Ints(';'));
        // Except leaves the skills that are missing, so "1;2;4" fails for want of 3. The order is
        // free, and further skills are allowed.
        Expect(!Enumerable.Range(1, Slots).Except(role.skillNormal_ID.Ints(';')).Any(), $"it needs the skills 1 to {Slots}");
        Expect(role.skillNormal_DefLevel.Ints(';').Length >= Slots, $"it needs {Slots} first skill levels");
        Expect(1 <= role.starDefault && role.starDefault <= role.starMax && role.starMax <= Stars, $"stars are 1 to {Stars}");
        Expect(
            Q_Item_Award.All.Any(item => item.type == (int)AwardType.Rolepiece && item.roleID == role.ID),
            "it has no piece item");
        if (role.skillSpecial != 0)
        {
            ExpectRows<Q_Role_skill_Special>(role.skillSpecial);
        }

        // Only a role with a level above 0 is tied to the map, and so needs a place there.
        if (role.unlock_level > 0)
        {
            ExpectRows<Q_Cannon_level>(role.unlock_level);
            Expect(role.level_pos.Ints(',').Length == 3, "level_pos is x,y,z");
            // The count includes the role itself, so 1 means that no other has this level.
            Expect(Q_Role_Role.All.Count(other => other.unlock_level == role.unlock_level) == 1, "it shares its level");
        }
    }

    private void CheckGrowth(Q_Role_Role role)
    {
        for (var star = role.starDefault; star <= role.starMax; star++)
        {
            if (Q_Role_LevelUP.All.FirstOrDefault(row => row.roleType == role.roleType && row.roleStar == star) is not { } growth)
            {
                Report($"Q_Role_LevelUP has no row for class {role.roleType} at star {star}");
                // Without a growth row there are no caps to compare, but the higher stars are
                // still worth checking.
                continue;
            }

            // Both tables hold the number of pieces for the first star, so they must agree there.
            // Higher stars have no counterpart in the role's row.
            Expect(star != role.starDefault || growth.pieceNum == role.pieceNum, $"pieceNum differs from that of {growth}");
            // Pairs each skill with the cap at the same position, and stops at the shorter list.
            foreach (var (id, highest) in role.skillNormal_ID.Ints(';').Zip(growth.skill_Highest.Ints(';')))
            {
                Expect(highest <= SkillLevels, $"{growth} allows more than {SkillLevels} levels");
                // An unknown skill passes here, because CheckRole already reports it. Otherwise
                // the shorter list decides: 10 values but 8 prices fail a cap of 10.
                Expect(
                    Q_Role_skill_Normal.ById(id) is not { } skill
                    || Math.Min(skill.skillValue.Floats(';').Length, skill.skillNeed.Ints(';').Length) >= highest,
                    $"skill {id} needs a value and a price for {highest} levels");
            }
        }
    }
}
