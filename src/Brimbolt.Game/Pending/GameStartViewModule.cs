namespace Brimbolt.Game;

// TODO stand-in until the screen is written.
public sealed partial class GameStartViewModule() : ViewModule(ViewNames.GAME_START_VIEW)
{
    protected override Node CreateRoot() => Node.Spawn(GetName());
}
