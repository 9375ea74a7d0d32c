namespace Brimbolt.Game;

// TODO stand-in until the real one is written.
public abstract partial class ObstacleBase : Component;
