namespace Game.Stories.Childrens.Field.Clown;

/// <summary>A trick that a button starts: the clown's animation for it, and which routine times its sounds.</summary>
public sealed class Focus(string animationName, FocusType focusType)
{
    public string animationName = animationName;
    public FocusType focusType = focusType;

    public string AnimationName => animationName;
    public FocusType FocusType => focusType;
}
