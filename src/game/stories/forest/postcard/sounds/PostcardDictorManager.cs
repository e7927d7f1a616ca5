namespace Stories.Childrens.Forest.Postcard.Sounds;

/// <summary>What the narrator says while the child makes the card: a word for each tray, the tick, and the card sent.</summary>
public sealed class PostcardDictorManager : Component
{
    public void PlayMakeCard() => BasicDictor.SayPhrase("postcard_make_card");

    /// <summary>The words for each tray, in the order of the tabs.</summary>
    public IReadOnlyList<Action> TrayPhrases =>
    [
        () => BasicDictor.SayPhrase("postcard_pick_paper"),
        () => BasicDictor.SayPhrase("postcard_pick_frame"),
        () => BasicDictor.SayPhrase("postcard_pick_picture"),
        () => BasicDictor.SayPhrase("postcard_pick_greeting"),
    ];

    public void PlayTapTick() => BasicDictor.SayPhrase("postcard_tap_tick");

    public void PlaySent() => BasicDictor.SayPhrase("postcard_sent");
}
