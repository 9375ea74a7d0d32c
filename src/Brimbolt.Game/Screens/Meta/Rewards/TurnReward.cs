namespace Brimbolt.Game;

/// <summary>One reward as the pop-up shows it.</summary>
public sealed class TurnReward
{
    public int num;
    public string spriteName = "";

    /// <summary>An <see cref="AwardType"/>.</summary>
    public int type;
}
