namespace Brimbolt.Game;

/// <summary>The pop-up that shows what has just been granted. Callers fill its static inputs and then open it.</summary>
public sealed class TurntableTipsViewModule() : ViewModule(ViewNames.TurntableTipsViewModule, "UITurntableTipsView")
{
    private const int RewardHeadline = 1151;
    private const int NewRoleHeadline = 1249;
    private const float ModelScale = 250;

    private static readonly Vector2 IconSize = new(234, 158);
    private static readonly Slot<Inputs> Given = new(() => new());

    private readonly List<Node> listItemReward = [];

    /// <summary>Any row of the prize wheel. Without one, the pop-up closes as it opens.</summary>
    public static Q_Turntable_table? _reward { get => Given.Value.Row; set => Given.Value.Row = value; }

    /// <summary>What is shown unless several rewards are listed.</summary>
    public static TurnReward? Reward { get => Given.Value.Reward; set => Given.Value.Reward = value; }

    /// <summary>Emptied by each opening.</summary>
    public static List<TurnReward> listReward => Given.Value.Listed;

    /// <summary>The dismissal carries on with the next level.</summary>
    public static bool IsInGame { get => Given.Value.IsInGame; set => Given.Value.IsInGame = value; }

    /// <summary>Opens the pop-up on one reward.</summary>
    public static void Show(TurnReward reward)
    {
        (_reward, Reward) = (Data.Turntable.GetReward(1), reward);
        Views.Open(ViewNames.TurntableTipsViewModule);
    }

    /// <summary>Gives the player a role, selects it and announces it. The dismissal then starts the next level.</summary>
    public static void GrantRole(int roleId)
    {
        ViewTools.DoConsumption(-1, CurrencyType.Role, null, roleId);
        Data.Role.SetRoleSelectedID(roleId);
        IsInGame = true;
        var reward = new TurnReward { num = 1, spriteName = $"roleUI_touxiang{roleId}", type = (int)AwardType.Role };
        listReward.Add(reward);
        Show(reward);
        Sounds.Play("legendary_available_02_sound");
    }

    public override void ViewOpen()
    {
        if (_reward is null || Reward is not { } reward)
        {
            Close();
            return;
        }

        listItemReward.ForEach(Pools.Effect.DoDeSpawn);
        listItemReward.Clear();
        LevelRoleModule.RemoveFrom(Nodes["roleContainer"]);
        Nodes.WriteText("Tips", IsInGame ? NewRoleHeadline : RewardHeadline);
        Nodes.Show("item1", listReward.Count <= 1);
        if (listReward.Count > 1)
        {
            ShowList();
        }
        else
        {
            ShowSingle(reward);
        }

        Nodes.Write("Num", $"X {reward.num}");
        listReward.Clear();
        Nodes.Get<UIPanelSort>("UIEffect_jieshuan").Delay();
    }

    /// <summary>Shows a role's model in place of the icon.</summary>
    public void SetData(RoleDataElement roleData)
    {
        Nodes.Hide("item1");
        // The pop-up has no controls: a tap on the model is a tap on the background.
        LevelRoleModule.Display(roleData, Nodes["roleContainer"], default, ModelScale)?.Node.Get<HitBox>()?.Enabled = false;
    }

    protected override void Bind() => Nodes.OnTap("background", OnClickBG);

    private static void CarryOn()
    {
        if (Views.IsOpen(ViewNames.REPORT_VIEW))
        {
            Views.Get<ReportViewModule>().onClickNext();
            return;
        }

        Data.Level.curChapter = LevelViewModule.Chapter;
        if (Data.Level.GetNextLevelID() is not LevelDataModule.NoLevel and var next)
        {
            Views.Close(ViewNames.LvlUI);
            // A section's first level may be behind its lock.
            Data.Level.StartLevel(LevelViewModule.Chapter, next is 13 or 25 or 37 ? next - 1 : next);
        }
    }

    private void ShowList()
    {
        var grid = Nodes.Get<Grid>("Grid_Sp");
        foreach (var reward in listReward)
        {
            var item = Pools.Effect.DoSpawn("UIItemEffect_TurntableTips", grid.Node)!;
            item.FindDeep("Icon_Parts")!.Require<Image>().SpriteName = reward.spriteName;
            item.FindDeep("Num")!.Require<Label>().Text = $"{reward.num}";
            listItemReward.Add(item);
        }

        grid.Reposition();
    }

    private void ShowSingle(TurnReward reward)
    {
        var type = (AwardType)reward.type;
        var picture = type switch
        {
            AwardType.Rolepiece => "Icon_Parts",
            AwardType.Role => "Role_Icon",
            _ => "Icon",
        };
        Nodes.Hide("Icon", "Icon_Parts", "Role_Icon");
        Nodes.Show(picture);

        // A role is shown by the pop-up's own picture, whatever its sprite name.
        if (type != AwardType.Role)
        {
            Nodes.SetSprite(picture, reward.spriteName);
        }

        Nodes.Show("Num", type != AwardType.Role);
        Nodes.Get<Image>("Icon").Size = IconSize;
        if (type == AwardType.Prop)
        {
            Nodes.Get<Image>("Icon").UseSpriteSize();
        }
    }

    private void OnClickBG()
    {
        if (IsInGame)
        {
            IsInGame = false;
            CarryOn();
        }

        if (Views.IsOpen(ViewNames.Role))
        {
            Views.Get<RoleViewModule>().DeployItemInfo();
        }

        Close();
    }

    private sealed class Inputs
    {
        public Q_Turntable_table? Row { get; set; }

        public TurnReward? Reward { get; set; }

        public List<TurnReward> Listed { get; } = [];

        public bool IsInGame { get; set; }
    }
}
