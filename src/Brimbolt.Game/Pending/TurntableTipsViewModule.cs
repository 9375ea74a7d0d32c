/*
 * Shares a static list of rewards that ViewOpen empties, so rewards must be added after opening or
 * they are lost. The other static properties read null or false whatever is assigned.
 */
namespace Brimbolt.Game;

// TODO stand-in until the screen is written.
public sealed partial class TurntableTipsViewModule() : ViewModule(ViewNames.TurntableTipsViewModule)
{
    private static readonly Slot<List<TurnReward>> Listed = new(() => []);

    public static Q_Turntable_table? _reward { get => null; set { } }

    public static TurnReward? Reward { get => null; set { } }

    public static bool IsInGame { get => false; set { } }

    public static List<TurnReward> listReward => Listed.Value;

    public override void ViewOpen() => listReward.Clear();

    protected override Node CreateRoot() => Node.Spawn(GetName());
}
