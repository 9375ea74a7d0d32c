namespace Brimbolt.Game;

/// <summary>The states of the role. "Emission" is a launch, "Combos" the sprint and "Reflex" a bounce off a jelly wall.</summary>
public enum PlayerType
{
    /// <summary>Seated in a launcher.</summary>
    LOAD,
    EMISSION,
    DEATH,
    CombosReach,
    CombosReady,
    CombosClose,
    CombosChest,

    /// <summary>Flying on beyond the finish line.</summary>
    EMISSIONSmall,
    JumpEmission,
    SprintEmission,
    ReadyReflex,
    RocketReady,
    RocketStay,
    RocketExit,
    Death_By_PoisonGas,
    Jump3Emission,
    Death_By_Bomb,
}
