/*
 * Keeps a level's lock and selection, and shows both through its lock image, progress and pointer.
 * A press on an open button raises Pushed, then goes through Select, which raises Selected.
 * Selecting one button does not clear another, so whoever listens must call Unselect on the one
 * picked before.
 */
namespace Bunting.Game.Stories.Shared.Racing;

/// <summary>A numbered level: locked, or open with its stars; pressing an open one picks it.</summary>
public sealed class LevelButton : Component, IPointerDownHandler
{
    public int levelNumber;
    public required LevelProgress progress;
    public required SelectPointer selection;
    public required Label levelText;
    public required Image lockImage;

    bool isSelected;
    bool isLocked;
    bool selectOnStart;

    /// <summary>Raised with the level's number when it is picked.</summary>
    public event Action<int>? Selected;

    /// <summary>An open level pressed, just before it is picked.</summary>
    public event Action<LevelButton>? Pushed;

    public bool IsSelected => isSelected;

    public bool IsLocked => isLocked;

    public void Select()
    {
        // Selected is raised once per selection, until Unselect clears the flag.
        if (isSelected)
            return;
        isSelected = true;
        selection.ShowSelected();
        Selected?.Invoke(levelNumber);
    }

    public void Unselect()
    {
        isSelected = false;
        selection.HideSelected();
    }

    public void SetLevelNumber(int number)
    {
        levelNumber = number;
        levelText.Text = number.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    public void SetStars(int stars) => progress.ShowStars(stars);

    public void Unlock()
    {
        isLocked = false;
        lockImage.Node.SetActive(false);
        progress.Node.SetActive(true);
    }

    public void Unlock(int stars)
    {
        Unlock();
        SetStars(stars);
    }

    public void Lock()
    {
        isLocked = true;
        lockImage.Node.SetActive(true);
        progress.Node.SetActive(false);
    }

    /// <summary>
    /// Only sets a flag that Start reads, so it must be called before Start runs.
    /// </summary>
    public void SelectOnStart() => selectOnStart = true;

    void IPointerDownHandler.OnPointerDown(PointerEvent pointer)
    {
        if (isLocked)
            return;
        // Raised even if the button is already selected, when Select then does nothing.
        Pushed?.Invoke(this);
        Select();
    }

    /// <summary>
    /// Buttons begin open, so a Lock made before Awake would be undone.
    /// </summary>
    protected override void Awake() => Unlock();

    protected override void Start()
    {
        // Matches the pointer's picture to a selection made before Start; otherwise it begins
        // transparent.
        selection.Node.Require<Image>().Color = Color.White.WithAlpha(isSelected ? 1 : 0);
        if (selectOnStart)
            Select();
    }
}
