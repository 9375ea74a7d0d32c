/*
 * Lays out six tables as classes whose properties are the columns. The base class fills a row by
 * reflection: ID first, then the properties that have a setter, in the order of declaration,
 * choosing the read by type alone. Moving, adding or removing a property therefore shifts what the
 * later ones receive, while renaming one does not affect the reading. The class name doubles as
 * the table's name.
 */
namespace Brimbolt.Game;

/// <summary>A challenge. Nothing reads it.</summary>
public sealed class Q_Reward_Challenge : Row<Q_Reward_Challenge>
{
    public string describe { get; private set; } = "";
    public int taskType { get; private set; }
    public int taskNeedNum { get; private set; }
    public string explain { get; private set; } = "";
}

/// <summary>A step of a challenge. Nothing reads it.</summary>
public sealed class Q_Reward_Challenge_progress : Row<Q_Reward_Challenge_progress>
{
    public string describe { get; private set; } = "";
    public int TrailingValue { get; private set; }
    public int needNums { get; private set; }
}

/// <summary>A prize for a combo. Nothing reads it.</summary>
public sealed class Q_Reward_CombosChest : Row<Q_Reward_CombosChest>
{
    public string describe { get; private set; } = "";
    public int awardType { get; private set; }
    public int awardNum { get; private set; }
    public int weight { get; private set; }
}

/// <summary>A daily task. Nothing reads it.</summary>
public sealed class Q_Reward_Daily : Row<Q_Reward_Daily>
{
    public string describe { get; private set; } = "";
    public int taskType { get; private set; }
    public int taskNeedNum { get; private set; }
    public int rewardType { get; private set; }
    public int rewardValue { get; private set; }
    /// <summary>
    /// Columns seven to nine, counting ID as the first, are all strings, so swapping two would
    /// raise no error and only mix up their texts.
    /// </summary>
    public string explain { get; private set; } = "";
    public string conditionExplain { get; private set; } = "";
    public string completedExplain { get; private set; } = "";
    public int difficulty { get; private set; }
}

/// <summary>A prize for coming back. Nothing reads it.</summary>
public sealed class Q_Reward_Login : Row<Q_Reward_Login>
{
    public string describe { get; private set; } = "";
    /// <summary>
    /// The special pair is read before the normal pair.
    /// </summary>
    public int SpecialrewardType { get; private set; }
    public int SpecialrewardValue { get; private set; }
    public int NormalrewardType { get; private set; }
    public int NormalrewardValue { get; private set; }
    public int ContinuityDays { get; private set; }
}

/// <summary>A task. Nothing reads it.</summary>
public sealed class Q_Reward_Task : Row<Q_Reward_Task>
{
    public string describe { get; private set; } = "";
    /// <summary>
    /// The setter makes this a column; without it, conditionType would receive this value.
    /// </summary>
    public int TaskType { get; private set; }
    public int conditionType { get; private set; }
    public int conditionNum { get; private set; }
}
