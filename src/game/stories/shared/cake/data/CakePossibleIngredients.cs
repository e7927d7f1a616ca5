using Game.Scripts.Additions.ScriptableObjects;

namespace Game.Stories.CookingCake.Cakes;

/// <summary>What one type of cake can be made of. Candles are the same for all types.</summary>
public sealed record CakePossibleIngredients(
    PossibleCakeLayers PossibleCakeLayers,
    PossibleCakeCreams PossibleCakeCreams,
    PossibleDecorations PossibleDecoration,
    PossibleFinalDecorations FinalDecorations);

public sealed class PossibleCakeLayers : PossibleEntities<CakeLayerData>;

public sealed class PossibleCakeCreams : PossibleEntities<CakeCreamData>;

public sealed class PossibleDecorations : PossibleEntities<CakeDecorationsData>;

public sealed class PossibleFinalDecorations : PossibleEntities<FinalDecorationData>;

public sealed class PossibleCakeCandles : PossibleEntities<CakeCandleData>;
