/*
 * Draws the wheel: eight slots with their balls and shades, and a ring of 16 lights outside and
 * another inside. The constructor looks up the slots and lights once and fills the slots from the
 * table. ShowTurnIndexAsID and Blink both write the two rings, so the last caller wins, while
 * ShowBalls touches the balls alone. Celebrate and Restore go in pairs on the same index, because
 * both flip the segment's sprite and a lone call would leave it the wrong way round.
 */
namespace Brimbolt.Game;

/// <summary>The prize wheel's slots and its two rings of lights. Slots are indexed from 0, clockwise from the top.</summary>
public sealed class WheelFace
{
    public const int Slots = 8;
    public const int LightsInRing = 16;

    public const string PaleSegment = "ScoreUI_Rotary table1";
    public const string BrightSegment = "ScoreUI_Rotary table2";
    public const string DarkBall = "ScoreUI_raffle3";
    public const string LitBall = "ScoreUI_raffle4";

    private static readonly Color Dimmed = ExtendTools.HexToColor("545454FF");

    private readonly NodeMap nodes;
    private readonly Wedge[] slots;
    private readonly Node[] pics_OutsidePoint;
    private readonly Node[] pics_InsidePoint;

    public WheelFace(NodeMap nodes, IReadOnlyList<Q_Turntable_table> rows)
    {
        this.nodes = nodes;
        // Node numbers start at 1 and rows at 0. Fewer than eight rows fail here with an index out
        // of range; rows past the eighth are not used.
        slots = [.. Enumerable.Range(1, Slots).Select(number => Fill(number, rows[number - 1]))];
        pics_OutsidePoint = [.. Enumerable.Range(1, LightsInRing).Select(number => nodes[$"lightL{number}"])];
        // The inner ring carries on the numbering, with lightL17 to lightL32 after 1 to 16
        // outside.
        pics_InsidePoint = [.. Enumerable.Range(LightsInRing + 1, LightsInRing).Select(number => nodes[$"lightL{number}"])];
    }

    /// <summary>Lights one slot, and the three lights of each ring beside it.</summary>
    public void ShowTurnIndexAsID(int index)
    {
        for (var light = 0; light < LightsInRing; light++)
        {
            // A slot has two lights to itself, so its middle one is 2 * index, and the remainder
            // is 0, 1 or 2 for that light and its two neighbours. Index 3 lights 5, 6 and 7; index
            // 0 wraps round to 15, 0 and 1. Adding LightsInRing keeps the remainder from going
            // negative.
            var isBeside = (light - 2 * index + 1 + LightsInRing) % LightsInRing <= 2;
            pics_InsidePoint[light].SetActive(isBeside);
            pics_OutsidePoint[light].SetActive(isBeside);
        }

        for (var i = 0; i < Slots; i++)
        {
            slots[i].Ground.Node.SetActive(i == index);
        }
    }

    public void Blink(int counter)
    {
        for (var light = 0; light < LightsInRing; light++)
        {
            // The rings are opposites: at counter 1 the odd lights are on inside and the even ones
            // outside, and the next counter swaps them.
            pics_InsidePoint[light].SetActive((counter + light) % 2 == 0);
            pics_OutsidePoint[light].SetActive((counter + light) % 2 != 0);
        }
    }

    public void ShowBalls(bool swapped)
    {
        for (var i = 0; i < Slots; i++)
        {
            // Read as (i % 2 == 0) != swapped: the even slots are lit at first, the odd ones when
            // swapped.
            slots[i].Ball.SpriteName = i % 2 == 0 != swapped ? LitBall : DarkBall;
        }
    }

    /// <summary>Shades one segment, or all but that one.</summary>
    public void RefreshSPBG_Occlusion(int index, bool Positive)
    {
        for (var i = 0; i < Slots; i++)
        {
            // Read as (i == index) == Positive. Index -1 with true shades none; index 2 with false
            // shades all but 2.
            slots[i].Shade.SetActive(i == index == Positive);
        }
    }

    /// <summary>Sets the winner off from the rest, and says for how many seconds it should stay so.</summary>
    public float Celebrate(int index)
    {
        var winner = slots[index];
        foreach (var slot in slots)
        {
            slot.Icon.Color = slot == winner ? Color.White : Dimmed;
            slot.Count.SetActive(slot == winner);
        }

        nodes.Show("pic_TurntableGround");
        ExtendTools.TweenColorPlay(winner.Ground.Node, true, null, true);
        ExtendTools.TweenScalePlay(winner.Icon.Node, true, null, true);
        RefreshSPBG_Occlusion(index, Positive: false);
        winner.SwapSegment();
        // The caller waits this long before Restore, so the ground's colour tween sets the length
        // of the whole celebration.
        return winner.Ground.Node.Require<ColorTween>().Duration;
    }

    /// <summary>Undoes <see cref="Celebrate"/>. The pointer comes back as it was.</summary>
    public void Restore(int index)
    {
        slots[index].SwapSegment();
        nodes.Hide("pic_TurntableGround");
        nodes.Show("Arrow");
        RefreshSPBG_Occlusion(-1, Positive: true);
        foreach (var slot in slots)
        {
            slot.Icon.Color = slot.Ground.Color = Color.White;
            slot.Count.SetActive(true);
            slot.Ground.Node.SetActive(false);
        }
    }

    private Wedge Fill(int number, Q_Turntable_table row)
    {
        var slot = new Wedge(
            nodes.Get<Image>($"box_diban_{number}"),
            nodes.Get<Image>($"pic_Icon_{number}"),
            nodes[$"lbl_Num_{number}"],
            nodes.Get<Image>($"Sprite_small_{number}"),
            nodes.Get<Image>($"Ball_{number}"),
            nodes.Get<Image>($"bg_Img_{number}"),
            nodes[$"bg_Img_{number} (1)"]);
        slot.Icon.SpriteName = row.icon;
        slot.SmallIcon.SpriteName = ViewTools.currencyIcon((AwardType)row.type);
        nodes.Write(slot.Count.Name, row.num);
        if ((AwardType)row.type == AwardType.Prop)
        {
            (slot.Icon.Fit, slot.Icon.Size) = (SpriteFit.Stretch, new(120, 120));
            slot.Count.LocalPosition = new(26, -38, 0);
        }

        return slot;
    }

    private sealed record Wedge(Image Ground, Image Icon, Node Count, Image SmallIcon, Image Ball, Image Segment, Node Shade)
    {
        public void SwapSegment() => Segment.SpriteName = Segment.SpriteName == BrightSegment ? PaleSegment : BrightSegment;
    }
}
