namespace Brimbolt.Game;

/// <summary>Something that can be granted. Item 1 is stars.</summary>
public sealed class Q_Item_Award : Row<Q_Item_Award>
{
    public string describe { get; private set; } = "";

    /// <summary>An <c>AwardType</c>.</summary>
    public int type { get; private set; }

    /// <summary>The role of a role or of its pieces; the <c>PropType</c> of a prop.</summary>
    public int roleID { get; private set; }

    public int nameIndex { get; private set; }
    public string icon { get; private set; } = "";
}

/// <summary>The name of the <c>AwardType</c> that is its ID.</summary>
public sealed class Q_Reward_Award : Row<Q_Reward_Award>
{
    public string describe { get; private set; } = "";
    public int AwardType { get; private set; }
    public int descIndex { get; private set; }
}
