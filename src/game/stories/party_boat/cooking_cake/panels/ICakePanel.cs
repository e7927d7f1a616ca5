using Additions.UI.SelectableElements;

namespace Game.Stories.CookingCake;

/// <summary>Any of the kitchen's panels, whatever it offers.</summary>
public interface ICakePanel : IElementsPanel
{
    TutorPanel Tutor { get; }

    Node? RandomItemView { get; }
}
