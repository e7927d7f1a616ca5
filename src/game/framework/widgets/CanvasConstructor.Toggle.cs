namespace QRV;

public partial class CanvasConstructor
{
    /// <summary>How much of a toggle's width its lamp takes, at the left, beside the words.</summary>
    const float LampShare = 0.12f;

    /// <summary>A switch with a lamp at its left, green while it is on and red while it is off, beside its words.</summary>
    public static Toggle AddToggle(UiRect parent, string label, bool isOn, Action<ChangeToggle, bool>? onChange)
    {
        var box = parent.AddBox("Toggle", ControlColor);
        var flag = box.AddBox("Flag", Color.White);
        flag.UiRect.SetAnchors(Vec2.Zero, new(LampShare, 1), Vec2.Zero);
        var caption = AddCaption(box, label);
        caption.UiRect.SetAnchors(new(LampShare, 0), Vec2.One, Vec2.Zero);
        var record = new ChangeToggle(flag, caption, box.Node.Add(new Toggle { IsOn = isOn }));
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
            background.Color = Color.Hex(isOn ? 0x96dca0u : 0xd7a0a0u);
            OnChangeEvent?.Invoke(this, isOn);
        }
    }
}
