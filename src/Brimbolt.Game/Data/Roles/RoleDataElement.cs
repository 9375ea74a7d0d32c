namespace Brimbolt.Game;

/// <summary>One role's progress, and the rules of unlocking it and raising its stars.</summary>
public sealed partial class RoleDataElement
{
    private const int TooFewStarsText = 1253;

    private readonly string unlockedKey;
    private readonly Stored star;
    private readonly Stored pieces;

    public RoleDataElement(Q_Role_Role row)
    {
        roleData = row;
        unlockedKey = CommonDefine.Prefs_RoleUnlocked_ + row.ID;
        star = Stored.Plain($"{CommonDefine.Prefs_RoleAttr_Star}_{row.ID}", row.starDefault);
        pieces = Stored.Plain($"{CommonDefine.Prefs_RoleAttr_Piece}_{row.ID}");
        if (row.defaultUnlocking == 1 && !IsUnLock)
        {
            SetIsUnLock(true);
        }

        skills = LoadSkills(row);
        dicNoraml = skills.GroupBy(skill => skill.template.ID).ToDictionary(group => group.Key, group => group.Last());
        skill_Special = row.skillSpecial > 0 ? Q_Role_skill_Special.ById(row.skillSpecial) : null;
    }

    public Q_Role_Role roleData { get; }

    /// <summary>The star level, within the range for which the tables have rows.</summary>
    public int attr_Star => Math.Clamp(star.Value, roleData.starDefault, roleData.starMax);

    /// <summary>The price in pieces and the skill caps at the current star.</summary>
    public Q_Role_LevelUP levelUpData =>
        GetLevelUpData() ?? throw new InvalidOperationException($"Role {roleData.ID} has no level-up row for star {attr_Star}.");

    public bool IsUnLock => ModulePrefs.GetBool(unlockedKey);

    public int PieceNum => pieces.Value;

    /// <summary>It is bought with stars once a level has been reached, not put together from pieces.</summary>
    public bool IsLevelRole => roleData.unlock_level > 0;

    public bool IsMaxStar => attr_Star >= roleData.starMax;

    public bool canLevelUp => !IsMaxStar && PieceNum >= levelUpData.pieceNum;

    public bool canUnlock =>
        !IsUnLock && (IsLevelRole ? Data.Level.HasReachedLevel(roleData.unlock_level) : PieceNum >= roleData.pieceNum);

    /// <summary>The template of a role's model on the level map and in dialogs.</summary>
    public static LevelRoleModule? GetUIRole(int roleId) =>
        QLoadManager.Load<Node>($"{CommonDefine.ResourcesPath_PoolUI}GameRoleInLevel_{roleId}")?.Get<LevelRoleModule>();

    public LevelRoleModule? GetUIRole() => GetUIRole(roleData.ID);

    /// <summary>Where the model stands on its level's node.</summary>
    public Vector3 GetLevelPos()
    {
        var at = roleData.level_pos.Ints(',');
        return new Vector3(at[0], at[1], at[2]);
    }

    public Q_Role_LevelUP? GetLevelUpData() =>
        Q_Role_LevelUP.All.FirstOrDefault(row => row.roleType == roleData.roleType && row.roleStar == attr_Star);

    public bool HaveCanUnlock() => (canUnlock || canLevelUp) && !IsMaxStar;

    public void SetIsUnLock(bool isUnlocked) => ModulePrefs.SetBool(unlockedKey, isUnlocked);

    public void SetPieceNum(int num)
    {
        pieces.Value = num;
        Events.Send(EventNameList.e_RefreshRolePiece, roleData.ID);
    }

    public void AddPiece(int num) => SetPieceNum(PieceNum + num);

    /// <summary>Unlocks the role for its price, if that can be paid. The caller has asked <see cref="canUnlock"/>.</summary>
    public bool DoUnlock()
    {
        if (!IsLevelRole && PieceNum < levelUpData.pieceNum)
        {
            return false;
        }

        if (IsLevelRole && Data.Game.StarCount < roleData.needStar)
        {
            ViewTools.ShowPromptText(Texts.Get(TooFewStarsText));
            return false;
        }

        // First, so that those who hear of the payment already see the role unlocked.
        SetIsUnLock(true);
        if (IsLevelRole)
        {
            Data.Game.SetStarCount(Data.Game.StarCount - roleData.needStar);
        }
        else
        {
            AddPiece(-levelUpData.pieceNum);
        }

        AnnounceUnlock();
        Analytics.Send(GAEventType.Role_Compose, roleData.ID);
        Sounds.Play("Vorn_JieSuo_Role");
        return true;
    }

    /// <summary>Unlocks the role as a gift.</summary>
    public void DoUnlock_Role()
    {
        SetIsUnLock(true);
        AnnounceUnlock();
    }

    public bool DoStarUp()
    {
        var price = levelUpData.pieceNum;
        if (PieceNum < price || !RealStarUp())
        {
            return false;
        }

        AddPiece(-price);
        Events.Send(EventNameList.Refresh_RoleStarUp, roleData.ID);
        Analytics.Send(GAEventType.Role_Levelup, roleData.ID);
        Sounds.Play("legendary_arena_jingle_01_sound");
        return true;
    }

    /// <summary>Adds a star without payment, unless the role has all of them.</summary>
    public bool RealStarUp()
    {
        if (IsMaxStar)
        {
            return false;
        }

        star.Value = attr_Star + 1;
        return true;
    }

    private void AnnounceUnlock()
    {
        Events.Send(EventNameList.Refresh_RoleUnlock, roleData.ID);
        Data.Excel.ResolveRoleAnyway(roleData.ID);
    }
}
