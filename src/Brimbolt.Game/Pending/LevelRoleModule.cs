namespace Brimbolt.Game;

// TODO stand-in until the real one is written.
public sealed partial class LevelRoleModule : Component
{
    public void HideUI() { }
}
