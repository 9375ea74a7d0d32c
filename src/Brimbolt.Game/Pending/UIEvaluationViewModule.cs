namespace Brimbolt.Game;

// TODO stand-in until the screen is written.
public sealed partial class UIEvaluationViewModule() : ViewModule(ViewNames.UIEvaluationViewModule)
{
    protected override Node CreateRoot() => Node.Spawn(GetName());
}
