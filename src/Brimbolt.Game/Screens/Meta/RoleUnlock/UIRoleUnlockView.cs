namespace Brimbolt.Game;

/// <summary>The dialog of a role whose level has not been reached.</summary>
public sealed class UIRoleUnlockView : RoleOfferView
{
    private const int UnlocksAtText = 1255;

    public Label lblDesc = null!;

    public void OnClickClose() => Views.Close(ViewNames.UIRoleUnlockViewModule);

    protected override void Fill()
    {
        Report(GAEventType.UI_xinjiaoui_cishu, GAEventType.UI_xinjiaoui_renshu);
        lblDesc.Text = Texts.Get(UnlocksAtText).Replace("{0}", $"{role.roleData.unlock_level}");
    }
}
