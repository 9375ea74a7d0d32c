namespace Brimbolt.Game;

// TODO stand-in until the screen is written.
public sealed partial class RespawnViewModule() : ViewModule(ViewNames.RESPAWN)
{
    protected override Node CreateRoot() => Node.Spawn(GetName());
}
