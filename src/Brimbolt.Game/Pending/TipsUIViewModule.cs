namespace Brimbolt.Game;

// TODO stand-in until the screen is written.
public sealed partial class TipsUIViewModule() : ViewModule(ViewNames.TipsUI)
{
    protected override Node CreateRoot() => Node.Spawn(GetName());
}
