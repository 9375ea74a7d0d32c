namespace Brimbolt.Game;

// TODO stand-in until the screen is written.
public sealed partial class TutorialViewModule() : ViewModule(ViewNames.TutorialViewModule)
{
    public void SetTutorialItem(QTutorialManager.TutorialItem item) { }
    protected override Node CreateRoot() => Node.Spawn(GetName());
}
