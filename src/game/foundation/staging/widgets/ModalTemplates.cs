namespace Bunting.Game.Foundation.Staging;

/// <summary>
/// The panels that lie over a whole scene. Pause and quit both answer Escape, so a scene takes one or the other.
/// </summary>
public static class ModalTemplates
{
    const int OverlayOrder = 1000;

    static readonly Vec2 SwitchSize = (140, 140);
    static readonly Vec2 FlagCardSize = (184, 156);

    extension(Node canvas)
    {
        /// <summary>Escape pauses the scene behind one big green button. Its buttons click through the pause.</summary>
        public PausePanel AddPausePanel()
        {
            var (root, blocker, box) = Modal(canvas, "Pause", "ui/panel_sky", (420, 420));
            AddBadge(box, "pause", Resume);
            box.AddButton("ui/buttons/play", at: (0, -12), onClick: Resume, size: (230, 230)).Add(new ButtonClickSound());
            return root.Add(new PausePanel { pannel = box.Node, blocker = blocker });
        }

        /// <summary>Escape asks whether to leave the game.</summary>
        public QuitMenu AddQuitQuestion() => canvas.AddChild("Quit Question").Add(new QuitMenu());

        /// <summary>A cog that opens the sound switches and the flags of the languages.</summary>
        public SettingsPanel AddSettings(Anchor anchor = Anchor.TopRight, Vec2? at = null)
        {
            var (root, blocker, box) = Modal(canvas, "Settings", "ui/panel_violet", (640, 540));
            var panel = root.Add(new SettingsPanel { pannel = box.Node, blocker = blocker, contains_external_links = true });
            AddBadge(box, "settings", () => panel.ShowPannel(false));

            var switches = box.AddRow(40, at: (0, 112));
            AddSwitch(switches, AudioToggle.Toggles.Sounds, "sound_on", "sound_off");
            AddSwitch(switches, AudioToggle.Toggles.Music, "music_on", "music_off");
            AddSwitch(switches, AudioToggle.Toggles.Vibro, "vibration", "blank_grey").mark!.AddImage("ui/icons/vibration");

            var flags = box.AddRow(36, at: (0, -66));
            var group = flags.Node.Add(new ToggleGroup());
            foreach (var language in Languages.available_languages)
                AddFlag(flags, language, group);

            box.AddButton("ui/buttons/tick", Anchor.Bottom, (0, 22), () => panel.ShowPannel(false), SwitchSize)
                .Clicked += PlayClick;
            canvas.AddButton("ui/buttons/settings", anchor, at ?? new Vec2(-76, -76), panel.OpenSettingsPannel)
                .Clicked += PlayClick;
            return panel;
        }
    }

    static (Node Root, Node Blocker, Image Box) Modal(Node canvas, string name, Sprite frame, Vec2 size)
    {
        var root = Canvas.CreateOverlay(name, OverlayOrder).Node;
        root.MoveTo(canvas.Scene);
        root.Add(new PointerShield());
        var blocker = root.AddBox("Blocker", ServiceTemplates.Dimming).Stretched().Inactive();
        return (root, blocker.Node, root.AddImage(frame, size: size).Inactive());
    }

    // It names the panel, but it looks like a button, so a press on it closes the panel too, with a click.
    static void AddBadge(Image box, string icon, Action close) =>
        box.AddButton("ui/buttons/" + icon, Anchor.Top, (0, -12), close, (104, 104)).Add(new ButtonClickSound());

    static Toggle AddSwitch(LineLayout row, AudioToggle.Toggles kind, string sounding, string silenced)
    {
        var toggle = row.AddToggle("ui/buttons/" + sounding, "ui/buttons/" + silenced, size: SwitchSize);
        toggle.Node.Add(new AudioToggle { ToggleType = kind });
        toggle.Node.Add(new PointerTrigger { onClick = PlayClick });
        return toggle;
    }

    static void AddFlag(LineLayout row, Languages.Language language, ToggleGroup group)
    {
        var toggle = row.AddToggle("ui/card", "ui/card_selected", size: FlagCardSize);
        toggle.Node.Name = language.ToString();
        toggle.group = group;
        toggle.mark!.AddImage("ui/tick_badge", Anchor.TopRight, (-8, -8), (56, 56));
        toggle.AddImage("ui/flags/" + language.ToString().ToLowerInvariant(), at: (0, 2));
        toggle.Node.Add(new LangToggle { lang = language });
        toggle.Node.Add(new PointerTrigger { onClick = PlayClick });
    }

    static void Resume() => PauseManager.SetPause(false);

    static void PlayClick() => SoundsController.PlaySound(SoundNames.RoundButtonClick);
}
