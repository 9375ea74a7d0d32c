namespace Brimbolt.Game;

// TODO stand-in until the screen is written.
public sealed partial class SettingViewModule() : ViewModule(ViewNames.SETTING)
{
    protected override Node CreateRoot() => Node.Spawn(GetName());
}
