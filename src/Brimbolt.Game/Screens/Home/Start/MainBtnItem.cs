namespace Brimbolt.Game;

/// <summary>A tab of the start screen that begins locked.</summary>
public sealed class MainBtnItem : Component
{
    private const int LockedText = 1011;

    /// <summary>Carries the tab's toggle and button.</summary>
    public Node bgSprite = null!;
    public Node seleBG = null!;
    public Label nameLabel = null!;

    /// <summary>The icon.</summary>
    public Image centerObj = null!;

    /// <summary>The copy that flies into the bar when the tab is unlocked.</summary>
    public Node flyObj = null!;
    public Node redPoint = null!;

    /// <summary>The lock.</summary>
    public Node pic_Enabled = null!;

    public TweenElement? te { get; set; }

    /// <summary>Whether the tab is unlocked.</summary>
    public bool mState { get; private set; }

    public void SetUnlockState(bool state)
    {
        mState = state;
        bgSprite.Require<Toggle>().Enabled = state;
        pic_Enabled.SetActive(!state);
        nameLabel.Node.SetActive(state);
        seleBG.SetActive(state);
        centerObj.Color = state ? Color.White : Color.Hex(0x808080);
    }

    protected override void OnCreate() => ViewTools.subscribeButtonEvent(bgSprite, BtnClick);

    private void BtnClick()
    {
        if (!mState)
        {
            ViewTools.ShowPromptText(LockedText);
        }
    }
}
