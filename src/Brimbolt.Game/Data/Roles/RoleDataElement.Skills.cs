namespace Brimbolt.Game;

// The special skill, and the four normal skills by their slot, which counts from 1.
public sealed partial class RoleDataElement
{
    public const int SkillSlots = 4;

    private readonly NormalSkillElement[] skills;

    public enum RoleSkillSpecialType
    {
        NONE,
        START_GAME_RUSH,
        FREE_REBORN,
        DRAW_LINE,
    }

    /// <summary>The normal skills by their id; a skill listed twice by its later slot.</summary>
    public IReadOnlyDictionary<int, NormalSkillElement> dicNoraml { get; }

    public Q_Role_skill_Special? skill_Special { get; }

    public RoleSkillSpecialType SpecialType => (RoleSkillSpecialType)roleData.skillSpecial;

    /// <summary>The role has stars enough for its special skill to work.</summary>
    public bool IsunLock_skillSpecial => roleData.unLock_skillSpecial_Star != 0 && attr_Star >= roleData.unLock_skillSpecial_Star;

    /// <summary>The current star is the one that brings the special skill.</summary>
    public bool IsNewSkillStar => roleData.unLock_skillSpecial_Star != 0 && attr_Star == roleData.unLock_skillSpecial_Star;

    public Q_Role_skill_Normal skill_n(int index) => skills[index - 1].template;

    /// <summary>A skill's level.</summary>
    public int attr_SkillNormal(int index) => skills[index - 1].level;

    /// <summary>The seconds that a skill adds to its buff.</summary>
    public float attr_SkillValues(int index) => skills[index - 1].GetValue();

    /// <summary>A skill's highest level at the current star.</summary>
    public int attr_CurrHighest(int index) => levelUpData.skill_CurrHighest.Ints(';')[index - 1];

    /// <summary>A skill's highest level at all.</summary>
    public int attr_Highest(int index) => levelUpData.skill_Highest.Ints(';')[index - 1];

    /// <summary>The value after one more level; 0 when there is none.</summary>
    public float GetNextSkillValue(int index) =>
        IsSlot(index) && attr_SkillNormal(index) < attr_Highest(index)
            ? skills[index - 1].ValueAt(attr_SkillNormal(index) + 1)
            : 0;

    public bool NormalSkillCanUp(int index) => IsSlot(index) && attr_SkillNormal(index) < attr_CurrHighest(index);

    /// <summary>The caller has asked <see cref="NormalSkillCanUp"/>, and paid.</summary>
    public void UpNormalSkill(int index)
    {
        if (IsSlot(index))
        {
            SkillLevel(roleData, index).Value = ++skills[index - 1].level;
            Events.Send(EventNameList.Refresh_RoleUpNormalSkill, roleData.ID);
        }

        Sounds.Play("legendary_available_01_sound");
    }

    private static bool IsSlot(int index) => index is >= 1 and <= SkillSlots;

    private static Stored SkillLevel(Q_Role_Role role, int index) => Stored.Plain(
        $"{CommonDefine.Prefs_RoleAttr_SkillNormal}_{role.ID}_{index}",
        role.skillNormal_DefLevel.Ints(';')[index - 1]);

    private static NormalSkillElement[] LoadSkills(Q_Role_Role role) =>
    [
        .. role.skillNormal_ID.Ints(';')
            .Select((id, i) => new NormalSkillElement(Q_Role_skill_Normal.ById(id)!, SkillLevel(role, i + 1).Value)),
    ];
}
