namespace Bunting.Engine.Scenes;

public static class SceneObjectExtensions
{
    /// <summary>A real null for a destroyed object, since <c>?.</c>, <c>??</c> and patterns do not ask <c>==</c>.</summary>
    public static T? OrNull<T>(this T? item) where T : SceneObject => item is { IsDestroyed: false } ? item : null;

    /// <summary>Copies the component's whole node, as <see cref="Node.Copy"/> does, and returns the component's twin.</summary>
    public static T Copy<T>(this T original, Node? parent = null, Vec2? at = null) where T : Component =>
        NodeCopier.Copy(original, original.Node, parent, at);

    /// <summary>Switches the component's node off and returns the component: for what a scene builds hidden.</summary>
    public static T Inactive<T>(this T component) where T : Component
    {
        component.Node.SetActive(false);
        return component;
    }
}
