namespace Brimbolt.Game;

/// <summary>The model of the role with the same ID, and its price in the showcase.</summary>
public sealed class Q_gift_Sheet1 : Row<Q_gift_Sheet1>
{
    public int NeedStar { get; private set; }
    public string RoleModelName { get; private set; } = "";
}
