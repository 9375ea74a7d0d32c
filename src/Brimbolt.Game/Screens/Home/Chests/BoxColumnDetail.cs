namespace Brimbolt.Game;

/// <summary>The panel that says what the box in a slot holds, and offers the ways to open it.</summary>
public sealed class BoxColumnDetail : Component
{
    private const int FirstExplainText = 1030;
    private const int ExplainedBoxes = 3;

    public Image boxIcon = null!;
    public TextureView icon_tex = null!;
    public Label titleLabel = null!;

    /// <summary>The stars, then the role pieces.</summary>
    public BoxCommonItem[] boxCommonItems = [];

    /// <summary>Shown for a box with fixed rewards.</summary>
    public Node point = null!;
    public Grid fixedItemGrid = null!;
    public BoxCommonItem fixedItem = null!;

    // The buttons of a box that can be started, of one that counts down, and of one that waits for another.
    public Node unlock_will = null!;
    public Node unlocking_self = null!;
    public Node unlocking_ohter = null!;

    public Node openRightNowBtn_will = null!;
    public Label timeNum_will = null!;
    public Node openRightNowBtn_self = null!;
    public Label costNum_self = null!;
    public Label timeNumLeft_self = null!;
    public Node videoBtn = null!;
    public Node openRightNowBtn_other = null!;
    public Label costNum_other = null!;

    /// <summary>One for each slot, under a common parent.</summary>
    public Node[] arrows = [];
    /// <summary>The slots' speech bubbles, which would stick out from under the panel.</summary>
    public Node prompts = null!;

    public Node Sprite_BoxDetailBGBtn = null!;
    public Node CloseBoxDetailButton = null!;

    private readonly List<BoxCommonItem> boxFixedItems = [];

    public static string GetExplain(int boxID) =>
        boxID is >= 1 and <= ExplainedBoxes ? Texts.Get(FirstExplainText + boxID - 1) : "";

    public void SetBoxColumnDetailState(bool state)
    {
        Data.Box.IsOpenedBoxDetial = state;
        Node.SetActive(state);
        arrows[0].Parent!.SetActive(state);
        prompts.SetActive(!state);
    }

    public void ShowContents(Q_Box_Sheet1 row)
    {
        boxIcon.SpriteName = row.icon;
        titleLabel.Text = Texts.Get(row.nameIndex);
        boxCommonItems[0].Show(AwardType.Star, $"{row.starMin}+");
        boxCommonItems[1].Show(AwardType.Rolepiece, $"{row.totalNum}");
        IReadOnlyList<BoxFixedRewardInfo> fix = Data.Box.GetBoxFixedRewarInfo(row) ?? [];
        point.SetActive(fix.Count > 0);
        SetCommonItem(fix, row.ID);
    }

    public void SetCommonItem(IReadOnlyList<BoxFixedRewardInfo> fix, int boxID)
    {
        fixedItem.Node.SetActive(false);
        while (boxFixedItems.Count < fix.Count)
        {
            boxFixedItems.Add(fixedItem.Node.Instantiate(fixedItemGrid.Node).Require<BoxCommonItem>());
        }

        foreach (var (index, cell) in boxFixedItems.Index())
        {
            cell.Node.SetActive(index < fix.Count);
            if (index < fix.Count)
            {
                cell.Show(fix[index].type, $"{fix[index].num}", GetExplain(boxID));
            }
        }

        fixedItemGrid.Reposition();
    }
}
