using QRV_Tutorials;

namespace Stories.Childrens.Field.Fireworks.Hints;

/// <summary>Shows an idle child a finger that draws a curve across the sky, over and over, until the child touches.</summary>
public sealed class FireworksFingerTutorial : IdleHint
{
    public required List<Vec2> path;

    /// <summary>Units a second.</summary>
    public float speed = 4;

    bool isTutorialEnabled = true;
    FingerTutorial? tutorial;

    public void EnableTutorial() => isTutorialEnabled = true;

    public void DisableTutorial() => isTutorialEnabled = false;

    protected override void ShowHint() => ShowFinger();

    public void ShowFinger()
    {
        if (!isTutorialEnabled)
            return;
        StopFinger();
        tutorial = new FingerTutorial(new Drag(path, speed, PathType.CatmullRom).SetSpeedBase()).SetLoops(int.MaxValue);
        tutorial.Play();
    }

    public void StopFinger()
    {
        tutorial?.Stop();
        tutorial = null;
    }

    protected override void HideHint() => StopFinger();
}
