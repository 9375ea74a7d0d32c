namespace Brimbolt.Game;

public enum CurrencyType
{
    star = 1,
    Christmas,
    Rolepiece,
    Diamonds,
    fatiguePoint,
    Role,
}

/// <summary>What a reward can be, as the tables number it.</summary>
public enum AwardType
{
    NON,
    Star,
    Skin,
    Tailing,
    Christmasmoney,
    Shield,
    Rolepiece,
    Diamonds,

    /// <summary>Doubles the score for good.</summary>
    DoubleIntegral,
    RemoveAD,

    /// <summary>Energy.</summary>
    Fatigue,
    Prop,
    Role,
}

public enum FlyEffType
{
    Star,
    Diamon,
}

/// <summary>The size of a reward burst, as its number of flying icons.</summary>
public enum FlyEffNumType
{
    Small = 5,
    Normal = 10,
    Large = 15,
}
