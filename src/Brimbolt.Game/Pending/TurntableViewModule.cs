namespace Brimbolt.Game;

// TODO stand-in until the screen is written.
public sealed partial class TurntableViewModule() : ViewModule(ViewNames.m_TurntableViewModule)
{
    protected override Node CreateRoot() => Node.Spawn(GetName());
}
