namespace Brimbolt.Game;

/// <summary>The dialog of a role that can be bought for stars.</summary>
public sealed class UIRoleUnlockStarView : RoleOfferView
{
    private const int TooFewStarsText = 1253;

    /// <summary>The price.</summary>
    public Label lblBtn = null!;

    /// <summary>Despite its name, the tap on the price.</summary>
    public void OnClickClose()
    {
        if (Data.Game.StarCount < role.roleData.needStar)
        {
            ViewTools.ShowPromptText(TooFewStarsText);
            return;
        }

        ViewTools.DoConsumption(-role.roleData.needStar, CurrencyType.star);
        DoVideoReward();
    }

    /// <summary>Grants the role.</summary>
    public void DoVideoReward()
    {
        TurntableTipsViewModule.GrantRole(role.roleData.ID);
        Views.Get<TurntableTipsViewModule>().SetData(role);
        OnClose();
    }

    public void OnClose() => Views.Close(ViewNames.UIRoleUnlockViewStarModule);

    public void OnEnterGame()
    {
        OnClose();
        Data.Level.StartLevel(LevelViewModule.Chapter, Data.Level.GetNextLevelID());
    }

    protected override void Fill()
    {
        Report(GAEventType.UI_xinjiaouiling_cishu, GAEventType.UI_xinjiaouiling_renshu);
        lblBtn.Text = $"{role.roleData.needStar}";
    }
}
