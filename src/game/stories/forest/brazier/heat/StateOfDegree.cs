using Game.Scripts.Game.Stories.Childrens.Field.Brazier.FirstScene.BrazierActions;

namespace Game.Scripts.Game.Stories.Childrens.Field.Brazier.FirstScene.Core;

/// <summary>A range of heat, both ends included, and what happens while the coals are in it.</summary>
public sealed record StateOfDegree(BrazierActionBase BrazierAction, float StartValue, float EndValue)
{
    public bool Contains(float degree) => StartValue <= degree && degree <= EndValue;
}
