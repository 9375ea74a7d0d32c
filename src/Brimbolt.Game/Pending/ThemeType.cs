namespace Brimbolt.Game;

// TODO stand-in until the real one is written.
public enum ThemeType { Point = 1, Point1 }
