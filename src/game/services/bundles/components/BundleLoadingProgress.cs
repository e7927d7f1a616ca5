using System.Globalization;

namespace QRV.AssetBundles;

/// <summary>Shows how far a configured bundle has loaded, as the fill of an image and a percentage.</summary>
public class BundleLoadingProgress : BundleBehaviour
{
    /// <summary>The index of the bundle among the configured ones.</summary>
    public int bundle;

    /// <summary>Filled as far as the bundle has loaded.</summary>
    public Image? progress;

    public Label? percent;

    public ManagedBundle? managedBundle { get; private set; }

    /// <summary>The progress shown last; below nought, nothing has been shown yet.</summary>
    protected float lastValue { get; set; } = -1;

    public override void Init() => managedBundle = BundlesManager.GetBundle(bundle);

    protected override void Update()
    {
        if (managedBundle is null)
            return;
        var value = managedBundle.progress;
        if (value == lastValue)
            return;
        progress.OrNull()?.Fill = value;
        percent.OrNull()?.Text = value >= 1 ? " " : ((int)(value * 100)).ToString(CultureInfo.InvariantCulture) + "%";
        if (value >= 1)
            NextFrameCall.Add(Done);
        lastValue = value;
    }

    /// <summary>The frame after the bundle is in.</summary>
    protected virtual void OnDone()
    {
    }

    void Done()
    {
        if (this != null)
            OnDone();
    }
}
