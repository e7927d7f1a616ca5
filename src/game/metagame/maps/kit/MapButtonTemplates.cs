using Bunting.Game.Metagame.Buttons;
using Game.Scripts.Game.Stories.Childrens.Field.FieldMap.UI;

namespace Bunting.Game.Metagame.Maps;

/// <summary>Draws a map's buttons: its stories along the top, and the ways onward at the bottom right.</summary>
public static class MapButtonTemplates
{
    /// <summary>The room between the back button and the coins.</summary>
    const float RowWidth = 876, RowEnd = 390;

    const float LargestStory = 156, SmallestStory = 116, ZigzagDrop = 88;

    static readonly Color Finished = Color.Hex(0xd9d4df);

    extension(Node canvas)
    {
        /// <summary>The stories hang side by side, as large as fits; too many for one line zigzag.</summary>
        public List<MiniGameButtonProgress> AddStoryButtons(IReadOnlyList<Scenes> stories)
        {
            var room = RowWidth / stories.Count;
            var (size, zigzag) = (Mathx.Clamp(room, SmallestStory, LargestStory), room < SmallestStory ? ZigzagDrop : 0);
            var pitch = MathF.Min(size * 1.25f, (RowWidth - size) / Math.Max(1, stories.Count - 1));
            var span = (stories.Count - 1) * pitch;
            var first = new Vec2(MathF.Min(span / 2, RowEnd - size / 2) - span, -size / 2 - 10);
            return [.. stories.Select((story, i) => canvas.AddStoryButton(story, first + (i * pitch, -i % 2 * zigzag), size))];
        }

        public UIMediator AddMapInterface(IReadOnlyList<MiniGameButton> stories) => canvas.Add(new UIMediator
        {
            sceneButtons = [.. stories],
            beginUIButton = canvas.AddOnward("play", slide => new BeginUIButton { retractableUiElement = slide }),
            nextStateUIButton = canvas.AddOnward("cake", slide => new NextStateUIButton { retractableUiElement = slide }),
            finalStateUIButton =
                canvas.AddOnward("cake", slide => new NextStateUIButton { retractableUiElement = slide }, size: 200),
            waveButtonsPulsation = canvas.Add(new WaveButtonsPulsation
            {
                buttons = [.. stories.Select(story => story.Node)],
                interval = 2,
            }),
        });

        /// <summary>Its picture is named after the scene. It is ticked once the story is finished.</summary>
        MiniGameButtonProgress AddStoryButton(Scenes story, Vec2 at, float size)
        {
            var picture = "maps/stories/" + story.ToString().ToLowerInvariant();
            var button = canvas.AddButton(picture, Anchor.Top, at, size: (size, size)).Scaled(0);
            var tick = button.AddImage("ui/tick_badge", at: new Vec2(size, -size) * 0.28f, size: Vec2.One * size * 0.45f);
            button.DisabledTint = Finished;
            button.Add(new ButtonClickSound());
            return button.Add(new MiniGameButtonProgress
            {
                scene = story.ToString(),
                button = button,
                disableIfCompleteCount = true,
                lockedBadge = tick.Inactive().Node,
            });
        }

        T AddOnward<T>(string icon, Func<RetractableUiElement, T> onward, float size = 156) where T : UIButtonBase
        {
            var corner = new Vec2(-size / 2 - 26, size / 2 + 34);
            var button = canvas.AddPictureButton("ui/icons/" + icon, "green", Anchor.BottomRight, corner, size);
            button.Add(new ButtonClickSound());
            button.Add(new Sway { period = 1.6f, degrees = 5 });
            return button.Add(onward(button.Sliding()));
        }
    }
}
