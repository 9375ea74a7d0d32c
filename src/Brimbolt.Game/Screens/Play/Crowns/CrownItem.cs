namespace Brimbolt.Game;

/// <summary>A level's three crown conditions, in the order of its row's lists.</summary>
public enum CrownType
{
    CompleteLevel,
    ReviveCount,
    GameTimer,
}

/// <summary>One line of a level's crown list: a crown, if it has been won, and what it takes.</summary>
public class CrownItem : Component
{
    public Node picCrownIcon = null!;
    public Label? lblDes;
    public CrownType crownType;

    public void SetItemActivity(bool isShow, Q_Cannon_level? data)
    {
        picCrownIcon.SetActive(isShow);
        // A list shorter than the crowns describes the missing ones not at all.
        if (data is { crownDescribe: not "" } && data.crownDescribe.Ints(';').ElementAtOrDefault((int)crownType) is var text and > 0)
        {
            // Finishing is said as it stands; the other two name their limit.
            var limit = data.crownParams.Split(';').ElementAtOrDefault((int)crownType) ?? "";
            lblDes?.Text = crownType == CrownType.CompleteLevel ? Texts.Get(text) : Texts.Get(text, limit);
        }

        if (isShow)
        {
            Node.PlayTweens(TweentriggerType.NON);
        }
    }
}

/// <summary>A crown line that celebrates the first time its crown is shown.</summary>
public sealed class CrownScoreItem : CrownItem
{
    public const int FirstShowGroup = 10;

    public Node effect = null!;

    public void SetItemActivity(bool isShow, bool isFirstShow)
    {
        effect.SetActive(isFirstShow);
        picCrownIcon.SetActive(isShow);
        if (isFirstShow)
        {
            Node.PlayTweens(TweentriggerType.NON, FirstShowGroup);
        }
    }
}

/// <summary>One crown of the run's display, kept or lost.</summary>
public sealed class CrownPlayItem : Component
{
    public const int KeptGroup = 12;
    public const int LostGroup = 13;

    public Node picCrownIcon = null!;
    public Node picFailIcon = null!;

    public void SetCrown(bool isComplete)
    {
        picCrownIcon.SetActive(isComplete);
        picFailIcon.SetActive(!isComplete);
        Node.PlayTweens(TweentriggerType.NON, isComplete ? KeptGroup : LostGroup);
    }

    public void CloseAllIcon()
    {
        picCrownIcon.SetActive(false);
        picFailIcon.SetActive(false);
    }
}
