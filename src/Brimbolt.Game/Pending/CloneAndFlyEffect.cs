namespace Brimbolt.Game;

// TODO stand-in until the real one is written.
public sealed partial class CloneAndFlyEffect : Component
{
    public void Load(Vector3 start, Vector3 end, int num, FlyEffType type) { }
}
