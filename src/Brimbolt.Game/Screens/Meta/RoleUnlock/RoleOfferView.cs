namespace Brimbolt.Game;

/// <summary>What the three role dialogs share: the role's model and name, and the report that it was seen.</summary>
public abstract class RoleOfferView : Component
{
    private const float ModelScale = 300;

    public Node roleContainer = null!;
    public Label lblName = null!;

    private LevelRoleModule? roleObj;

    protected RoleDataElement role { get; private set; } = null!;

    protected virtual Vector2 ModelPosition => new(0, 50);

    public void SetData(RoleDataElement role)
    {
        this.role = role;
        lblName.Text = Texts.Get(role.roleData.roleName);
        roleObj = LevelRoleModule.Display(role, roleContainer, ModelPosition, ModelScale);
        Fill();
    }

    /// <summary>Makes the model pose.</summary>
    public void OnAnimator() => roleObj?.OnUnlock();

    protected abstract void Fill();

    /// <summary>Reports the role under one event every time, and under another once for each version.</summary>
    protected void Report(string everyTime, string once)
    {
        Analytics.Send(everyTime, role.roleData.ID);
        Analytics.SendFirst(once, role.roleData.ID);
    }
}
