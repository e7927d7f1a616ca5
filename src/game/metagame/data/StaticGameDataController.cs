/*
 * Takes two records from the DataContainer once it is filled and then tells its listeners. Until
 * then ProgressData is null and reading any of the three levels throws.
 */
namespace Bunting.Game.Metagame.Data;

/// <summary>A scene's view of the progress levels and the coin reward.</summary>
public sealed class StaticGameDataController : Component
{
    public event Action? OnDataInitialized;

    public GameProgressData ProgressData { get; private set; } = null!;
    public InternalCurrencyRewardsData InternalCurrencyRewardsData { get; private set; } = null!;
    public float MaxProgress => ProgressData.MaxProgress;
    public float MiddleValue => ProgressData.MiddleProgress;
    public float HighValue => ProgressData.HighProgress;

    [Quack]
    public void Construct(DataContainer data) => data.WhenInitialized(() =>
    {
        (ProgressData, InternalCurrencyRewardsData) = (data.GameProgressData, data.InternalCurrencyRewardsData);
        // If the data is already there, this is raised within Construct; whoever subscribes later
        // misses it and has to read the properties.
        OnDataInitialized?.Invoke();
    });
}
