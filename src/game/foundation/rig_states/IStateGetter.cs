namespace RigStateController;

/// <summary>Pairs a state's name with the component that plays it.</summary>
public interface IStateGetter<out TState>
{
    TState StateName { get; }
    RigState RigState { get; }
}
