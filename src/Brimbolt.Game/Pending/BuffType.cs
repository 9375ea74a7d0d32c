namespace Brimbolt.Game;

// TODO stand-in until the real one is written.
public enum BuffType { NON, doubleGold, doubleScore, shield, sprint, Line, NewCannon, SlowTime, JumpCannon1, JumpCannon3, Shield }
