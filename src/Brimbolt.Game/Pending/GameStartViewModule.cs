/*
 * Spawns a root node named after the view; RespawnGame does nothing, and users of m_MainScrollView
 * must allow for null.
 */
namespace Brimbolt.Game;

// TODO stand-in until the screen is written.
public sealed partial class GameStartViewModule() : ViewModule(ViewNames.GAME_START_VIEW)
{
    public enum ViewState { Null = -1, MainView, StoreView, RoleView, ThemeView, OptionsView }

    public static Node? m_MainScrollView => null;
    public void RespawnGame() { }
    protected override Node CreateRoot() => Node.Spawn(GetName());
}
