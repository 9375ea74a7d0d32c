namespace Brimbolt.Engine;

/// <summary>The places in a step at which a service can work, in their order.</summary>
public enum StepPhase
{
    /// <summary>Before any hook: input reaches the widgets.</summary>
    Input,

    /// <summary>After updates and routines: tweens, animators and particles.</summary>
    Motion,

    /// <summary>After everything has moved, before late updates.</summary>
    Contacts,

    /// <summary>After destroyed objects have left the scene, before the store commits.</summary>
    AfterStep,
}

/// <summary>A service of the runtime that works once a step.</summary>
public interface IStepSystem
{
    StepPhase Phase { get; }

    void Step();
}
