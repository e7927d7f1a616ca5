namespace Game.Scripts.Additions.UI;

/// <summary>A sliding bar whose fill eases to each new value.</summary>
public class ProgressBar : RetractableUiElement
{
    public Image fillImage = null!;
    public float fillTime = 0.2f;

    protected Tween? FillTween { get; private set; }

    public void SetProgress(float progressPercentage) => FillTween = fillImage.TweenFill(progressPercentage, fillTime);

    public void SetProgress(float maxValue, float currentValue) => SetProgress(maxValue == 0 ? 0 : currentValue / maxValue);
}
