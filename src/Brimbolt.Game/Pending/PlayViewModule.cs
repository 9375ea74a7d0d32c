namespace Brimbolt.Game;

// TODO stand-in until the screen is written.
public sealed partial class PlayViewModule() : ViewModule(ViewNames.PLAY_VIEW)
{
    public void OpenCannonRotateGuide(QVBoomAbstract launcher, int step) { }
    public void CloseCannonRotateGuide() { }
    protected override Node CreateRoot() => Node.Spawn(GetName());
}
