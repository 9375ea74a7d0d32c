/*
 * Passes tips and league effects on to the single WarningViewModule, which is looked up through
 * Views at each call and not kept here. Both Tips_StarLadder variants end in
 * Tips_StarLadder_Effect and differ only in the effect name they give it. ShowTier does not use
 * the overlay: it fills a badge directly from the tier's table row.
 */
namespace Brimbolt.Game;

// The ways to the overlay screen, and to a league tier's badge.
public static partial class ViewTools
{
    private static WarningViewModule Overlay => Views.Get<WarningViewModule>();

    public static Node Tips_NormalTxt(string text, bool autoClose) => Overlay.Tips_NormalTxt(text, autoClose);

    public static Node Tips_NormalTxt_Effect1(string text) => Overlay.UIEffect_TxtTips_Effect1(text);

    public static void Tips_StarLadder(Q_Ladder_Ladder tier, Vector3 from, Vector3 to) =>
        Tips_StarLadder_Effect(tier, from, to, "UIEffect_StartGameLadder");

    public static void Tips_StarLadder2(Q_Ladder_Ladder tier, Vector3 from, Vector3 to) =>
        Tips_StarLadder_Effect(tier, from, to, "UIEffect_StartGameLadder2");

    public static void Tips_StarLadder_Effect(Q_Ladder_Ladder tier, Vector3 from, Vector3 to, string effectName) =>
        Overlay.TipsStartLadder(tier, from, to, effectName);

    public static void Ladder_TaskStep(string text, int board, float delay, Action<bool>? callback)
    {
        Sounds.Play("Vorn_button_2");
        Overlay.Ladder_TaskStep(text, board, delay, callback);
    }

    /// <summary>Shows a league tier on the three nodes of a badge.</summary>
    public static void ShowTier(this NodeMap nodes, Q_Ladder_Ladder tier, string shield, string numeral, string name)
    {
        nodes.SetSprite(shield, tier.icon);
        nodes.Write(numeral, tier.icon_lv);
        // ladderName holds a text id in string form, so it is parsed and looked up in the language
        // table, whereas icon_lv is written as it stands.
        nodes.WriteText(name, Invariant.ParseInt(tier.ladderName));
    }
}
