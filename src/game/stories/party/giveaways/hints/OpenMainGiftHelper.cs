/*
 * Gives the hints for the first two steps with the present, one after the other. For untying, the
 * finger simply rests on the box; for unwrapping, it rubs along a path in an endless loop that
 * pauses on touch and resumes when the child is idle again. Each step starts its watch with its
 * mission and ends it on the box's own event, which frees the shared detector for the next.
 */
namespace Game.Scripts.Game.Stories.Childrens.Giveaways.MainGift;

/// <summary>Shows an idle child how to untie the present, and then how to rub its paper away.</summary>
public sealed class OpenMainGiftHelper : GiveawaysHelper
{
    const float RubSeconds = 3;
    const float RestSeconds = 1;

    public required List<Node> helpFingerPath;
    public required MissionBase unpackGiftBoxRibbon;
    public required MissionBase unpackCleanWrap;
    public float timeToHelpOpenRibbon = 4;
    public float timeToHelpCleanWrap = 2.5f;

    Tween? demonstration;

    public void ShowFingerOnMainGiftBox()
    {
        finger.Node.Position = Boxes.MainGiftBox.Node.Position;
        finger.Show();
    }

    public void HideFingerOnMainGiftBox() => finger.Hide();

    protected override void Start()
    {
        finger.Hide();
        unpackGiftBoxRibbon.OnMissionStart += () => Watch(timeToHelpOpenRibbon, ShowFingerOnMainGiftBox, HideFingerOnMainGiftBox);
        // The box reports a click only while it is armed, so a stray tap doesn't end the watch.
        Boxes.MainGiftBox.OnClickOnBox += StopWatching;
        unpackCleanWrap.OnMissionStart += WatchWrap;
        Boxes.MainGiftBox.OnCleanGiftWrapComplete += FinishWrap;
    }

    void WatchWrap()
    {
        Watch(timeToHelpCleanWrap, PlayDemonstration, PauseDemonstration);
        // Puts the hand at the start of the path, because the strokes leave that point out.
        finger.Node.Position = helpFingerPath[0].Position;
    }

    void FinishWrap()
    {
        // StopWatching also calls PauseDemonstration, which hides the finger, so only the tween is
        // left to end.
        StopWatching();
        demonstration.KillIfValid();
    }

    void PlayDemonstration()
    {
        finger.Show();
        // Built on the first idle spell and kept, so later ones go on from where the hand was
        // paused.
        demonstration ??= RubThereAndBack();
        demonstration.Play();
    }

    void PauseDemonstration()
    {
        finger.Hide();
        demonstration?.Pause();
    }

    /// <summary>
    /// Over points A, B and C the hand goes to B and C, then back to B and A, so each loop ends
    /// where the next begins. Each way takes 0.5 + 3 + 1 seconds, 9 for the whole loop.
    /// </summary>
    Tween RubThereAndBack()
    {
        var points = helpFingerPath.ConvertAll(point => point.Position);
        var strokes = new Sequence();
        AppendStroke(strokes, Along(points), RestSeconds);
        AppendStroke(strokes, Along(Enumerable.Reverse(points)), RestSeconds);
        return strokes.SetTarget(this).SetLoops(Tween.Endless);

        // The hand is on the first point already.
        Tween Along(IEnumerable<Vec2> path) =>
            finger.Node.TweenPath(path.Skip(1), RubSeconds, PathType.CatmullRom).SetEase(Ease.Linear);
    }
}
