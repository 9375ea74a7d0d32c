namespace Brimbolt.Game;

// TODO stand-in until the screen is written.
public sealed partial class RankingViewModule() : ViewModule(ViewNames.m_RankingViewModule)
{
    protected override Node CreateRoot() => Node.Spawn(GetName());
}
