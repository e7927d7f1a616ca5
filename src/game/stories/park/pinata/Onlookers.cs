/*
 * Subscribes to the combo's break while enabled and drops the same handler when disabled, so a
 * group enabled again still cheers once per break, each child holding joy.
 */
using Bunting.Game.Stories.Shared.Combo;
using Bunting.Game.Stories.Shared;

namespace Stories.Childrens.Field.Pinata;

/// <summary>The children who watch cheer whenever a combo ends.</summary>
public sealed class Onlookers : Component
{
    public required ComboCounter comboCounter;
    public required List<Spectator> children;

    protected override void OnEnable() => comboCounter.OnComboBreak += Cheer;

    protected override void OnDisable() => comboCounter.OnComboBreak -= Cheer;

    void Cheer() => children.ForEach(child => child.Hold(CharacterState.Joy));
}
