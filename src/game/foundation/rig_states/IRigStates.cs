namespace RigStateController;

/// <summary>A figure's states seen from one of them: whatever the figure, it can be told which to show.</summary>
public interface IRigStates<in TState>
    where TState : struct, Enum
{
    void Show(TState state);
}
