namespace QRV;

/// <summary>Marks an object that should no longer be used: it complains and switches itself off.</summary>
public sealed class ObsoletedTemplateComponent : Component
{
    public string comment = "";

    protected override void Start()
    {
        Log.Error($"Game object {Node.Name} on scene {SceneDirector.Active.Name} are obsoleted: {comment}");
        Node.SetActive(false);
    }
}
