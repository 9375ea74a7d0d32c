namespace Brimbolt.Game;

// TODO stand-in until the real one is written.
public sealed partial class LadderDataElement
{
    public Q_Ladder_Ladder LadderData => Q_Ladder_Ladder.All[0];
}
