namespace Brimbolt.Game;

// TODO stand-in until the real one is written.
public enum LadderReportType { NON, Up, Stay, Down }
