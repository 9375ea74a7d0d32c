namespace Brimbolt.Game;

// TODO belongs with the run controller.
public enum GameType
{
    LOAD,
    STARUP,
    OVER,
    RESPAWN,
    ENDING,
}
