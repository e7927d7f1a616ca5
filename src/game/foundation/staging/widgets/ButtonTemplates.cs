namespace Bunting.Game.Foundation.Staging;

/// <summary>The game's buttons. Each is added to a canvas or a widget, as the engine's plain ones are.</summary>
public static class ButtonTemplates
{
    const float OnwardSize = 156;

    static readonly Vec2 OnwardCorner = (-104, 112);
    static readonly Vec2 CardSize = (120, 120);

    extension(SceneObject parent)
    {
        /// <summary>One of the buttons in ui/buttons, such as "play" or "replay".</summary>
        public Button AddRoundButton(
            string icon, Anchor anchor = Anchor.Center, Vec2 at = default, Action? onClick = null, float size = 120) =>
            parent.AddButton("ui/buttons/" + icon, anchor, at, onClick, (size, size));

        /// <summary>A blank round button of that colour with a picture of the scene's own on it.</summary>
        public Button AddPictureButton(
            Sprite picture, string color, Anchor anchor = Anchor.Center, Vec2 at = default, float size = 120)
        {
            var button = parent.AddRoundButton("blank_" + color, anchor, at, size: size);
            button.AddFitted(picture, margin: size * 0.21f);
            return button;
        }

        /// <summary>The big green button that slides in at the bottom right when the child may go on.</summary>
        public RetractableButton AddNextButton(string icon = "next") =>
            parent.AddRoundButton(icon, Anchor.BottomRight, OnwardCorner, size: OnwardSize).Sliding(new RetractableButton());

        /// <summary>A picture that keeps its proportions inside its parent, and leaves presses to that.</summary>
        public Image AddFitted(Sprite? picture, float margin = 0)
        {
            var image = parent.AddRect("Picture").Stretched(margin).Node;
            return image.Add(new Image { Sprite = picture, PreserveAspect = true, BlocksPointer = false });
        }

        /// <summary>A card with a picture on it; the picture may be left for a view or a holder to set.</summary>
        public Card AddCard(Sprite? picture = null, Vec2? size = null)
        {
            var frame = parent.AddImage("ui/card", size: size ?? CardSize);
            var image = frame.AddFitted(picture, margin: 18);
            image.UiRect.AnchoredPosition = (0, 5);
            return new Card(frame, image);
        }
    }
}
