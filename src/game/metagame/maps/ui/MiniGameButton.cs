using Game.Scripts.Game.Stories.Childrens.Field.FieldMap.Core;

namespace Game.Scripts.Game.Stories.Childrens.Field.FieldMap.UI;

/// <summary>A map's way into one story.</summary>
public class MiniGameButton : Component
{
    public required string scene;
    public required Button button;
    public Vec2 startScale = Vec2.One;

    /// <summary>Shown while the button cannot be pressed.</summary>
    public Node? lockedBadge;

    Tween? showHide;

    public event Action<MiniGameButton>? OnButtonClick;

    public string NameOfScene => scene;
    public bool IsInteractable => button.Interactable;
    public Vec2 StartScale => startScale;

    public void ShowHide(bool isShow, float duration)
    {
        showHide.KillIfValid();
        showHide = Node.TweenScale(isShow ? startScale : Vec2.Zero, duration);
    }

    public void EnableDisableInteractable(bool isActive)
    {
        button.Interactable = isActive;
        lockedBadge?.SetActive(!isActive);
    }

    /// <summary>Counts the entry, and leaves for the story.</summary>
    public virtual void GoToSceneLogic()
    {
        DataEnterToMiniGameManager.AddCountEnterToMiniGame(scene, 1);
        SceneLoaderBase.SwitchToScene(scene);
    }

    protected override void Start() => button.Clicked += Click;

    // A story's button, pressed while the map is being left, neither counts nor leaves.
    void Click()
    {
        if (SceneLoaderBase.IsLoadingLevel())
            return;
        OnButtonClick?.Invoke(this);
        GoToSceneLogic();
    }
}
