namespace QRV;

/// <summary>The object that outlives every scene and carries the framework's service components.</summary>
public static partial class ServiceContainer
{
    static Node? container;

    public static Node gameObject => CheckContainer();

    public static Node CheckContainer()
    {
        if (container == null)
        {
            container = new Node("ServiceContainer");
            container.KeepAcrossScenes();
        }
        return container;
    }

    public static T AddComponent<T>() where T : Component, new() => gameObject.Add(new T());

    public static Node Instantiate(Node template) => template.Copy(gameObject);

    internal static bool IsContainer(SceneObject item) => ReferenceEquals(item, container);
}
