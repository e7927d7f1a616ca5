namespace Bunting.Engine.Ui;

/// <summary>Adds whole controls, placed as <see cref="WidgetBuilders"/> places everything.</summary>
public static class ControlBuilders
{
    /// <summary>How far beyond its picture a built control is hit.</summary>
    public const float HitPadding = 16;

    extension(SceneObject parent)
    {
        /// <summary>A picture that is pressed.</summary>
        public Button AddButton(
            Sprite sprite, Anchor anchor = Anchor.Center, Vec2 at = default, Action? onClick = null, Vec2? size = null) =>
            Padded(parent.AddImage(sprite, anchor, at, size)).Clickable(onClick);

        /// <summary>A picture that is covered by another while it is switched on.</summary>
        public Toggle AddToggle(Sprite off, Sprite on, Anchor anchor = Anchor.Center, Vec2 at = default, Vec2? size = null)
        {
            var image = Padded(parent.AddImage(off, anchor, at, size));
            return image.Node.Add(new Toggle { mark = image.AddImage(on).Stretched().Node });
        }

        /// <summary>A track with a fill that lies a margin inside it, and a handle when given one.</summary>
        public Slider AddSlider(
            Sprite track, Sprite fill, Sprite? handle, Anchor anchor = Anchor.Center, Vec2 at = default, Vec2? size = null)
        {
            var image = Padded(parent.AddImage(track, anchor, at, size));
            var inside = image.AddImage(fill).Stretched();
            inside.UiRect.SizeOffset = fill.PixelSize - track.PixelSize;
            return image.Node.Add(new Slider { fill = inside, handle = handle is null ? null : inside.AddImage(handle).UiRect });
        }

        /// <summary>A masked window on a row or a column that grows with what is added to its <c>content</c>.</summary>
        public ScrollView AddScrollView(
            Vec2 size, bool vertical = false, float spacing = 16, Anchor anchor = Anchor.Center, Vec2 at = default)
        {
            var window = parent.AddBox("Scroll View", Color.Clear, anchor, at, size);
            window.Node.Add(new ClipMask());
            var start = vertical ? Anchor.Top : Anchor.Left;
            var content = window.AddRect("Content", start, size: size).Pivoted(start);
            content.Node.Add(new LineLayout { Vertical = vertical, Spacing = spacing, Padding = spacing, FitContent = true });
            return window.Node.Add(new ScrollView { content = content, Horizontal = !vertical, Vertical = vertical });
        }

        /// <summary>A plain drop-down list, for grown-ups.</summary>
        public Dropdown AddDropdown(IEnumerable<string> options, Vec2 size, Anchor anchor = Anchor.Center, Vec2 at = default)
        {
            var box = parent.AddBox("Dropdown", Palette.Cream, anchor, at, size);
            return box.Node.Add(new Dropdown { options = [.. options], caption = box.AddLabel("", size.Y / 2, size: size) });
        }
    }

    static Image Padded(Image image)
    {
        image.HitPadding = HitPadding;
        return image;
    }
}
