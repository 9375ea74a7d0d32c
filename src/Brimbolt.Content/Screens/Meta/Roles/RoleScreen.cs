/*
 * Builds the role page, the cards of its roster and the star that flies on a promotion. Page puts
 * the stage on the left and the facts on the right, with skills, action buttons and the roster
 * grid below, and adds the dialogs last so that they lie on top. The grid is empty here, and its
 * cards come from the Card template. Many states share one place, such as locked and unlocked, and
 * much of this overlap is left visible by the template. Node names carry the slot or star number,
 * so they must agree with the code that looks them up.
 */
namespace Brimbolt.Content;

/// <summary>The role page: the role in focus at the top, then its skills and buttons, and the roster at the bottom.</summary>
internal static partial class RoleScreen
{
    /// <summary>
    /// The Toggle of each card carries this number, which makes the roster one group of choices.
    /// </summary>
    private const int RosterGroup = 20;
    /// <summary>
    /// The level-up and fight buttons and the marks that replace them share this width, so a swap
    /// does not shift the row.
    /// </summary>
    private const float ButtonWidth = 300;
    private const float ButtonHeight = 92;

    /// <summary>
    /// On a refresh the details slide up by 12 into place. A roster cell of 170 by 150 leaves 4
    /// between cards of 166 by 146, and a row holds four.
    /// </summary>
    [Template(ViewModule.Folder + "UIRoleView")]
    public static Node Page() => Kit.View("UIRoleView",
        Stage().At(-160, 312).Scaled(0.84f),
        Kit.Group("Group_details", Kit.Group("Facts", Facts()).At(164, 0), Skills().At(0, 48))
            .With(new PositionTween((0, -12), (0, 0)).Over(0.25f, Ease.OutBack).On(TweentriggerType._onRefresh).Stopped()),
        Kit.Group("Actions", Unlocked(), Locked()).At(0, -128),
        Kit.Group("UIGrid_Role").With(new Grid(170, 150, 4) { Pivot = Pivot.Center }).At(0, -336),
        Kit.BackButton("btn_Return"),
        UpgradeDialog(),
        SpecialDialog(),
        NewSkillDialog(),
        PiecesDialog());

    // A card's padlock or tick keeps to its upper left corner, clear of the role's head.
    private const float CornerMark = 36;
    /// <summary>
    /// The board is 162 by 142, so its left edge is at -81 and its top at 71. A mark of 36 centred
    /// at (-61, 50) reaches -79 and 68, just inside the corner.
    /// </summary>
    private const float CornerX = -61;
    private const float CornerY = 50;

    // The name and the stars under it keep apart, even with the marks that some scripts set below the line.
    private const float NameY = -16;
    /// <summary>
    /// The stars are 23 high and span -36.5 to -59.5, below a name of size 24 centred at -16, which
    /// ends near -28.
    /// </summary>
    private const float StarsY = -48;

    /// <summary>
    /// The frame lies behind the board. At 0.8 it measures about 141 by 125 and is covered by the
    /// board; at full size, 176 by 156, it shows as a border 7 wide. The three name labels share
    /// one place, one for each look of the card, and so do the padlock and the tick. The offsets of
    /// Anchors and its children cancel out sideways, so the role stands in the middle.
    /// </summary>
    [Template(ViewModule.Folder + "UIRoleUI_ItemView")]
    public static Node Card() => Kit.Area("Card", 166, 146).With(new Toggle { Group = RosterGroup }).Holding(
        Kit.Group("Focus", Kit.Picture("Frame", "rounded", 176, 156).Tinted(Color.White)).Scaled(0.8f).With(Swelling(0.8f, 1, 2)),
        Kit.Picture("Board", "roleUI_board2", 162, 142).With(new Snapshot()).Holding(
            Kit.Card("ground_Max", 162, 142, gold: true),
            Kit.Group("Anchors",
                Kit.Group("Anchor_Right").At(-40, 3),
                Kit.Group("Anchor_Left", Kit.Group("group_Left", Kit.Icon("pic_Icon", "role_icon_1", 84))).At(-40, 0)).At(40, 32),
            Kit.Body("lbl_Name_unselect", 0, 24, 144).At(0, NameY),
            Kit.Caption("lbl_Name_selected", 0, 24, 144).At(0, NameY),
            Kit.Body("lbl_Name_locked", 0, 24, 144).Tinted(Palette.Purple).At(0, NameY),
            Kit.Row(0, [.. Marks(i => Kit.Icon($"pic_star{i}_bg", "001", 23)
                .Holding(Kit.Icon($"fill_Star{i}", "icon_star", 23)))])
                .At(0, StarsY),
            Kit.Group("Role_Item_Lock",
                Kit.Picture("Shade", "rounded", 158, 138).Tinted(Palette.Plum.WithAlpha(0.14f)),
                Kit.Icon("Lock", "icon_lock", CornerMark).At(CornerX, CornerY)),
            Kit.Icon("group_isSelect", "icon_check_green", CornerMark).At(CornerX, CornerY),
            Kit.NoticeDot("Role_Item_RadPiont").At(66, 56).Pulsing(1.15f)));

    /// <summary>
    /// The three tweens start on the same refresh and last 0.7 seconds, so the star arrives just as
    /// it reaches normal size and stands upright. The flight itself has no end points here, and
    /// they must be set before the refresh.
    /// </summary>
    [Template(Fx.Folder + "UIEffect_RoleUpStars")]
    public static Node FlyingStar() => Kit.Group("Star",
            Fx.Wake("fx_spark", 50, 0.25f, Fx.Gold, Color.White).Scaled(Sprite.PixelsPerUnit),
            Kit.Icon("Icon", "icon_star", 56).With(
                new ScaleTween(2.4f, 1).Over(0.7f, Ease.InQuad).On(TweentriggerType._onRefresh).Stopped(),
                new RotationTween(360, 0).Over(0.7f, Ease.OutQuad).On(TweentriggerType._onRefresh).Stopped()))
        .With(new PositionTween().Over(0.7f, Ease.InOutSine).On(TweentriggerType._onRefresh).Stopped());

    /// <summary>
    /// Numbers run from 1 to StarMarks. The nodes are made when the sequence is read, so reading it
    /// twice would create a second set.
    /// </summary>
    private static IEnumerable<Node> Marks(Func<int, Node> mark) => Enumerable.Range(1, RoleItemModule.StarMarks).Select(mark);

    /// <summary>Grows when its group is chosen, and is small again at once when it is not.</summary>
    private static Component[] Swelling(float small, float large, int group) =>
    [
        new ScaleTween(small, large).Over(0.22f, Ease.OutBack).On(TweentriggerType._selected, group).Stopped(),
        new ScaleTween(small, small).Over(0.22f).On(TweentriggerType._unSelect, group).Stopped(),
    ];

    /// <summary>
    /// The battle tick and the padlock share a corner. The tick swells with group 1 and the card
    /// frames with group 2, so the two can be triggered apart from each other.
    /// </summary>
    private static Node Stage() => Kit.Group("group_RoleTarget",
        Kit.Rays(size: 400),
        Kit.Picture("Shadow", "circle", 210, 40).Tinted(Palette.Plum.WithAlpha(0.35f)).At(0, -136),
        Kit.Icon("Role_Icon", "role_icon_1", 240).At(0, -40),
        Kit.Group("Group_selectRoleEffect").With(new UISelectRoleEffect()),
        Kit.Icon("pic_roleBattle", "icon_check_green", 76).At(112, -112).With(Swelling(0, 1, 1)),
        Kit.Icon("pic_roleLock", "icon_lock", 76).At(112, -112));

    /// <summary>
    /// The piece bar and lbl_UnlockLevel take the same line, as a role shows either its pieces or
    /// the level it waits for. The special skill's three discs are stacked as well. The padlock and
    /// the info sign are children of their discs, so they appear and vanish with them; 262 from a
    /// disc at -120 puts them at 142, near the right end of the strip.
    /// </summary>
    private static Node[] Facts() =>
    [
        Kit.Title("lbl_role_name", 0, 58, 330).At(0, 484),
        Kit.Picture("fill_Star", "pill", 310, 56).Tinted(Palette.Gold.WithAlpha(0.25f)).At(0, 406),
        Kit.Row(6, [.. Marks(i => Kit.Icon("Mark", "icon_star_empty", 56).Holding(Kit.Icon($"fill_Star{i}", "icon_star", 56)))])
            .Named("attr_Star").At(0, 408),
        Kit.Bar("fill_Piece", "PieceFill", 280, Tone.Calm, 44).At(18, 336).Holding(
            Kit.Area("fill_NormalSkill_4_BG", 280, 80).With(new Button()),
            Kit.Caption("lbl_Piece", 0, 28, 200).At(8, 1),
            Kit.Icon("btn_NormalSkill_4 (1)", "role_piece_1", 76).At(-140, 2)),
        Kit.Caption("lbl_UnlockLevel", 0, 26, 330, lines: 2).At(0, 338),
        Kit.Area("attr_SpecialSkill", 336, 96).With(new Button()).At(0, 240).Holding(
            Kit.Pill("Strip", 300, 68).At(18, 0),
            Kit.Disc("attr_SpecialSkill_BG_Null", Tone.Muted).At(-120, 0),
            Kit.Disc("attr_SpecialSkill_BG_Unlock", Tone.Muted).At(-120, 0).Holding(Kit.Icon("Lock", "icon_lock", 40).At(262, 0)),
            Kit.Disc("attr_SpecialSkill_BG_Unlocked", Tone.Reward)
                .At(-120, 0).Holding(Kit.Icon("Info", "icon_info", 40).At(262, 0)),
            Kit.Icon("pic_Icon_SpecialSkill", "icon_heart", 64).At(-120, 3),
            Kit.Words("lbl_SkillS_Info", 0, 28, 180).At(26, 0)),
    ];

    /// <summary>
    /// Odd slots go left and even ones right, with the first two on top: slot 1 is at (-162, 56), 2
    /// at (162, 56), 3 at (-162, -46) and 4 at (162, -46). A fifth slot would land on the third, so
    /// raising SkillSlots needs a new layout.
    /// </summary>
    private static Node Skills() => Kit.Card("Skills", 672, 240).Holding(
        Enumerable.Range(1, RoleDataElement.SkillSlots)
            .Select(slot => Skill(slot).At(slot % 2 == 1 ? -162 : 162, slot <= 2 ? 56 : -46)));

    /// <summary>Two rings around the icon show the level and the cap; the cap's ring is the button of the whole slot.</summary>
    private static Node Skill(int slot) => Kit.Group($"Skill_{slot}",
        Kit.Circle("Ring", 90, Palette.Tan).At(-110, 0),
        Ring($"btn_NormalSkill_{slot}", Palette.Gold)
            .With(new HitBox { Area = Rect.Around(new(110, 0), new(316, 98)) }, new Button { PressedScale = 0.98f })
            .Holding(Kit.Disc("Plus", Tone.Go, 48).At(252, 20).Holding(Kit.Icon("Sign", "icon_plus", 30).At(0, 1))),
        Ring($"fill_NormalSkill_{slot}", Palette.Green),
        Kit.Circle("Face", 72, Palette.Cream).At(-110, 0),
        Kit.Icon($"pic_NormalIcon_{slot}", "prop_Shield", 62).At(-110, 0),
        Kit.Body($"lbl_NormalName_{slot}", 0, 24, 168).Aligned(Pivot.Left).At(-62, 18)
            .Configure<Label>(name => name.MinFontSize = 20),
        Kit.Picture("Track", "pill", 212, 30).Tinted(Palette.Tan).At(48, -22),
        Kit.Row(2, [.. Enumerable.Range(1, RoleViewModule.Pips)
            .Select(pip => Kit.Picture($"pic_Normal_{slot}_skill_{pip}", "jindutiao_01"))]).At(48, -22));

    /// <summary>
    /// Both dials have the same size and centre. The green level ring is drawn over the gold cap
    /// ring, so gold shows only where the cap is ahead of the level. The 72 wide face on top leaves
    /// a band 9 wide.
    /// </summary>
    private static Node Ring(string name, Color color) => Kit.Dial(name, 90, color, FillDirection.Clockwise).At(-110, 0);

    /// <summary>
    /// Each half of the row holds a button and the mark that stands in for it: LevelUp with
    /// LevelUpMax, and Fight with Fighted. With a width of 300 at -162 and 162, a gap of 24 stays
    /// between them. The On and Off captions overlap too, so one of them has to be hidden.
    /// </summary>
    private static Node Unlocked() => Kit.Group("Group_Unlocked",
        Kit.Key("btn_LevelUp", Tone.Reward, ButtonWidth, ButtonHeight).At(-162, 0).Holding(
            Kit.Icon("Arrow", "icon_up", 52).At(-102, Kit.FaceY),
            Kit.Title("lbl_LevelUp_On", 5622, 36, 200).At(28, Kit.FaceY),
            Kit.Title("lbl_LevelUp_Off", 5622, 36, 200).Tinted(Palette.Tan).At(28, Kit.FaceY)),
        Kit.StateMark("btn_LevelUpMax", 5623, ButtonWidth, 80, "icon_crown").At(-162, 2),
        Kit.Button("btn_Fight", Tone.Go, text: 5620, width: ButtonWidth, height: ButtonHeight).At(162, 0),
        Kit.StateMark("btn_Fighted", 5621, ButtonWidth, 80).At(162, 2));

    /// <summary>
    /// This group shares its centre with Group_Unlocked, so one of the two should show at a time.
    /// Inside the key, the plain caption and the star price also share one place.
    /// </summary>
    private static Node Locked() => Kit.Group("Group_Unlock", Kit.Key("btn_Unlock", Tone.Go, 340, ButtonHeight).Holding(
        Kit.Title("lbl_Unlock", 5624, 38, 290).At(0, Kit.FaceY),
        Kit.Group("starGroup", Kit.Icon("Star", "icon_star", 56).At(-96, 0), Kit.Title("lblStartNumber", 0, 38, 200).At(32, 0))
            .At(0, Kit.FaceY)));
}
