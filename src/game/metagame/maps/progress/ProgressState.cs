namespace Game.Scripts.Game.Stories.Childrens.Field.FieldMap.Core;

/// <summary>Whether the child may go on from a map to the cake, or must.</summary>
public enum ProgressState { NotReadyToNextState, ReadyToNextState, GoToNextState }
