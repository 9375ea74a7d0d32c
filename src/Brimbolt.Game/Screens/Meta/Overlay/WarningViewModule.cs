namespace Brimbolt.Game;

/// <summary>The overlay, which is always open above the other screens: toasts, flying league badges and text boards.</summary>
public sealed partial class WarningViewModule() : ViewModule(ViewNames.WarningViewModule, "UIWarningUIView")
{
    private const int SortingOrder = 55;
    private const float EffectSeconds = 5;

    private Action<bool>? ladder_TaskStep_CallBack;
    private TweenElement? te_NormalTxt;
    private TweenElement? te_NormalTxt_Effect;

    public override void ViewOpen() => Root.Require<Panel>().SortingOrder = SortingOrder;

    /// <summary>Flies a tier's badge between two points of the world.</summary>
    public void TipsStartLadder(Q_Ladder_Ladder row, Vector3 from, Vector3 to, string effectName)
    {
        var badge = Pools.Effect.DoSpawnNew(effectName, Root, EffectSeconds)!;
        new NodeMap(badge).ShowTier(row, "pic_Ladder_IconBG", "pic_Ladder_Icon", "lbl_LadderName");
        var flight = badge.Require<PositionTween>();
        (flight.From, flight.To) = (Root.ToLocal(from), Root.ToLocal(to));
        ViewTools.PlayTweenElement(null, badge, TweentriggerType._onRefresh, 0);
    }

    /// <summary>Unless it closes by itself, the toast is the caller's to return to the effect pool.</summary>
    public Node Tips_NormalTxt(string text, bool autoClose) =>
        Toast("UIEffect_UI_TxtTips", text, autoClose ? EffectSeconds : 0, ref te_NormalTxt);

    public Vector3 GetNormalTxtPos() => Nodes["Group_NormalTxtTips"].Position;

    /// <summary>The festive toast, which is the caller's to return.</summary>
    public Node UIEffect_TxtTips_Effect1(string text) => Toast("UIEffect_UI_TxtTips_Effect1", text, 0, ref te_NormalTxt_Effect);

    /// <summary>Shows a text on board 1 or 2, and after a delay the button that dismisses it.</summary>
    public void Ladder_TaskStep(string text, int board, float delay, Action<bool>? callback)
    {
        ladder_TaskStep_CallBack = callback;
        if (board is 1 or 2)
        {
            Nodes.Show($"m_Board_{board}");
            Nodes.Write($"lbl_Tutorial_{board}", text);
        }

        Nodes.Hide("btn_TutorialStep");
        Chain.AfterSeconds(delay, () => Nodes.Show("btn_TutorialStep"));
    }

    protected override void Bind()
    {
        Nodes.OnClick("btn_TutorialStep", OnClick_TaskStep);
        BindEnergyPanel();
    }

    private Node Toast(string template, string text, float seconds, ref TweenElement? holder)
    {
        var toast = Pools.Effect.DoSpawnNew(template, Nodes["Group_NormalTxtTips"], seconds)!;
        new NodeMap(toast).Write("lbl_Txt", text);
        holder = ViewTools.PlayTweenElement(holder, toast, TweentriggerType._onRefresh, 0);
        return toast;
    }

    private void OnClick_TaskStep()
    {
        ladder_TaskStep_CallBack?.Invoke(true);
        Nodes.Hide("btn_TutorialStep", "m_Board_1", "m_Board_2");
    }
}
