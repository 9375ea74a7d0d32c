/*
 * Reports a count of 0 for each prop and drops writes, so SetPropCount(Shield, 3) still reads back
 * 0.
 */
namespace Brimbolt.Game;

// TODO stand-in until the module is written.
public sealed partial class PropsDataModule : IQDataInterface
{
    public enum PropType { NewCannon = 1, BuffLine, SlowTime, JumpCannon1, JumpCannon3, Shield, NONE }

    public int GetPropCount(PropType type) => 0;

    public void SetPropCount(PropType type, int count) { }
    public string GetName() => DataNames.Props;
}
