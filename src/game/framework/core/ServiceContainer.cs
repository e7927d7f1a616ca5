namespace QRV;

/// <summary>The object that outlives every scene and carries the framework's service components.</summary>
public static class ServiceContainer
{
    const int CanvasOrder = short.MaxValue - 1;

    static Node? container;
    static UiRect? canvas_container;

    public static Node gameObject => CheckContainer();

    /// <summary>The overlay that is drawn above everything else.</summary>
    public static UiRect canvas => CheckCanvas();

    public static Node CheckContainer()
    {
        if (container == null)
        {
            container = new Node("ServiceContainer");
            container.KeepAcrossScenes();
        }
        return container;
    }

    public static UiRect CheckCanvas()
    {
        if (canvas_container == null)
        {
            canvas_container = Canvas.CreateOverlay("ServiceCanvas", CanvasOrder).UiRect;
            canvas_container.Node.SetParent(gameObject, keepWorld: false);
        }
        return canvas_container;
    }

    public static T AddComponent<T>() where T : Component, new() => gameObject.Add(new T());

    public static Node Instantiate(Node template) => template.Copy(gameObject);

    public static T AddComponentUI<T>() where T : Component, new() => canvas.Node.Add(new T());

    /// <summary>
    /// Copies the template onto the canvas: beneath what is there when <paramref name="beginning"/>, else above it.
    /// </summary>
    public static Node InstantiateUI(Node template, bool beginning)
    {
        var copy = template.Copy(canvas.Node);
        if (template.Get<UiRect>() is { } rect)
            copy.Require<UiRect>().AnchoredPosition = rect.AnchoredPosition;
        if (beginning)
            copy.SiblingIndex = 0;
        return copy;
    }

    internal static bool IsContainer(SceneObject item) => ReferenceEquals(item, container);
}
