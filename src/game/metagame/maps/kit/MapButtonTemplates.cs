/*
 * Builds the pressable part of a map's canvas, as extension methods on its node. MapKit first
 * calls AddStoryButtons with the planned rows and the stories that can be loaded, then hands the
 * resulting buttons to AddMapInterface. That joins them with the onward buttons in one UIMediator,
 * through which the missions later show them. The private helpers each make one button with its
 * picture, sound and behaviour.
 */
using Bunting.Game.Metagame.Buttons;
using Game.Scripts.Game.Stories.Childrens.Field.FieldMap.UI;

namespace Bunting.Game.Metagame.Maps;

/// <summary>Draws a map's buttons: its stories along the top, and the ways onward at the bottom right.</summary>
public static class MapButtonTemplates
{
    static readonly Color Finished = Color.Hex(0xd9d4df);

    extension(Node canvas)
    {
        /// <summary>The stories that can be played, in the first of the places that the rows plan for all.</summary>
        public List<MiniGameButtonProgress> AddStoryButtons(StoryRows rows, IReadOnlyList<Scenes> built)
        {
            // Lay is asked for exactly as many places as there are stories here, so centres[i]
            // exists for each of them. It throws if they do not fit even at the least size.
            var (size, centres) = rows.Lay(built.Count);
            // Lay measures from the bottom left, but the buttons hang from the top middle, so this
            // point is taken away. A first-row button of 156 has its centre 10 + 78 pixels below
            // the top, which gives y = -88.
            var fromTop = new Vec2(Screen.Width / 2f, Screen.Height);
            return [.. built.Select((story, i) => canvas.AddStoryButton(story, centres[i] - fromTop, size))];
        }

        // The onward buttons all sit in the same corner, so they must not be on show together.
        // CheckProgressState in BeginMapMission shows at most one of the two cake buttons in a
        // call.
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
            // StoryRows spaces the buttons by this same padding. A larger one here would make
            // neighbours' hit areas overlap.
            button.Image.HitPadding = StoryRows.Pad;
            var tick = button.AddImage("ui/tick_badge", at: new Vec2(size, -size) * 0.28f, size: Vec2.One * size * 0.45f);
            button.DisabledTint = Finished;
            button.Add(new ButtonClickSound());
            // The scene is the enum member's name, the same text by which MapKit asks whether the
            // story can be loaded. The tick is handed over inactive, so it starts out hidden.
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
            // Half the size is added to each margin, so the gaps stay 26 pixels at the right and
            // 34 below whatever the size: 156 gives (-104, 112) and 200 gives (-126, 134).
            var corner = new Vec2(-size / 2 - 26, size / 2 + 34);
            var button = canvas.AddPictureButton("ui/icons/" + icon, "green", Anchor.BottomRight, corner, size);
            button.Add(new ButtonClickSound());
            button.Add(new Sway { period = 1.6f, degrees = 5 });
            return button.Add(onward(button.Sliding()));
        }
    }
}
