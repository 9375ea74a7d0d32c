namespace Brimbolt.Game;

/// <summary>A dialog about one locked role, which the component on its root fills and runs.</summary>
public abstract class RoleOfferModule(string viewName, string template) : ViewModule(viewName, template)
{
    public void SetData(RoleDataElement role) => Root.Require<RoleOfferView>().SetData(role);
}

/// <summary>Tells at which level a role can be had.</summary>
public sealed class UIRoleUnlockViewModule() : RoleOfferModule(ViewNames.UIRoleUnlockViewModule, "UIRoleUnlockView");

/// <summary>Sells a role for stars.</summary>
public sealed class UIRoleUnlockViewStarModule() : RoleOfferModule(ViewNames.UIRoleUnlockViewStarModule, "UIRoleUnlockStarView");

/// <summary>Lends the trial role for one level, after a bonus card.</summary>
public sealed class UIRoleUnlockViewVideoModule()
    : RoleOfferModule(ViewNames.UIRoleUnlockViewVideoModule, "UIRoleUnlockVideoView")
{
    public override void ViewOpen() => SetData(Data.Role.GetRoleAsID(LevelRoleModule.TrialRole)!);
}
