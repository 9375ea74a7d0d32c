namespace Brimbolt.Game;

/// <summary>The card that rises from an opened box with one reward.</summary>
public sealed class BoxDetailItem : Component
{
    private const float FillSeconds = 0.5f;

    public Image icon = null!;

    // What the card says of role pieces, of diamonds and of stars. It says nothing of other rewards.
    public Node OpenBox_Parts = null!;
    public Node OpenBox_Money_Diamond = null!;
    public Node OpenBox_Money_Stars = null!;

    public Image OpenBox_Parts_Icon = null!;
    public Label OpenBox_Parts_Detail_Num = null!;
    public Image part_process_sprite = null!;

    /// <summary>The pieces held; the pieces needed; and the sign that there are enough.</summary>
    public Label part_num_label = null!;
    public Label part_num_upgrade_label = null!;
    public Node part_arrow_obj = null!;

    public Label star_label = null!;
    public Label diamon_label = null!;

    /// <summary>Sends the card up with the reward's picture alone.</summary>
    public void Present(BoxReward reward)
    {
        icon.SpriteName = reward.Icon;
        SetDetailPartsState(AwardType.NON);
        Node.SetActive(true);
        Node.RestartTweens();
    }

    public void ShowAmount(BoxReward reward)
    {
        SetDetailPartsState(reward.Kind);
        star_label.Text = diamon_label.Text = $"{reward.num}";
        if (reward.Kind == AwardType.Rolepiece)
        {
            ShowPieces(reward);
        }
    }

    private void SetDetailPartsState(AwardType kind)
    {
        OpenBox_Parts.SetActive(kind == AwardType.Rolepiece);
        OpenBox_Money_Diamond.SetActive(kind == AwardType.Diamonds);
        OpenBox_Money_Stars.SetActive(kind == AwardType.Star);
    }

    private void ShowPieces(BoxReward reward)
    {
        part_process_sprite.FillAmount = 0;
        OpenBox_Parts_Icon.SpriteName = reward.Icon;
        if (Data.Role.GetRoleAsID(Data.Box.GetItemByID(reward.itemID)!.roleID) is not { } role)
        {
            return;
        }

        var (held, needed) = (role.PieceNum, role.roleData.pieceNum);
        (part_num_label.Text, part_num_upgrade_label.Text, OpenBox_Parts_Detail_Num.Text) =
            ($"{held}", $"/{needed}", $"+{reward.num}");
        part_arrow_obj.SetActive(held >= needed);
        ViewTools.ChangeFill(part_process_sprite, Share(held - reward.num), Share(held), isRestart: true, FillSeconds);

        float Share(int pieces) => needed > 0 ? Maths.Clamp01((float)pieces / needed) : 0;
    }
}

/// <summary>One cell of an opened box's summary.</summary>
public sealed class BoxGetItem : Component
{
    public Image icon = null!;
    public Label num = null!;

    /// <summary>Takes the place of <see cref="num"/> for role pieces.</summary>
    public Label roleSLabel = null!;

    public void Show(BoxReward reward)
    {
        icon.SpriteName = reward.Icon;
        num.Text = roleSLabel.Text = $"+{reward.num}";
        num.Node.SetActive(reward.Kind != AwardType.Rolepiece);
        roleSLabel.Node.SetActive(reward.Kind == AwardType.Rolepiece);
        Node.SetActive(true);
    }
}
