/*
 * Answers with fixed values: counts are 0, FatiguePoint is 10 and SetFatiguePoint reports success.
 * Writes are dropped, so setting videoRespawnTimes to 2 still reads back 0.
 */
namespace Brimbolt.Game;

// TODO stand-in until the module is written.
public sealed partial class GameDataModule : IQDataInterface
{
    public static int videoRespawnTimes { get => 0; set { } }
    public int StarCount => 0;
    public static void GameStart() { }
    public static int GetGameStartTimes() => 0;
    public static int GetGameTimes_Iap() => 0;
    public static int GetAD_interailTimes() => 0;
    public int GetDiamond() => 0;
    public void ChangeDiamond(int val) { }
    public void SetDis_Rate(float rate) { }
    public int FatiguePoint => 10;
    public bool SetFatiguePoint(int value) => true;
    public string GetName() => DataNames.GAME;
}
