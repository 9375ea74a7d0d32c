namespace Brimbolt.Game;

/// <summary>The playable roles, and which of them is selected.</summary>
public sealed class RoleDataModule : IQDataInterface
{
    private const int FirstRole = 1;

    private static readonly Stored Selected = Stored.Encrypted(CommonDefine.Prefs_roleSelectedID, FirstRole);

    private readonly OrderedDictionary<int, RoleDataElement> roles = [];

    // The piece item of each role.
    private readonly Dictionary<int, Q_Item_Award> dicItemAward = [];

    public RoleDataModule()
    {
        foreach (var row in Q_Role_Role.All)
        {
            roles[row.ID] = new RoleDataElement(row);
        }

        foreach (var item in Q_Item_Award.All.Where(item => item.type == (int)AwardType.Rolepiece))
        {
            dicItemAward[item.roleID] = item;
        }
    }

    /// <summary>By role id, in the table's order.</summary>
    public IReadOnlyDictionary<int, RoleDataElement> dicRole => roles;

    /// <summary>The first role, if the stored number is no role's.</summary>
    public int RoleSelectedID => roles.ContainsKey(Selected.Value) ? Selected.Value : FirstRole;

    public string GetName() => DataNames.Role;

    public bool SetRoleSelectedID(int id)
    {
        if (GetRoleAsID(id) is not { attr_Star: > 0 })
        {
            return false;
        }

        Selected.Value = id;
        Data.Game.LastPlayRoleId = id;
        Events.Send(EventNameList.Refresh_RoleSelectedID, id);
        return true;
    }

    public RoleDataElement? GetCurrRole() => GetRoleAsID(RoleSelectedID);

    /// <summary>A normal skill of the selected role, by the skill's id. Every role has the skills 1 to 4.</summary>
    public NormalSkillElement GetCurrRoleSkillNoraml(int mID) => roles[RoleSelectedID].dicNoraml[mID];

    public RoleDataElement? GetRoleAsID(int id) => dicRole.GetValueOrDefault(id);

    /// <summary>The role that stands on a level's node of the map.</summary>
    public RoleDataElement? GetRoleDataElementByLevel(int levelId) =>
        roles.Values.FirstOrDefault(role => role.roleData.unlock_level == levelId);

    public string GetCurrRoleIcon(int id) => GetRoleAsID(id)?.roleData.icon ?? "";

    public string GetPieceIconAsRoleID(int roleId) => dicItemAward.GetValueOrDefault(roleId)?.icon ?? "";

    /// <summary>Gives pieces, or takes them for a negative number, unless the role has too few.</summary>
    public bool ConsumptionPiece(int roleId, int num)
    {
        if (GetRoleAsID(roleId) is not { } role || role.PieceNum + num < 0)
        {
            return false;
        }

        role.AddPiece(num);
        return true;
    }

    /// <summary>Whether some role can be unlocked or gain a star, for the badge of the role tab.</summary>
    public bool HaveCanUnlock() =>
        roles.Values.Any(role => role.IsLevelRole && !role.IsUnLock ? role.canUnlock : role.HaveCanUnlock());
}
