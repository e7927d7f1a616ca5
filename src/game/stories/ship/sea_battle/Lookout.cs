using Bunting.Game.Stories.Shared;

namespace Game.Scripts.Game.Stories.Childrens.Boat.SeaBattle;

/// <summary>The birthday child at the rail, who cheers each pirate that goes down and is sorry for any other boat.</summary>
public sealed class Lookout : Component
{
    public required Character child;
    public required ShipsManager shipsManager;

    protected override void OnEnable() => shipsManager.OnHitShip += Watch;

    protected override void OnDisable() => shipsManager.OnHitShip -= Watch;

    void Watch(States sunk) => child.React(sunk == States.Enemy ? CharacterState.Joy : CharacterState.Sadness);
}
