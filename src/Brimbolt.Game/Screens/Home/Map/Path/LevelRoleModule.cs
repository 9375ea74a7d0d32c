namespace Brimbolt.Game;

/// <summary>A role's model: on the map, where a tap offers the role, or on display, where a tap makes it pose.</summary>
public sealed class LevelRoleModule : Component
{
    /// <summary>The role that is lent for one level, and then given away.</summary>
    public const int TrialRole = 8;

    public Node btnUnlock = null!;
    public Node sprLock = null!;

    /// <summary>The rig.</summary>
    public Node role = null!;

    private RoleDataElement? roleData;
    private bool isReached;
    private bool fromUI;

    /// <summary>The poses that the rig must have.</summary>
    public static IReadOnlyList<string> animNames { get; } = ["bomb_before", "death_before", "load_before"];

    /// <summary>A new model under a node of a screen. It is about 0.8 of its scale across, in pixels.</summary>
    public static LevelRoleModule? Place(RoleDataElement role, Node parent, Vector2 position, float scale) =>
        role.GetUIRole()?.Node.Copy().At(position.X, position.Y).Scaled(scale).Enter(parent).Require<LevelRoleModule>();

    /// <summary>As <see cref="Place"/>, on display, and in place of the model that the node held.</summary>
    public static LevelRoleModule? Display(RoleDataElement role, Node parent, Vector2 position, float scale)
    {
        RemoveFrom(parent);
        var model = Place(role, parent, position, scale);
        model?.HideUI();
        return model;
    }

    public static void RemoveFrom(Node parent) => parent.GetInChildren<LevelRoleModule>()?.Node.Destroy();

    public void SetData(RoleDataElement roleData, bool fromUI)
    {
        (this.roleData, this.fromUI) = (roleData, fromUI);
        isReached = roleData.roleData.ID == TrialRole || Data.Level.HasReachedLevel(roleData.roleData.unlock_level);
        sprLock.SetActive(!isReached);
        btnUnlock.SetActive(isReached);
    }

    /// <summary>Puts the model on display.</summary>
    public void HideUI()
    {
        fromUI = true;
        sprLock.SetActive(false);
        btnUnlock.SetActive(false);
    }

    /// <summary>The tap on the model or its button.</summary>
    public void OnUnlock()
    {
        if (fromUI)
        {
            role.Require<Animator>().Restart(Rng.Pick(animNames));
        }
        else if (roleData?.roleData.ID == TrialRole)
        {
            Analytics.Send(GAEventType.UI_ciriok_cishu, TrialRole);
            Analytics.SendFirst(GAEventType.UI_ciriok_renshu, TrialRole);
            TurntableTipsViewModule.GrantRole(TrialRole);
        }
        else if (roleData is not null && isReached)
        {
            Views.Open(ViewNames.UIRoleUnlockViewStarModule);
            Views.Get<UIRoleUnlockViewStarModule>().SetData(roleData);
        }
        else if (roleData is not null)
        {
            Views.Open(ViewNames.UIRoleUnlockViewModule);
            Views.Get<UIRoleUnlockViewModule>().SetData(roleData);
        }
    }
}
