namespace Orvane;

/// <summary>Something that slides on and off the screen.</summary>
public interface IPanel
{
    void Show(float duration);

    void Hide(float duration);
}
