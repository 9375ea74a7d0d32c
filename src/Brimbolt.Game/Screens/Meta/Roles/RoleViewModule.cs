/*
 * Builds the role page and handles the taps on its main buttons. Bind makes one card for each
 * role, and a card that is selected reports itself through a trigger, which moves the focus in
 * currItem and redraws the details. Everything that acts on a role goes through the Role property
 * and so follows that focus. The star-up trigger leads to the new-skill dialog, if one is due, and
 * to the flying star.
 */
namespace Brimbolt.Game;

/// <summary>
/// The role page: a roster of cards, and the details of the one in focus. This file holds the frame and the buttons.
/// </summary>
public sealed partial class RoleViewModule() : PageViewModule(ViewNames.Role)
{
    private const int LevelNotReachedText = 1261;
    private const int ReadyText = 5628;

    private readonly List<RoleItemModule> listRole = [];
    /// <summary>
    /// Null until a card reports its selection; until then Role falls back to the first card, which
    /// needs a roster that is not empty.
    /// </summary>
    private RoleItemModule? currItem;

    protected override QEventType[] Listens => [QEventType.CC_REFRESH_LANGUAGE];

    /// <summary>The role in focus. The selected role's card takes the focus as soon as it is made.</summary>
    private RoleDataElement Role => (currItem ?? listRole[0]).myElement;

    public override void ViewOpen() => MoveUnder(StartScreen.GetRoleView());

    public override void OnLanguageChange(LanguageType languageType)
    {
        DeployItemInfo();
        listRole.ForEach(card => card.OnLanguageChange());
    }

    /// <summary>Puts the focus on the selected role.</summary>
    public void OnSelectRole() => listRole.ForEach(card => card.OnOpenView());

    protected override Node CreateRoot() => QGameLauncher.instance.roleUI;

    protected override void Bind()
    {
        // Subscribed before the cards are made, since a card may report its selection while it is
        // being made. At that moment listRole is still empty, and Role works because the handler
        // sets currItem before it redraws.
        Triggers
            .On(EventNameList.On_SelectUIRoleItem, On_SelectUIRoleItem)
            .On(EventNameList.Refresh_RoleStarUp, Refresh_RoleStarUp);
        Nodes.OnClick("btn_Fight", OnClick_Fight);
        Nodes.OnClick("btn_Fighted", OnClick_Fighted);
        Nodes.OnClick("btn_LevelUp", OnClick_LevelUp);
        Nodes.OnClick("btn_Unlock", OnClick_Unlock);
        Nodes.OnClick("fill_NormalSkill_4_BG", OnClick_NormalSkill_4_BG);
        Nodes.OnTap("btn_Return", OnClick_btn_Return);
        BindDialogs();
        BindUpgrade();

        var roster = Nodes.Get<Grid>("UIGrid_Role");
        listRole.AddRange(Data.Role.dicRole.Values.Select(role => new RoleItemModule(role, roster.Node, Triggers)));
        roster.Reposition();
    }

    private static void OnClick_Fighted() => Analytics.Send(GAEventType.UI_Tap_Role_StandBy);

    /// <summary>Despite its name, the tap on the bar of pieces.</summary>
    private static void OnClick_NormalSkill_4_BG() => Analytics.Send(GAEventType.UI_Tap_Role_Pieces);

    private void On_SelectUIRoleItem(object? card)
    {
        // Anything but a card gives null, which sends the focus back to the first card.
        currItem = card as RoleItemModule;
        DeployItemInfo();
    }

    private void OnClick_Fight()
    {
        Data.Role.SetRoleSelectedID(Role.roleData.ID);
        Analytics.Send(GAEventType.UI_Tap_Role_Battle);
        Sounds.Play("legendary_available_02_sound");
    }

    private void OnClick_LevelUp()
    {
        Role.DoStarUp();
        Analytics.Send(GAEventType.UI_Tap_Role_LevelUp);
    }

    /// <summary>
    /// Three outcomes, tried in order: a role that is ready is unlocked, a role tied to a level
    /// names the level to reach, and any other role opens the dialog of its pieces.
    /// </summary>
    private void OnClick_Unlock()
    {
        if (Role.canUnlock)
        {
            Role.DoUnlock();
        }
        else if (Role.IsLevelRole)
        {
            ViewTools.ShowPromptText(LevelToReach());
        }
        else
        {
            ShowPieces();
        }
    }

    private string LevelToReach() => Texts.Get(LevelNotReachedText).Replace("{0}", $"{Role.roleData.unlock_level}");

    private void OnClick_btn_Return()
    {
        Close();
        Views.Open(ViewNames.GAME_START_VIEW);
        GoToHomePage();
    }

    /// <summary>A star flies from the pieces to the mark that it lights.</summary>
    private void Refresh_RoleStarUp()
    {
        if (Role.IsNewSkillStar)
        {
            ShowNewSkill();
        }

        Nodes.Get<Button>("btn_LevelUp").IsUsable = false;
        // Stars beyond the last mark fly to the last one. The parent of the fill is the mark
        // itself, and the effect is spawned beside it, so that their local positions share one
        // space.
        var mark = Nodes[$"fill_Star{Math.Min(Role.attr_Star, RoleItemModule.StarMarks)}"].Parent!;
        if (Pools.Effect.DoSpawnNew("UIEffect_RoleUpStars", mark.Parent, GameDefine.Role_StarUpTime) is { } effect)
        {
            // The world position is set first; reading the local position afterwards turns it into
            // the start of the flight. Without an effect from the pool there is no flight.
            effect.Position = Nodes[PieceIcon].Position;
            var flight = effect.Require<PositionTween>();
            (flight.From, flight.To) = (effect.LocalPosition, mark.LocalPosition);
            ViewTools.PlayTweenElement(null, effect, TweentriggerType._onRefresh);
        }
    }
}
