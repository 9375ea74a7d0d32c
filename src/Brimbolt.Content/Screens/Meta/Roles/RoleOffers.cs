/*
 * Builds the three offers for a locked role on one common layout. Each template creates its own
 * kind of view, makes the description and buttons, and passes them to Offer. Offer adds the stage,
 * title, role container and name, stores the last two in the view and attaches the view to the
 * dialog. The buttons are bound directly to the view's methods, so the view has to be created
 * first.
 */
namespace Brimbolt.Content;

/// <summary>The three dialogs about a locked role: wait for its level, buy it, or try it.</summary>
public static class RoleOffers
{
    private const float Height = 760;
    /// <summary>
    /// The inset, the rays and the role container are all placed from here. Two of the offers put
    /// the container 66 lower, at 64, and the trial keeps it at 130.
    /// </summary>
    private const float StageY = 130;
    private const float ButtonY = -280;

    [Template(ViewModule.Folder + "UIRoleUnlockView")]
    public static Node AtLevel()
    {
        // It is made first because Out and Doing below both need the instance.
        var view = new UIRoleUnlockView();
        return Offer(view, title: 5503, containerY: StageY - 66,
            Description().Out(out view.lblDesc),
            Kit.Button("btnOk", Tone.Go, "lblBtn", 1256, width: 300).At(0, ButtonY).Doing(view.OnClickClose));
    }

    [Template(ViewModule.Folder + "UIRoleUnlockStarView")]
    public static Node ForStars()
    {
        var view = new UIRoleUnlockStarView();
        // The button is built apart from the dialog so that its inner label can be looked up. The
        // name given here and the one passed to FindDeep must stay the same.
        var buy = Kit.Button("btnStar", Tone.Go, "lblBtn", icon: "icon_star", width: 300).At(0, ButtonY).Doing(view.OnClickClose);
        buy.FindDeep("lblBtn")!.Out(out view.lblBtn);
        // The enterGame button lies in the same place as btnStar and starts hidden, so the one can
        // take over from the other.
        return Offer(view, title: 5504, containerY: StageY - 66,
            Description(1251),
            buy,
            Kit.Button("enterGame", Tone.Go, "lblEnterGame", 1256, width: 300).At(0, ButtonY).Doing(view.OnEnterGame).Hidden(),
            Kit.CloseButton("btnClose", Height).Doing(view.OnClose));
    }

    [Template(ViewModule.Folder + "UIRoleUnlockVideoView")]
    public static Node OnTrial()
    {
        var view = new UIRoleUnlockVideoView();
        return Offer(view, title: 5505, containerY: StageY,
            Description(5506),
            Kit.Row(24,
                Kit.Button("btnLater", Tone.Calm, "lblLater", 1244, width: 220).Doing(view.OnClickLater),
                Kit.BonusButton("btnTry", "lblVideo", 1260).Doing(view.OnClickWatchAD)).At(0, ButtonY));
    }

    /// <summary>
    /// Without a text number the label gets 0; AtLevel does this and keeps the label in lblDesc to
    /// be filled later.
    /// </summary>
    private static Node Description(int text = 0) => Kit.Body("lblDesc", text, 30, lines: 2).At(0, -156);

    /// <summary>
    /// The content comes after the shared parts and so lies above them. The greet clip shows no
    /// movement: it lasts 0.3 seconds and calls OnAnimator on the view at its end.
    /// </summary>
    private static Node Offer(RoleOfferView view, int title, float containerY, params Node[] content) =>
        Kit.Dialog("Offer", Height,
        [
            Kit.Inset("Stage", 520, 316).At(0, StageY + 3),
            Kit.Rays(size: 380).At(0, StageY + 10),
            Kit.Heading("Title", Height, title, Tone.Royal),
            Kit.Group("roleContainer").At(0, containerY).Out(out view.roleContainer)
                .Playing(new AnimationClip("greet", 0.3f).Call<RoleOfferView>(0.3f, offer => offer.OnAnimator())),
            Kit.Title("lblName", size: 52, width: 520).At(0, -64).Out(out view.lblName),
            .. content,
        ])
        .With(view);
}
