namespace Tinkerfield.Game.Shell;

/// <summary>
/// The base of a component whose states a <see cref="StateEngine"/> on the same scene object runs. Its handlers are
/// methods named after a state and a moment, such as <c>Idle_Enter</c> or <c>Idle_OnFrame</c>.
/// </summary>
public abstract class StateBehaviour : Behaviour
{
    private StateEngine? _stateMachine;

    public StateEngine stateMachine => _stateMachine = _stateMachine.OrNone()
        ?? Get<StateEngine>()
        ?? throw new InvalidOperationException(
            "Please make sure StateEngine is also present on any StateBehaviour objects");

    public void Initialize<T>() where T : struct, Enum => stateMachine.Initialize<T>(this);

    public Enum? GetState() => stateMachine.GetState();

    public string GetStateString() =>
        stateMachine.StateName ?? throw new InvalidOperationException("No state has been entered yet");

    public virtual void ChangeState(Enum newState) => ChangeState(newState, StateTransition.Safe);

    public virtual void ChangeState(Enum newState, StateTransition transition) =>
        stateMachine.ChangeState(newState, transition);
}
