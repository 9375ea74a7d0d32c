/*
 * Draws the row of chest slots and flies a newly won box into its place. InitBoxCloumnState
 * redraws the whole row from Data.Box, and ShowSlot picks each box's look from its state; ticks in
 * between change only the texts through RefreshTime. For a new box, SetBoxIconOnResult lends the
 * slot's picture to another screen and notes the slot in curFlyBoxColumn, then FlyBoxToComlumn
 * brings the picture home. While that field is set, a redraw shows the locked box as arriving,
 * until PlayBornBox clears it and redraws.
 */
using static Brimbolt.Game.BoxDataInfo;

namespace Brimbolt.Game;

// The row of chest slots: what each shows, and the flight of a new box into it.
public sealed partial class GameStartViewModule
{
    public const int boxCoulumnNums = 4;

    private const int HoursText = 1006;
    private const float flyBoxTime = 0.75f;
    private const float BornSeconds = 1.3f;

    private BoxColumnItem[] boxColumnItems = [];
    private bool isInitBoxComlun;

    /// <summary>The slot into which a box is about to fly, or is flying.</summary>
    private BoxColumnItem? curFlyBoxColumn;

    /// <summary>Where a slot's picture of its box rests, and how large it is.</summary>
    public static Rect BoxPicture => Rect.Around(new(45, 135), new(400));

    public void InitBoxCloumnState()
    {
        isInitBoxComlun = true;
        boxColumnDetail.SetBoxColumnDetailState(false);
        // True only if no slot has a box counting down or ready; it decides whether locked boxes
        // show their arrow.
        var isIdle = Data.Box.GetUnlockingBoxDataInfo() is null && Data.Box.GetUnlocedBoxDataInfo() is null;
        foreach (var (item, slot) in boxColumnItems.Zip(Data.Box.boxColumnDatas))
        {
            item.boxID = slot.boxID;
            item.info.SetActive(slot.isExist);
            item.btn.SetActive(slot.isExist);
            item.arrowPrompt.SetActive(false);
            // The starting look, which ShowSlot replaces if the table has the box. A box without a
            // row keeps it, and a tap opens such a box directly.
            item.SetBoxColumnState(item.openObj);
            if (slot.isExist && Q_Box_Sheet1.ById(slot.boxID) is { } row)
            {
                ShowSlot(item, slot, row, isIdle);
            }
        }
    }

    public BoxColumnItem LoadBoxColumnItem(int index) => boxColumnItems[index];

    /// <summary>Lends a slot's picture to another screen, from where <see cref="FlyBoxToComlumn"/> flies it home.</summary>
    public void SetBoxIconOnResult(int index, Node parent, Texture? tex)
    {
        curFlyBoxColumn = boxColumnItems[index];
        var picture = curFlyBoxColumn.iconTex;
        // Ends any earlier flight, which would otherwise go on moving the picture on its new
        // parent.
        Motion.Stop(picture.Node);
        // Comes before the position and scale are reset, as both are relative to the parent. The
        // size becomes twice the resting one, 800 a side instead of 400, and the flight shrinks it
        // again.
        picture.Node.SetParent(parent);
        (picture.Node.LocalPosition, picture.Node.LocalScale) = (Vector3.Zero, Vector3.One);
        (picture.MainTexture, picture.Size) = (tex, 2 * BoxPicture.Size);
    }

    public void FlyBoxToComlumn() => QCoroutineController.CoroutineInit(QCoroutineType.Box, FlyBoxComlumnProcess());

    private static string Hours(Q_Box_Sheet1 row) => $"{row.time} {Texts.Get(HoursText)}";

    /// <summary>
    /// Empty for other ids, which the flight takes as no sound to play.
    /// </summary>
    private static string LandingSound(int boxID) => boxID switch
    {
        1 => "golden_chest_land_01_sound",
        2 => "iron_chest_land_01_sound",
        3 => "wooden_chest_land_01_sound",
        _ => "",
    };

    private void BindBoxColumn()
    {
        // Node names count from 1 but the array from 0, so BoxItem1 is slot 0.
        boxColumnItems = [.. Enumerable.Range(1, boxCoulumnNums).Select(number => Nodes.Get<BoxColumnItem>($"BoxItem{number}"))];
        foreach (var (index, item) in boxColumnItems.Index())
        {
            ViewTools.SetBtnFun(item.btn, OnClickBoxColumn, index);
        }

        BindBoxDetail();
        Triggers.On<int>(EventNameList.box_refreshTime, OnBoxRefreshTime);
    }

    private void OpenBoxColumn()
    {
        Data.Box.InitBoxData();
        BoxManager.Instance.Init();
        Chain.AfterFrames(3, InitBoxCloumnState);
    }

    /// <param name="isIdle">No box is counting down or ready, so a locked one invites a start.</param>
    private void ShowSlot(BoxColumnItem item, BoxDataInfo slot, Q_Box_Sheet1 row, bool isIdle)
    {
        // Comes first because it creates Preview, which the branches below use without a null
        // check.
        item.ShowModel(row.icon);
        item.lockTimeLabel.Text = Hours(row);
        if (slot.unlockState == BoxStateType.UnLocked)
        {
            item.SetBoxColumnState(item.openObj);
            item.SetBoxArrowState(isShown: true, isReady: true);
            item.Preview!.PlayAnim(BoxAnimType.Open3);
        }
        else if (slot.unlockState == BoxStateType.Unlocking)
        {
            item.SetBoxColumnState(item.timingObj);
            item.costLabel.Text = $"{row.openCost}";
            item.Preview!.PlayAnim(BoxAnimType.Opening);
            item.EffOpening.SetActive(true);
            RefreshTime(slot.leftTime);
        }
        else if (item == curFlyBoxColumn)
        {
            // The box is still arriving, so neither lock nor timer shows. PlayBornBox later
            // redraws the row, and a box that is still locked then gets its lock.
            item.SetBoxColumnState(null);
            item.Preview!.PlayAnim(BoxAnimType.Bron1, flyBoxTime);
            QCoroutineController.CoroutineInit(QCoroutineType.Box_Flying, PlayBornBox());
        }
        else
        {
            item.SetBoxColumnState(item.lockObj);
            item.SetBoxArrowState(isIdle, isReady: false);
        }
    }

    private void OnBoxRefreshTime(int seconds)
    {
        // At zero the box's look has to change, which takes a full redraw; before that, new texts
        // are enough.
        if (seconds <= 0)
        {
            InitBoxCloumnState();
        }
        else
        {
            RefreshTime(seconds);
        }
    }

    private void RefreshTime(int seconds)
    {
        // A negative index means that nothing is counting, so there is no label to write to.
        if (Data.Box.GetUnlockingBoxColumnIndex() is not (>= 0 and var counting))
        {
            return;
        }

        // 3725 seconds read as "01:02:05"; from 24 hours on, a day count and a dot come first.
        var text = boxColumnItems[counting].CDLabel.Text = $"{TimeSpan.FromSeconds(seconds)}";
        if (IsDetailShownFor(counting))
        {
            boxColumnDetail.timeNumLeft_self.Text = text;
            // Reads the time left from the slot, not from the argument. The check above ensures
            // that CurrentSlot is the counting one.
            boxColumnDetail.costNum_self.Text = $"{OpenNowPrice()}";
        }
    }

    private IEnumerator<Wait> FlyBoxComlumnProcess()
    {
        yield return Wait.Frame;
        if (curFlyBoxColumn is not { } item)
        {
            yield break;
        }

        // The first box to fly in also unlocks the panel that holds the row.
        if (!GameDataModule.IsUnlockBoxColumn())
        {
            GameDataModule.UnlockBoxColumn();
            Nodes.Show("Panel_Box");
            ViewTools.PlayTweenElement(null, Nodes["Panel_Box"], TweentriggerType.NON, 0);
        }

        // Back under its own slot before the move, whose target is local to that parent.
        item.iconTex.Node.SetParent(item.icon);
        item.iconTex.Node.LocalScale = Vector3.One;
        ViewTools.ChangeWidget(item.iconTex, item.iconTex.Size, BoxPicture.Size, isRestart: false, time: 0.5f);
        Motion.MoveToLocal(item.iconTex.Node, new(BoxPicture.Center, 0), flyBoxTime);
        // Shorter than the flight, so the sound starts 0.35 seconds before the picture comes to
        // rest.
        yield return Wait.Seconds(0.4f);
        if (LandingSound(item.boxID) is not "" and var sound)
        {
            Sounds.Play(sound);
        }
    }

    private IEnumerator<Wait> PlayBornBox()
    {
        yield return Wait.Seconds(BornSeconds);
        // Cleared before the redraw, or ShowSlot would take the arriving branch again and start
        // this wait anew.
        curFlyBoxColumn = null;
        InitBoxCloumnState();
    }
}
