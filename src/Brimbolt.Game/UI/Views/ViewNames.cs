/*
 * Holds the keys under which screens are registered and then opened, closed or looked up in
 * QViewSystemManager. A value takes effect only if it equals what the screen's GetName returns,
 * and a name that matches no screen makes OpenView and CloseView return without doing anything.
 * Views.Get goes by class instead and needs none of these.
 */
namespace Brimbolt.Game;

/// <summary>The registry names of the screens. The last two have no screen.</summary>
public static class ViewNames
{
    public const string RESPAWN = "RespawnViewModule";
    public const string REPORT_VIEW = "ReportViewModule";
    public const string PLAY_VIEW = "PlayViewModule";
    public const string GAME_START_VIEW = "GameStartViewModule";
    public const string EXIT_VIEW = "ExitViewModule";
    public const string ROLELOCK = "RoleLockViewModule";
    public const string SETTING = "SettingViewModule";
    public const string SHARE = "ShareViewModule";
    public const string Chest = "ChestViewModule";
    public const string OPENBOX_VIEW = "OpenBoxViewModule";
    public const string Role = "RoleViewModule";
    public const string TipsUI = "TipsUIViewModule";
    public const string PromptUI = "PromptViewModule";
    public const string ThemeUI = "ThemeUIViewModule";
    /// <summary>
    /// The value carries the m_ prefix too, as does that of m_RankingViewModule, so it cannot be
    /// worked out from the pattern of its neighbours.
    /// </summary>
    public const string m_TurntableViewModule = "m_TurntableViewModule";
    public const string ShopUI = "ShopUI";
    public const string LadderUI = "LadderUI";
    public const string m_RankingViewModule = "m_RankingViewModule";
    public const string BoxWindowUI = "UIBoxWindowView";
    public const string TurntableTipsViewModule = "TurntableTipsViewModule";
    public const string WarningViewModule = "WarningViewModule";
    public const string LadderInstantViewModule = "LadderInstantViewModule";
    public const string RoleGiftViewModule = "RoleGiftViewModule";
    public const string SurprisViewModule = "SurprisViewModule";
    /// <summary>
    /// Constant and value differ here, so a text search for one does not find the uses of the
    /// other.
    /// </summary>
    public const string LvlUI = "LevelViewModule";
    public const string CustomspassUI = "CustomspassViewModule";
    public const string CustomspassUI_2 = "Customspass_2ViewModule";
    public const string TutorialViewModule = "TutorialViewModule";
    public const string LevelBoxUI = "LevelBoxViewModule";
    public const string ColliderUI = "ColliderViewModule";
    public const string CustomspassUI_Video = "CustomspassUI_Video";
    public const string UIRoleUnlockViewModule = "UIRoleUnlockViewModule";
    public const string UIRoleUnlockViewStarModule = "UIRoleUnlockViewStarModule";
    public const string UIRoleUnlockViewVideoModule = "UIRoleUnlockViewVideoModule";
    public const string UIEvaluationViewModule = "UIEvaluationViewModule";
    /// <summary>
    /// With no screen registered for it, Views.Open ends at the GetByKey check and Views.IsOpen
    /// gives false.
    /// </summary>
    public const string TOSCORE = "ToScoreViewModule";
    public const string ADVERTISEMENT = "AdvertisementViewModule";
}
