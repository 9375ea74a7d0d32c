namespace Brimbolt.Game;

/// <summary>The registry names of the states. Only the game state exists.</summary>
public static class StateNames
{
    public const string LOGIN = "LoginState";
    public const string GAME = "GameState";
}

/// <summary>One state of the application.</summary>
public abstract class QStateMachine
{
    public abstract string StateMachineName();

    public abstract void StateMachineEnter();

    public abstract void StateMachineExit();
}

/// <summary>The application's states by name, one of them current.</summary>
public class QStateMachineController : RegisterAble<string, QStateMachine>
{
    public QStateMachine? m_currentState { get; private set; }

    public void StateMachineRegister(QStateMachine state) => Register(state.StateMachineName(), state);

    public void StateMachineUNRegisterByName(string name) => UnRegister(name);

    public void StateMachineUNRegister(QStateMachine state) => UnRegister(state.StateMachineName());

    public T? GetState<T>(string name) where T : QStateMachine => GetByKey(name) as T;

    /// <summary>Enters the new state before it exits the old one.</summary>
    public void ActiveState(string name)
    {
        if (GetByKey(name) is { } state && state != m_currentState)
        {
            state.StateMachineEnter();
            m_currentState?.StateMachineExit();
            m_currentState = state;
        }
    }
}
