/*
 * Builds two dialogs that present a gift role, with the model, a countdown and buttons. Each takes
 * its role from its own view module's GiftRole and has RoleRig build the model. Portrait and
 * Countdown are shared, so a change there shows in both dialogs.
 */
namespace Brimbolt.Content;

/// <summary>The two dialogs that give a role away: for a bonus, and for coming back the next day.</summary>
internal static class RoleGiftScreens
{
    [Template(ViewModule.Folder + "UIRolegiftUIView")]
    public static Node ForABonus()
    {
        // The dialog and its heading both take this height; giving them different values would
        // part the title from the window's edge.
        const float Height = 800;
        return Kit.Dialog("UIRolegiftUIView", Height,
            Portrait(RoleRig.Build(RoleGiftViewModule.GiftRole)).At(0, 185),
            Kit.Heading("Title", Height, 5640, Tone.Royal),
            Countdown("Clock", "Rolegift_CountDown_Time").At(0, 20),
            Kit.Inset("Well", 530, 170).At(0, -120).Holding(
                Kit.Icon("Skill", "prop_BuffLine", 110).At(-190, 0),
                Kit.Body("Rolegift_Item_Title", 0, 36, 370).Aligned(Pivot.Left).At(-120, 42),
                Kit.Body("Rolegift_Item_Des", 0, 28, 370, lines: 2).Aligned(Pivot.Left).At(-120, -26)),
            Kit.Row(20,
                Kit.Button("btn_Rolegift_Later", Tone.Calm, "lbl_Rolegift_Later", width: 220),
                Kit.BonusButton("btn_Rolegift_AD", "lbl_Rolegift_AD", width: 290)).At(0, -290));
    }

    [Template(ViewModule.Folder + "UIRoleLockUIView")]
    public static Node ForTheNextDay()
    {
        const float Height = 740;
        // The sway is put on a group around the model, so it does not touch the rig's own
        // rotation. It swings between -7 and 7 degrees, 1.2 seconds each way.
        var swaying = Kit.Group("target", RoleRig.Build(RoleLockViewModule.GiftRole))
            .With(new RotationTween(-7, 7).Over(1.2f, Ease.InOutSine).PingPong());
        // Two states overlap here: wordback and ReadyLabel share the middle, and RoleLockButton
        // and ReturnButton share the place at -256. None is hidden by the template. Named replaces
        // the name that Portrait gives its group.
        return Kit.Dialog("UIRoleLockUIView", Height,
            Portrait(swaying).Named("RoleView").At(0, 104),
            Kit.Heading("Title", Height, 5641, Tone.Reward),
            Kit.Group("wordback",
                Kit.Body("RoleLockLabel1").At(0, -66),
                Countdown("Clock", "RoleLockLabel").At(0, -134)),
            Kit.Body("ReadyLabel", 5642, 34, lines: 2).At(0, -105),
            Kit.Button("RoleLockButton", Tone.Go, "RoleLockButtonLabel", icon: "icon_gift", width: 320).At(0, -256),
            Kit.Button("ReturnButton", Tone.Calm, text: 5643, width: 280).At(0, -256));
    }

    /// <summary>
    /// The scale of 236 is on the inner group alone, so it enlarges the model and leaves the rays
    /// at their size of 400.
    /// </summary>
    private static Node Portrait(Node model) => Kit.Group("Portrait", Kit.Rays(size: 400), Kit.Group("Model", model).Scaled(236));

    /// <summary>
    /// The label's name is passed in because the two dialogs use different ones. Its text number is
    /// 0, as the time is written into it while the dialog is open.
    /// </summary>
    private static Node Countdown(string name, string label) => Kit.Pill(name, 290, 60).Holding(
        Kit.Icon("ClockIcon", "icon_clock", 68).At(-128, 0),
        Kit.Words(label, 0, 34, 210).At(20, 0));
}
