using Additions.Holders;
using Wirejet.Core.Extensions;
using Pool;

namespace Stories.Childrens.Beach.Cocktails.UI;

/// <summary>
/// A fruit dragged from the tray. Brought near the juicer's intake it lets go by itself: the wished fruit goes in, any
/// other is refused with a puff, and so is one let go anywhere else.
/// </summary>
public sealed class CocktailIngredientView : HoldableObject
{
    public const float IntakeDistance = 2;
    const float LiftSeconds = 0.3f;
    const float IntoSeconds = 0.3f;
    const int InsideOrder = -4;
    const int DraggedOrder = 20;
    static readonly Vec2 Lift = (0, 3);

    public CocktailIngredientName ingredientName;

    Cocktailer cocktailer = null!;
    CocktailRequester cocktailRequester = null!;
    BeachCocktailsSoundManager soundManager = null!;
    CocktailCharacters cocktailCharacters = null!;
    ParticlesLauncher particlesLauncher = null!;
    bool isDrag;

    /// <summary>Raised when an accepted fruit has reached the juicer's intake.</summary>
    public static event Action<CocktailIngredientView>? OnMoveCoctaler;

    public CocktailIngredientName IngredientName => ingredientName;

    /// <summary>Set when the fruit is loaded into the juicer.</summary>
    public CocktailIngredient? Ingredient { get; set; }

    [Quack]
    void Construct(Cocktailer juicer, CocktailRequester requester, BeachCocktailsSoundManager sounds,
        CocktailCharacters customers, ParticlesLauncher puff) =>
        (cocktailer, cocktailRequester, soundManager, cocktailCharacters, particlesLauncher) =
        (juicer, requester, sounds, customers, puff);

    public override void Push() => IngredientPool.Instance.Push(this);

    public override void OnPop()
    {
        base.OnPop();
        Dragger.SetInteractable(true);
        (Image.SortingLayer, Image.SortingOrder) = (SortingLayer.UI, DraggedOrder);
    }

    protected override void DragStart()
    {
        isDrag = true;
        base.DragStart();
    }

    protected override void PhysicsUpdate()
    {
        if (isDrag && IsAtIntake)
            EndDrag();
    }

    protected override void DragEnd()
    {
        isDrag = false;
        if (IsAtIntake && cocktailRequester.TryAccept(ingredientName))
        {
            // Taken: it is the juicer's now, and no finger may carry it off again.
            Dragger.SetInteractable(false);
            MoveToCoctaler();
        }
        else
        {
            if (!cocktailRequester.CompareIngredient(ingredientName))
            {
                soundManager.PlayNegative();
                cocktailCharacters.CurrentCharacter?.SetAnimation(CharacterState.Negative);
            }
            particlesLauncher.SetPos(Node.Position);
            particlesLauncher.Launch();
            Push();
        }
        base.DragEnd();
    }

    bool IsAtIntake => Vec2.Distance(Node.Position, cocktailer.IngredientPositions[0].Position) < IntakeDistance;

    void MoveToCoctaler()
    {
        (Image.SortingLayer, Image.SortingOrder) = (SortingLayer.Default, DraggedOrder);
        var sequence = new Sequence();
        sequence.Append(Node.TweenMove(cocktailer.IngredientPositions[0].Position + Lift, LiftSeconds));
        sequence.AppendCallback(() =>
        {
            Node.SetParent(cocktailer.Node);
            Image.SortingOrder = InsideOrder;
        });
        sequence.Append(Node.TweenMove(cocktailer.SuckInPath[^1].Position, IntoSeconds));
        sequence.SetTarget(Node).OnComplete(() => OnMoveCoctaler?.Invoke(this));
    }
}

/// <summary>The fruits that were refused or used up.</summary>
public sealed class IngredientPool : TransformPool<CocktailIngredientView, IngredientPool>;

/// <summary>Makes the tray's fruits, each given the scene's services as it is taken.</summary>
public sealed class IngredientFabric : ObjectFabrick
{
    protected override void Initialize<T>(T part) => part.Quack();
}

/// <summary>Holds the fruit last taken by the juicer, and lets the one before it go.</summary>
public sealed class CocktailIngredientViewer : Component
{
    CocktailIngredientView? cocktailIngredientView;

    public CocktailIngredientView? IngredientView => cocktailIngredientView;

    public void VieweIndredient(CocktailIngredientView view)
    {
        if (cocktailIngredientView != null && cocktailIngredientView != view)
            cocktailIngredientView.Push();
        cocktailIngredientView = view;
    }

    protected override void OnEnable() => CocktailIngredientView.OnMoveCoctaler += VieweIndredient;

    protected override void OnDisable() => CocktailIngredientView.OnMoveCoctaler -= VieweIndredient;
}
