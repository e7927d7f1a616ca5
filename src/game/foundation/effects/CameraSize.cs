namespace Additions.Effects;

/// <summary>Zooms the camera on its node.</summary>
public class CameraSize : Effect
{
    public float targetSize;
    public float sizeTime;

    protected override void EffectLogic() => NewRun().Append(Node.Require<Camera>().TweenSize(targetSize, sizeTime));
}
