using static Brimbolt.Game.LevelDataElement;

namespace Brimbolt.Game;

/// <summary>A level's button on the map: its number, state and stars, and the marker if it is the one to play next.</summary>
public sealed partial class ChapterLVLItem : Component, IEventObject
{
    public Label lvlNum = null!;
    public Button btn = null!;
    public Animator animator = null!;

    /// <summary>The stars, in order.</summary>
    public Node[] queIcons = [];

    /// <summary>The look of each state.</summary>
    public Dictionary<Level_State, Node> stateList = [];

    /// <summary>The marker, with the selected role's icon in it.</summary>
    public Node mark_First = null!;

    public Image pic_roleIcon = null!;

    /// <summary>The glow behind the current level. Themes 1 to 3 each choose their own.</summary>
    public Node mark_Yellow = null!;

    public Node effect_1 = null!;
    public Node effect_2 = null!;
    public Node effect_3 = null!;

    /// <summary>Played on the first level of a section that has just been opened.</summary>
    public Node? effect_open;

    private bool isEvent;

    /// <summary>The level's id.</summary>
    public int m_ID { get; private set; }

    private bool IsNext => m_ID == Data.Level.GetNextLevelID();

    /// <summary>The lamps that lead here are lit.</summary>
    private bool IsReached => Data.LevelBox.IsPathLight(m_ID - 1);

    /// <param name="refreshPath">The place whose lamps lead here.</param>
    public void DoInit(LevelDataElement cd, Level_PathItem? refreshPath)
    {
        (this.refreshPath, m_ID) = (refreshPath, cd.data.ID);
        ChooseGlow(Node.GetInParents<LevelItemModule>()?.themeId);
        if (!isEvent)
        {
            isEvent = true;
            EventRegistrar.Builder.RegistrarObject(EventNameList.On_SaveLevelData, this);
            EventRegistrar.Builder.RegistrarObject(EventNameList.Refresh_RoleSelectedID, this);
        }

        Bounce(over: default);
        mark_First.Children[0].LocalPosition = Vector3.UnitY * BounceTop;
        RefreshState();
        RefreshRoleIcon();
        On_ChangeChapter();
        foreach (var (index, star) in queIcons.Index())
        {
            star.SetActive(index < cd.GetMaxStarIcon());
        }

        lvlNum.Text = $"{cd.data.name}";
        effect_open?.SetActive(false);
    }

    public void OnTriggerEvent(object mValue)
    {
        if ((EventNameList)((QEventData)mValue).m_eventId == EventNameList.On_SaveLevelData)
        {
            RefreshState();
        }
        else
        {
            RefreshRoleIcon();
        }
    }

    /// <summary>Pops in, as its section is revealed.</summary>
    public void Appear() => animator.Restart("appear");

    public void PlayOpenEffect() => effect_open?.SetActive(true);

    private void ChooseGlow(int? theme)
    {
        Node[] glows = [effect_1, effect_2, effect_3];
        if (theme is >= 1 and <= 3)
        {
            Array.ForEach(glows, glow => glow.SetActive(false));
            mark_Yellow = glows[theme.Value - 1];
        }
    }

    private void RefreshMarks()
    {
        var isCurrent = IsNext && IsReached;
        mark_First.SetActive(isCurrent);
        mark_Yellow.SetActive(isCurrent);
    }

    /// <summary>The next level looks locked until the marker has walked up to it.</summary>
    private void RefreshState()
    {
        RefreshMarks();
        var state = IsNext && !IsReached
            ? Level_State.Lock
            : Data.Level.GetLevelDataElement(LevelViewModule.Chapter, m_ID)?.GetLVL_Process();
        foreach (var (shownFor, look) in stateList)
        {
            look.SetActive(shownFor == state);
        }
    }

    private void RefreshRoleIcon()
    {
        RefreshMarks();
        if (IsNext && Data.Role.GetCurrRole() is { } role)
        {
            pic_roleIcon.SpriteName = role.roleData.icon;
        }
    }
}
