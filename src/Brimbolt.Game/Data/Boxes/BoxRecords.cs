namespace Brimbolt.Game;

/// <summary>One of the start screen's box slots.</summary>
public sealed class BoxDataInfo
{
    public enum BoxStateType
    {
        Lock,
        Unlocking,
        UnLocked,
    }

    /// <summary>0 for an empty slot.</summary>
    public int boxID { get; set; }

    /// <summary>Seconds of unlocking left.</summary>
    public int leftTime { get; set; }

    public BoxStateType unlockState { get; set; }

    public bool isExist => boxID != 0;

    /// <summary>Null for a text that is not a slot's stored form.</summary>
    public static BoxDataInfo? Parse(string text) =>
        text.Split('|') is [var box, var state, var left]
        && Invariant.TryParse(box, out int id) && Invariant.TryParse(left, out int seconds)
        && Invariant.TryParse(state, out int stage) && Enum.IsDefined((BoxStateType)stage)
            ? new() { boxID = id, unlockState = (BoxStateType)stage, leftTime = seconds }
            : null;

    public override string ToString() => $"{boxID}|{(int)unlockState}|{leftTime}";
}

/// <summary>One reward of a box: so many of a <see cref="Q_Item_Award"/> item.</summary>
public sealed record BoxReward(int itemID, int num)
{
    public AwardType Kind => (AwardType)(Q_Item_Award.ById(itemID)?.type ?? 0);

    public string Icon => Data.Box.GetItemIconName(itemID);
}

/// <summary>A fixed part of a box: an amount, in at most <c>arrLimitUp</c> stacks of items from the pool <c>randID</c>.</summary>
public sealed record BoxFixedRewardInfo(AwardType type, int num, int randID, int arrLimitUp)
{
    public string Name => ViewTools.GetAwardTypeName(type);
}
