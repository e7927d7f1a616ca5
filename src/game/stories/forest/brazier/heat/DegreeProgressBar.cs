/*
 * Passes each reported share of heat, 0.5 for half the maximum, on to the pointer, and listens to
 * the static heat event just while the gauge is enabled.
 */
using Game.Scripts.Game.Stories.Childrens.Field.Brazier.FirstScene.Core;

namespace Game.Scripts.Game.Stories.Childrens.Field.Brazier.FirstScene.UI;

/// <summary>The gauge that shows how hot the coals are.</summary>
public sealed class DegreeProgressBar : RetractableUiElement
{
    public required Pointer pointer;

    public void SetPointerPosition(float percentValue) => pointer.SetPosition(percentValue);

    protected override void OnEnable() => DegreeController.OnPercentDegreeUpdate += SetPointerPosition;

    protected override void OnDisable() => DegreeController.OnPercentDegreeUpdate -= SetPointerPosition;
}
