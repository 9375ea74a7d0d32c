/*
 * Builds the four dialogs that Page lays over the role page: skill upgrade, special skill, new
 * skill and role pieces. Three go through Dialog, which adds the dimming and the window, while the
 * new skill one builds its own full-screen sheet. All start hidden at the same depth. Most labels
 * have no text number and are placeholders to be filled when a dialog opens.
 */
namespace Brimbolt.Content;

// The role page's own dialogs.
internal static partial class RoleScreen
{
    /// <summary>Above the start screen's counters and tab bar, which the page itself lies under.</summary>
    private const int DialogDepth = 500;

    /// <summary>
    /// The content may hold null nodes, as its type allows. The given height must be the one used
    /// for the heading and the close button inside, since those are placed from it.
    /// </summary>
    private static Node Dialog(string name, float height, params IEnumerable<Node?> content) =>
        Kit.Sheet(name, DialogDepth, Kit.Dim(), Kit.Window("Window", height, content)).Hidden();

    /// <summary>
    /// The first argument is the name of the inner node, not a picture. The picture starts as
    /// prop_Shield, and the name is what lets it be found and changed.
    /// </summary>
    private static Node Emblem(string icon, Tone tone) =>
        Kit.Disc("Emblem", tone, 168).Holding(Kit.Icon(icon, "prop_Shield", 116).At(0, 5));

    private static Node UpgradeDialog()
    {
        const float Height = 640;
        // The tips area has the same size and place as the price button and is added after it, so
        // it covers the button while it is active. That allows a tap to be answered with a tip
        // instead of a purchase.
        return Dialog("Group_UpNormalSkill", Height,
            Kit.Heading("lbl_UpNormalSkill_Name", Height, tone: Tone.Calm),
            Kit.CloseButton("btn_CloseUpNormalSkill", Height),
            Kit.Picture("Well", "rounded", 530, 310).Tinted(Palette.Purple).At(0, 85).Holding(
                Emblem("pic_UpNormalSkill_Star", Tone.Calm).At(-150, 52),
                Kit.Title("lbl_UpNormalSkill_Lvl", 0, 54, 280).At(95, 84),
                Kit.Icon("RoleStar", "icon_star", 56).At(62, 14),
                Kit.Title("lbl_UpNormalSkill_Star", 0, 40, 60).At(122, 12),
                Kit.Words("lbl_UpNormalSkill_Info", 0, 30, 480, lines: 2).At(0, -92)),
            Kit.Body("lbl_UpNormalSkill").At(0, -112),
            Kit.PriceButton("btn_UpNormalSkill", Tone.Go, "lbl_UpNormalSkill_StarNum", "Currency", "icon_star", 280).At(0, -210),
            Kit.Area("btn_UpNormalSkill_Tips", 280, Kit.ButtonHeight).With(new Button()).At(0, -210));
    }

    private static Node SpecialDialog()
    {
        const float Height = 580;
        // The stars come from Marks, so their number follows RoleItemModule.StarMarks and their
        // names end in 1, 2 and so on. The grid's centred pivot keeps the row in the middle of the
        // well for any number of them.
        return Dialog("Group_Special", Height,
            Kit.Heading("lbl_Specia_Name", Height, tone: Tone.Royal),
            Kit.CloseButton("btn_CloseSpecialSkill", Height),
            Emblem("pic_Specia_Icon", Tone.Reward).At(0, 120),
            Kit.Body("lbl_Specia_Info", lines: 2).At(0, -24),
            Kit.Inset("Well", 520, 140).At(0, -165),
            Kit.Body("lbl_Special_UnlockInfomation", 5625, 26, 480).At(0, -122),
            Kit.Group("lbl_Specia_UnlockInfo_Star", Marks(i => Kit.Icon($"lbl_Specia_UnlockInfo_Star_{i}", "icon_star", 64)))
                .With(new Grid(70, 0) { Pivot = Pivot.Center }).At(0, -178));
    }

    /// <summary>A tap anywhere closes it, so nothing in it takes a finger but its button.</summary>
    private static Node NewSkillDialog() => Kit.Sheet("Group_NewSkill", DialogDepth,
            Kit.Picture("Shade", "white", Screen.Width, Screen.Height).Tinted(Palette.Dusk),
            Kit.Rays().At(0, 110),
            Kit.Ribbon("Title", 5626, Tone.Royal).At(0, 390).PoppingIn(),
            Emblem("pic_skillIcon", Tone.Reward).Scaled(1.5f).At(0, 110).PoppingIn(0.1f),
            Kit.Figure("lbl_NewSkillName", 60, 620).At(0, -100),
            Kit.Caption("lbl_NewSkillInfo", lines: 2).At(0, -196),
            Kit.Button("btn_CloseNewSkill", Tone.Go, text: 5627, width: 280).At(0, -340))
        .With(new HitBox(Screen.Width, Screen.Height), new Button { PressedScale = 1 }).Hidden();

    private static Node PiecesDialog()
    {
        const float Height = 620;
        // The icon and the large number share the inset, at -130 and 100, and the explanation
        // below has room for three lines.
        return Dialog("Group_Chip", Height,
            Kit.Heading("lbl_Chip_Name", Height, tone: Tone.Calm),
            Kit.CloseButton("btn_CloseChip", Height),
            Kit.Inset("Well", 520, 190).At(0, 125).Holding(
                Kit.Icon("pic_Chip_Icon", "role_piece_1", 160).At(-130, 0),
                Kit.Figure("lbl_Chip_Num", 72, 260).At(100, 0)),
            Kit.Body("lbl_Chip_Info", lines: 3).At(0, -52),
            Kit.Button("btn_TurnChip", Tone.Reward, text: 5629, icon: "icon_wheel", width: 380).At(0, -200));
    }
}
