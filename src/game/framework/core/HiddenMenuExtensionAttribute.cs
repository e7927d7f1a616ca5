namespace QRV;

/// <summary>Marks a static, non-public method that adds items to a section of the hidden developer menu.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class HiddenMenuExtensionAttribute(HiddenMenuExtension type) : Attribute
{
    public HiddenMenuExtension type { get; } = type;

    public int priority { get; set; }
}
