namespace Brimbolt.Game;

// TODO stand-in until the screen is written.
public sealed partial class PlayViewModule() : ViewModule(ViewNames.PLAY_VIEW)
{
    protected override Node CreateRoot() => Node.Spawn(GetName());
}
