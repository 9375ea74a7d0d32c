namespace Brimbolt.Game;

// TODO stand-in until the screen is written.
public sealed partial class RespawnViewModule() : ViewModule(ViewNames.RESPAWN)
{
    public void DeploySkill() { }
    public void DeployVideoAndGold(int respawnTimes) { }
    public void SetPlayerDie(PlayerType dieType) { }
    protected override Node CreateRoot() => Node.Spawn(GetName());
}
