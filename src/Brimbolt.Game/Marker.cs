namespace Brimbolt.Game;

// TODO remove once the project has a real type.
public static class GameMarker;
