/*
 * Reads the bot's complexity every frame and mirrors it in a slider, a label and a colour, so it
 * needs no event to follow a change.
 */
using Game.Scripts.Game.Stories.Childrens.Field.Football.Complexity;

namespace DebugScene;

/// <summary>Shows a developer the bot's difficulty.</summary>
public sealed class EnemyComplexityPanel : Component
{
    public required Slider slider;
    public required Label sliderText;
    public required Image fillImage;
    public Color complexityUpColor = new(1, 0, 0);
    public Color complexityDownColor = new(0, 0, 1);

    protected override void Update()
    {
        var complexity = EnemyBotComplexityBuffer.GetEnemyComplexityNonCoefficient();
        slider.Value = complexity;
        // Reads back from the slider, so the label matches what the slider holds.
        sliderText.Text = $"{slider.Value}";
        // Zero takes the down colour.
        fillImage.Color = complexity > 0 ? complexityUpColor : complexityDownColor;
    }
}
