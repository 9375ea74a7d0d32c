/*
 * Draws one tier's card on the nodes under its row. Show and Arrive both go through Dress, which
 * sets the parts that depend on whether the tier is reached, and then set the parts of their own
 * state. The promotion screen calls Show for every result first, and later Glow and then Arrive on
 * the new tier's card alone, so Show also has to put back what those two change.
 */
namespace Brimbolt.Game;

/// <summary>One tier's card on the promotion screen's strip.</summary>
public sealed class LadderInstantItem(Node row)
{
    private const int RankText = 1165;
    private const int InstantText = 1166;
    private const int ArrivedText = 1168;
    private const string Shield = "Ladder_IP_Icon_Img_icon";
    private const string Numeral = "Ladder_IP_Icon_Img_iconlv";
    private const string Lock = "pic_Locked";

    private readonly NodeMap nodes = new(row);

    public Node transform => row;

    private ScaleTween tweenSclgroup_huizhang => nodes.Get<ScaleTween>("group_huizhang");

    /// <summary>As completed, with how that was done, or as locked.</summary>
    public void Show(LadderResultElement result)
    {
        var done = result.IsComplate;
        Dress(result.LadderData, reached: done);
        ShowAll(done, "lbl_saveUpdate", "pic_bg");
        nodes.Show("pic_LadderResult_Icon", done && result.GetIcon() != "");
        nodes.Hide("group_BG_On", "UIEffect_jieshuan");
        nodes.Show("group_BG_Off");
        tweenSclgroup_huizhang.ResetToBeginning();
        if (done)
        {
            nodes.SetSprite("pic_LadderResult_Icon", result.GetIcon());
            var rank = result.ComplateScore;
            // A negative score selects the InstantText alone, while zero or more is appended to
            // the RankText, so 3 gives that text followed by 3.
            nodes.Write("lbl_saveUpdate", rank < 0 ? Texts.Get(InstantText) : Texts.Get(RankText) + rank);
        }
    }

    public void Glow() => nodes.Show("group_BG_On");

    /// <summary>As the tier that has just been entered.</summary>
    public void Arrive(Q_Ladder_Ladder tier)
    {
        Dress(tier, reached: true);
        nodes.Show("UIEffect_jieshuan");
        nodes.Write("lbl_saveUpdate", Texts.Get(ArrivedText));
        nodes.Hide("lbl_saveUpdate", "pic_bg", "group_BG_Off", "pic_LadderResult_Icon");
        // Show left this tween at its beginning, so the badge is put straight at the tween's end
        // scale here.
        tweenSclgroup_huizhang.Node.LocalScale = tweenSclgroup_huizhang.To;
    }

    /// <summary>
    /// Sets both halves of each on/off pair, because the same card goes from locked to reached when
    /// Arrive follows Show.
    /// </summary>
    private void Dress(Q_Ladder_Ladder tier, bool reached)
    {
        nodes.ShowTier(tier, Shield, Numeral, "lbl_RankName");
        nodes.Get<Image>(Shield).Grey = !reached;
        nodes.Get<Label>(Numeral).Color = reached ? Color.White : Color.Hex(0x93a8cd);
        nodes.Show("group_BG_1", reached);
        ShowAll(!reached, Lock, "group_BG_2", "lbl_saveUpdate_Off", "pic_bg_Off");
        if (!reached)
        {
            nodes.SetSprite(Lock, CommonDefine.field_LadderInstent_locked_off);
        }
    }

    private void ShowAll(bool shown, params string[] names) => Array.ForEach(names, name => nodes.Show(name, shown));
}
