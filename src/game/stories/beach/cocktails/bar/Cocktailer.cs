using VantoIC;
using Stories.Childrens.Beach.Cocktails.UI;
using Stories.Childrens.Field.Juice;

namespace Stories.Childrens.Beach.Cocktails;

/// <summary>
/// The juicer on the bar. It takes the wished fruit; every turn of its lever shakes it and pours a share of the cup, and
/// once the cup is full the child may carry it to the customer.
/// </summary>
public sealed class Cocktailer : Component
{
    const float ShakeSeconds = 1.6f;
    const float ShakeStrength = 0.2f;
    const float FlowSeconds = 0.08f;
    const float FillSeconds = 1;
    const float FruitShrink = 1.5f;
    const float FruitShrinkSeconds = 1;
    const float SuckInSeconds = 0.1f;

    /// <summary>The size of a fruit in the jar; fruits are drawn so that at this size each fills the jar.</summary>
    public const float InJarScale = 2;
    const float SecondsBeforeFruitGoes = 2;

    /// <summary>Its last point is where an accepted fruit ends.</summary>
    public required List<Node> suckInPath;

    /// <summary>The first is the intake; the k-th is where the fruit is on turn k.</summary>
    public required List<Node> ingredientPositions;
    public required Node handle;
    public required Node cupPosition;

    /// <summary>Where the full cup is carried: the customer's hand.</summary>
    public required Node targertPosition;
    public required JuiceFlow juiceFlow;
    public required RotatorController rotator;

    JuiceFlowSettings juiceFlowSettings = null!;
    BeachCocktailsSoundManager soundManager = null!;
    Sequence? cocktailSequence;
    Cup? cup;
    CocktailIngredientView? currentIngredient;
    int turnoverComplete;
    float fillingCup;

    public event Action? OnCupMoveToTarget;
    public event Action? OnFillingCup;

    public List<Node> SuckInPath => suckInPath;
    public List<Node> IngredientPositions => ingredientPositions;
    public Node HandlePosition => handle;
    public Node CupPosition => cupPosition;
    public Node TargetPosition => targertPosition;
    public RotatorController Rotator => rotator;

    [Quack]
    void Construct(JuiceFlowSettings settings, BeachCocktailsSoundManager sounds) =>
        (juiceFlowSettings, soundManager) = (settings, sounds);

    /// <summary>The fruit swells in the jar, and the stream takes its juice's colour.</summary>
    public Tween SuckIn(CocktailIngredientView view)
    {
        currentIngredient = view;
        juiceFlow.SetColor(view.Ingredient?.Color ?? Color.White);
        return view.Node.TweenScale(InJarScale, SuckInSeconds).SetEase(Ease.Linear);
    }

    public void DoCocktailAnimation(Cup newCup)
    {
        cup = newCup;
        cup.InitDragNDrog(cupPosition, targertPosition);
        cup.onFilling += FillingComplete;
        if (cup.DragNDrop is { } drag)
            drag.OnMovementToTargetComplete += MoveCupToTarget;
        cup.SetJuiceColor(juiceFlow.JuiceColor);
        (turnoverComplete, fillingCup) = (0, 0);
        rotator.ReloadRotator();
    }

    protected override void OnEnable() => rotator.OnTurnoverCompleted += FillingCup;

    protected override void OnDisable() => rotator.OnTurnoverCompleted -= FillingCup;

    void FillingCup()
    {
        if (cup is not { } filled || currentIngredient is not { } fruit)
            return;
        juiceFlow.ApplySettings(juiceFlowSettings.GetJuiceFlowSettings(filled));
        juiceFlow.Setup();

        cocktailSequence.KillIfValid();
        var position = ingredientPositions[Math.Min(turnoverComplete, ingredientPositions.Count - 1)];
        fruit.Node.TweenMove(position.Position, ShakeSeconds);
        fruit.Node.TweenScale(fruit.Node.LocalScale.X / FruitShrink, FruitShrinkSeconds);

        fillingCup += 1f / rotator.Turnover;
        var sequence = cocktailSequence = new Sequence();
        soundManager.PlayJuicerOperation();
        sequence.Append(Node.TweenShakePosition(ShakeSeconds, ShakeStrength, 10, 90, fadeOut: true).SetEase(Ease.Linear));
        sequence.Append(juiceFlow.FlowOut(FlowSeconds).OnComplete(soundManager.PlayDrizzle));
        sequence.Append(filled.FillingAnimation(fillingCup, FillSeconds));
        sequence.Append(juiceFlow.FinishFlowOut(FlowSeconds));
        sequence.SetTarget(Node);

        turnoverComplete++;
        if (turnoverComplete != rotator.Turnover)
            return;
        rotator.DeactivateInteractive();
        this.AfterRealSeconds(SecondsBeforeFruitGoes, fruit.Push);
    }

    void FillingComplete()
    {
        if (cup?.DragNDrop is { } drag)
            drag.Interactable = true;
        OnFillingCup?.Invoke();
    }

    void MoveCupToTarget(DragNDrop2D drag)
    {
        drag.OnMovementToTargetComplete -= MoveCupToTarget;
        if (cup is { } served)
            served.onFilling -= FillingComplete;
        OnCupMoveToTarget?.Invoke();
    }
}
