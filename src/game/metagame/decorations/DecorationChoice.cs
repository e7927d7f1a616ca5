using Bunting.Game.Metagame.Buttons;

namespace Bunting.Game.Metagame.Decorations;

/// <summary>What a map's missions and interface need of its decoration choice.</summary>
public sealed record DecorationChoice(
    DecorationMediator Mediator, ConsumablePanelController Panel, GroupButtonPulsation Pulsation);
