namespace QRV;

public partial class CanvasConstructor
{
    /// <summary>A switch whose left half is green while on and whose right half is red while off.</summary>
    public static Toggle AddToggle(UiRect parent, string label, bool isOn, Action<ChangeToggle, bool>? onChange)
    {
        var box = parent.AddBox("Toggle", ControlColor);
        var flag = box.AddBox("Flag", Color.White);
        var record = new ChangeToggle(flag, AddCaption(box, label), box.Node.Add(new Toggle { IsOn = isOn }));
        record.toggle.Changed += record.OnChange;
        record.OnChange(isOn);
        record.OnChangeEvent += onChange;
        return record.toggle;
    }

    /// <summary>The parts of a built toggle.</summary>
    public sealed record ChangeToggle(Image background, Label label, Toggle toggle)
    {
        public event Action<ChangeToggle, bool>? OnChangeEvent;

        public void OnChange(bool isOn)
        {
            var left = isOn ? 0 : 0.5f;
            background.UiRect.SetAnchors(new(left, 0), new(left + 0.5f, 1), Vec2.Zero);
            background.Color = Color.Hex(isOn ? 0x96dca0u : 0xd7a0a0u);
            OnChangeEvent?.Invoke(this, isOn);
        }
    }
}
