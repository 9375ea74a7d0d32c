namespace Brimbolt.Game;

// TODO stand-in until the real one is written.
public enum PlayerType { LOAD, EMISSION, DEATH, CombosReach, CombosReady, CombosClose, CombosChest, EMISSIONSmall, JumpEmission, SprintEmission, ReadyReflex, RocketReady, RocketStay, RocketExit, Death_By_PoisonGas, Jump3Emission, Death_By_Bomb }
