namespace Brimbolt.Game;

/// <summary>Something that the store sells.</summary>
public sealed class Q_Shop_Config : Row<Q_Shop_Config>
{
    public string describe { get; private set; } = "";
    public int nameIndex { get; private set; }

    /// <summary>Text id of a bargain's label.</summary>
    public int descIndex { get; private set; }

    /// <summary>A <c>ShopItemType</c>.</summary>
    public int type { get; private set; }

    /// <summary>2 is paid in diamonds, 3 in stars.</summary>
    public int getWay { get; private set; }

    public float cost { get; private set; }
    public int pointID { get; private set; }

    /// <summary>Rewards that are all granted, as "1|2", or drawn by weight, as "1,70|2,30".</summary>
    public string rewardID { get; private set; } = "";

    /// <summary>The highest comes first.</summary>
    public int sortIndex { get; private set; }

    public string icon { get; private set; } = "";

    /// <summary>1 for a bargain.</summary>
    public int isSuper { get; private set; }
}

/// <summary>An amount of one item.</summary>
public sealed class Q_Shop_Reward : Row<Q_Shop_Reward>
{
    public string describe { get; private set; } = "";
    public int ItemID { get; private set; }
    public int num { get; private set; }
}
