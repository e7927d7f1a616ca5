namespace Bunting.Engine.Ui;

/// <summary>Keeps at most one of the toggles that name it switched on.</summary>
public sealed class ToggleGroup : Component
{
    /// <summary>Whether a click may switch off the toggle that is on.</summary>
    public bool AllowNone { get; set; }

    /// <summary>Those in the group's own tree that name it, inactive ones too.</summary>
    public List<Toggle> Toggles =>
        Node.Root.GetAllInChildren<Toggle>(includeInactive: true).FindAll(toggle => toggle.group == this);
}
