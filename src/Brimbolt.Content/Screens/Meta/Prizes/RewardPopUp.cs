/*
 * Builds the reward pop-up and the card for one entry of a reward list. PopUp stacks three forms
 * of prize in one group: a single item with its number, a grid for several, and a container for a
 * role. The grid and the container are left empty, to be filled after the view is built.
 */
namespace Brimbolt.Content;

/// <summary>The pop-up that shows a reward, a row of rewards or a new role.</summary>
public static class RewardPopUp
{
    /// <summary>
    /// The rays, the glow and the prize share this centre.
    /// </summary>
    private const float PrizeY = 30;

    [Template(ViewModule.Folder + "UITurntableTipsView")]
    public static Node PopUp()
    {
        // The confetti carries this sort, so it is made before the tree. The panel it refers to is
        // the view's root, which exists only once Kit.View returns, so the closing Out fills
        // m_panel last.
        var sort = new UIPanelSort { model = UIPanelSort.Model.None, m_depth = 1 };
        return Kit.View("Reward",
                Kit.Dim("background", alpha: 1),
                Kit.Rays(size: 900).At(0, PrizeY),
                Kit.Picture("Glow", "fx_glow", 620, 620).Tinted(Palette.Gold.WithAlpha(0.6f)).At(0, PrizeY),
                Kit.Ribbon("Tips", tone: Tone.Reward).At(0, 370).PoppingIn(),
                Kit.Group("Prize",
                    Kit.Group("item1",
                        Kit.Icon("Icon", "icon_star", 158).Scaled(1.7f),
                        Kit.Icon("Icon_Parts", "role_piece_1", 260),
                        Kit.Icon("Role_Icon", "role_icon_1", 340).Bobbing(),
                        Kit.Figure("Num").At(0, -230)),
                    Kit.Group("Grid_Sp").With(new Grid(170, 210, columns: 4) { Pivot = Pivot.Center }),
                    Kit.Group("roleContainer").Scaled(1.5f)).At(0, PrizeY).PoppingIn(0.08f),
                Kit.Caption("Hint", 5502, 34).At(0, -420).Pulsing(),
                Fx.Confetti(50).Slowed(1.5f).InPixels().Named("UIEffect_jieshuan").At(0, PrizeY - 60).With(sort))
            .Out<Panel>(out sort.m_panel);
    }

    /// <summary>
    /// At 154 by 194 the card leaves a gap of 16 both ways in the 170 by 210 cells of Grid_Sp.
    /// </summary>
    [Template(Fx.Folder + "UIItemEffect_TurntableTips")]
    public static Node ListItem() => Kit.Card("Item", 154, 194).Holding(
        Kit.Icon("Icon_Parts", "role_piece_1", 116).At(0, 26),
        Kit.Body("Num", size: 40, width: 130).At(0, -56));
}
