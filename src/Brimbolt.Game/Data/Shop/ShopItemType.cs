namespace Brimbolt.Game;

/// <summary>The category of a catalogue row.</summary>
public enum ShopItemType
{
    Gift = 1,
    Diamon = 2,
    Star = 3,
    GiftLimit = 4,
    HomePageGiftLimit = 5,
    RemoveADs = 6,
    Surprise = 7,
    ToolsGift = 8,
    Props = 100,
}

/// <summary>How a catalogue row is paid for. A row with any other value can't be bought.</summary>
public enum ShopItemGetWayType
{
    Diamon = 2,
    Star = 3,
}
