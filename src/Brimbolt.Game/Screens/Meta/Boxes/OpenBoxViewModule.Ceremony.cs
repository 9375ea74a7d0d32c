/*
 * Plays an opened box as a sequence driven by taps, reading the rewards that ViewOpen has put in
 * place beforehand. BeginCeremony resets the state and starts the drop, which ends by calling the
 * tap handler itself, so the first reward needs no tap. Each further tap starts OpeningBox for the
 * next reward, then ShowGetBoxs once none is left, and a last one dismisses the screen. The index
 * and the two flags decide which of these a tap does.
 */
namespace Brimbolt.Game;

// The drop, the reveals and the summary. None of it changes what the player owns.
public sealed partial class OpenBoxViewModule
{
    private const float DropSeconds = 0.5f;
    private const float RevealSeconds = 0.5f;
    private const float SecondsBetweenCells = 0.04f;
    private const int Columns = 4;
    private const float CellPitch = 120;

    /// <summary>
    /// Cells are kept from one opening to the next and added only when a box holds more rewards
    /// than any before it.
    /// </summary>
    private readonly List<BoxGetItem> listGetItems = [];
    private TweenElement? telement;
    /// <summary>
    /// Index of the next reward to reveal, and so also the number already begun.
    /// </summary>
    private int curShowitemIndex;

    /// <summary>The summary has begun; and is still being laid out.</summary>
    private bool isShowAllItems;
    private bool isShowingItem;

    private static string? RevealSound(AwardType kind) => kind switch
    {
        AwardType.Star => "get_sound_card_gold_01",
        AwardType.Diamonds => "get_sound_card_gems_01",
        AwardType.Rolepiece => "get_sound_card_comon_01",
        _ => null,
    };

    private void BeginCeremony()
    {
        (curShowitemIndex, isShowAllItems, isShowingItem) = (0, false, false);
        Nodes.Hide("Detail", "ItemInfos", "shadow", "UIEffect_jieshuan");
        Nodes.Write("NumLabel", rewards.Count);
        Nodes.Show("NumIcon");
        var slide = Nodes.Get<PositionTween>("Box");
        slide.Enabled = false;
        slide.ResetToBeginning();
        QCoroutineController.CoroutineInit(QCoroutineType.Box, PlayBoxAnim());
    }

    private IEnumerator<Wait> PlayBoxAnim()
    {
        box_model!.PlayAnim(BoxAnimType.Bron);
        yield return Wait.Seconds(DropSeconds);
        // ViewClose does not remove this coroutine, so it can wake after the screen has closed and
        // must check.
        if (IsOpen)
        {
            Nodes.Show("shadow");
            Nodes.Show("UIEffect_jieshuan");
            OnClickScreenButton();
        }
    }

    private void OnClickScreenButton()
    {
        if (!isShowAllItems)
        {
            // A tap during the half-second wait cuts the current reveal short: its amount is never
            // shown on the card, and the next step begins.
            QCoroutineController.RemoveCoroutine(QCoroutineType.OpenBox_Opening);
            if (curShowitemIndex < rewards.Count)
            {
                // The index moves on before OpeningBox reads it. With three rewards the first
                // reveal sees 1, so it plays Open and shows 2 left; the later ones play Open2 and
                // show 1, then 0.
                QCoroutineController.CoroutineInit(QCoroutineType.OpenBox_Opening, OpeningBox(rewards[curShowitemIndex++]));
            }
            else
            {
                QCoroutineController.CoroutineInit(QCoroutineType.OpenBox_ShowItem, ShowGetBoxs());
            }
        }
        else if (!isShowingItem)
        {
            Dismiss();
        }
    }

    private IEnumerator<Wait> OpeningBox(BoxReward reward)
    {
        var card = Nodes.Get<BoxDetailItem>("Detail");
        card.Present(reward);
        Nodes.Write("NumLabel", rewards.Count - curShowitemIndex);
        box_model!.PlayAnim(curShowitemIndex == 1 ? BoxAnimType.Open : BoxAnimType.Open2);
        telement = ViewTools.PlayTweenElement(telement, Nodes["shadow"], TweentriggerType.NON);
        if (RevealSound(reward.Kind) is { } sound)
        {
            Sounds.Play(sound);
        }

        yield return Wait.Seconds(RevealSeconds);
        card.ShowAmount(reward);
        if (curShowitemIndex == rewards.Count)
        {
            box_model.SetEffectState(false, false, false);
        }
    }

    private void InitListGetItems() => listGetItems.ForEach(cell => cell.Node.SetActive(false));

    private IEnumerator<Wait> ShowGetBoxs()
    {
        (isShowingItem, isShowAllItems) = (true, true);
        Nodes.Hide("Detail", "NumIcon");
        Nodes.Get<PositionTween>("Box").Restart();
        // Hides cells left from an earlier box, which may have held more rewards.
        InitListGetItems();
        Nodes.Show("ItemInfos");

        var grid = Nodes["ItemGird"];
        for (var i = 0; i < rewards.Count; i++)
        {
            yield return Wait.Seconds(SecondsBetweenCells);
            // The index grows by one a step, so adding a single cell here is always enough.
            if (i == listGetItems.Count)
            {
                listGetItems.Add(Nodes["BoxItem"].Instantiate(grid).Require<BoxGetItem>());
            }

            var (row, column) = Math.DivRem(i, Columns);
            // Centres four columns on the grid: x is -180, -60, 60 or 180. Reward 5 gives row 1,
            // column 1, so it lands at (-60, -120).
            listGetItems[i].Node.LocalPosition = new Vector3(column - (Columns - 1) / 2f, -row, 0) * CellPitch;
            listGetItems[i].Show(rewards[i]);
        }

        yield return Wait.Frame;
        isShowingItem = false;
    }
}
