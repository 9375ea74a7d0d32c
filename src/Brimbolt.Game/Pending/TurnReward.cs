namespace Brimbolt.Game;

// TODO stand-in until the real one is written.
public sealed partial class TurnReward
{
    public int num;
    public string spriteName = "";
    public int type;
}
