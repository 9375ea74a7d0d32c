namespace Brimbolt.Game;

/// <summary>
/// The opening of a reward box: one reward a tap, then all of them. They are credited before any is shown. An opener sets
/// the static inputs just before it opens the screen.
/// </summary>
public sealed partial class OpenBoxViewModule() : ViewModule(ViewNames.OPENBOX_VIEW, "UIOpenBoxUIView")
{
    private static readonly Slot<List<BoxReward>> Rewards = new(() => []);
    private static readonly Slot<bool> Credits = new(true);
    private static readonly Slot<bool> FromOpener = new();
    private static readonly Slot<string> Model = new("");

    private Camera_RenderTex? box_model;

    public static List<BoxReward> rewards { get => Rewards.Value; set => Rewards.Value = value; }

    /// <summary>False when the opener has credited <see cref="rewards"/> already.</summary>
    public static bool isSaveReward { get => Credits.Value; set => Credits.Value = value; }

    /// <summary><see cref="rewards"/> and <see cref="boxIcon"/> come from the opener, and nothing is rolled.</summary>
    public static bool isLevelBox { get => FromOpener.Value; set => FromOpener.Value = value; }

    /// <summary>The name of the box's model.</summary>
    public static string boxIcon { get => Model.Value; set => Model.Value = value; }

    public override void ViewOpen()
    {
        var boxId = Data.Box.showBoxID;
        if (!isLevelBox && !Q_Box_Sheet1.Has(boxId))
        {
            Dismiss();
            return;
        }

        if (isSaveReward)
        {
            rewards = isLevelBox ? rewards : Data.Box.GetBoxReward(boxId);
            Data.Box.SaveBoxRewarData(rewards);
        }

        isSaveReward = true;
        boxIcon = isLevelBox ? boxIcon : Q_Box_Sheet1.ById(boxId)!.icon;
        box_model ??= Camera_RenderTex.LoadRenderTex(Root);
        box_model.LoadBox(Camera_RenderTex.boxPath, boxIcon);
        Nodes.Get<TextureView>("BoxIcon").MainTexture = box_model.RenderTex;
        BeginCeremony();
        if (OpeningSound(boxId) is { } sound)
        {
            Sounds.Play(sound);
        }
    }

    public override void ViewClose()
    {
        rewards.Clear();
        (isSaveReward, isLevelBox) = (true, false);
        QCoroutineController.RemoveCoroutine(QCoroutineType.OpenBox_Opening);
        QCoroutineController.RemoveCoroutine(QCoroutineType.OpenBox_ShowItem);
    }

    protected override void Bind()
    {
        Nodes.Hide("BoxItem");
        Nodes.OnTap("ScreenButton", OnClickScreenButton);
    }

    private static string? OpeningSound(int boxId) => boxId switch
    {
        1 => "gold_chest_open_01_sound",
        2 => "iron_chest_open_01_sound",
        3 => "wooden_chest_open_01_sound",
        _ => null,
    };

    private void Dismiss()
    {
        Close();
        Events.Send(EventNameList.On_CloseBoxView, 1);
    }
}
