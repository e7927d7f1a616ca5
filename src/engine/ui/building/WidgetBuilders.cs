namespace Bunting.Engine.Ui;

/// <summary>
/// Adds widgets under a node, or under the node of any component. Each is placed by an anchor on its parent and the offset of
/// its pivot from there, in canvas units with y up: <c>canvas.AddImage("ui/coin", Anchor.TopRight, (-80, -70))</c>.
/// </summary>
public static class WidgetBuilders
{
    extension(SceneObject parent)
    {
        /// <summary>An empty rectangle, to hold or to mark.</summary>
        public UiRect AddRect(string name, Anchor anchor = Anchor.Center, Vec2 at = default, Vec2? size = null)
        {
            var point = anchor.Point();
            var rect = NodeOf(parent).AddChild(name).Add(new UiRect { AnchorMin = point, AnchorMax = point });
            rect.SizeOffset = size ?? rect.SizeOffset;
            rect.AnchoredPosition = at;
            return rect;
        }

        /// <summary>A picture at its own size unless given one, named after its file and with its pivot.</summary>
        public Image AddImage(Sprite sprite, Anchor anchor = Anchor.Center, Vec2 at = default, Vec2? size = null)
        {
            var rect = parent.AddRect(sprite.ShortName, anchor, at, size ?? sprite.PixelSize);
            rect.Pivot = sprite.Pivot;
            return rect.Node.Add(new Image { Sprite = sprite });
        }

        /// <summary>A plain colour; a clear one still catches presses.</summary>
        public Image AddBox(string name, Color color, Anchor anchor = Anchor.Center, Vec2 at = default, Vec2? size = null) =>
            parent.AddRect(name, anchor, at, size).Node.Add(new Image { Color = color });

        /// <summary>Plum text. Given a size it wraps and shrinks to fit; without, it is as long as it needs.</summary>
        public Label AddLabel(
            string text, float fontSize = 36, Anchor anchor = Anchor.Center, Vec2 at = default, Vec2? size = null) =>
            parent.AddRect("Label", anchor, at, size ?? new Vec2(fontSize, fontSize)).Node.Add(new Label
            {
                Text = text,
                FontSize = fontSize,
                Color = Palette.Plum,
                Wrap = size is not null,
                BestFit = size is not null,
            });

        /// <summary>A canvas on a thing in the world, on which one unit is one pixel of a picture.</summary>
        public Canvas AddWorldCanvas(Vec2 at = default, int order = 0, SortingLayer layer = SortingLayer.Default)
        {
            var node = NodeOf(parent).AddChild("Canvas", at);
            node.LocalScale = Vec2.One / Sprite.PixelsPerUnit;
            node.Add(new UiRect());
            return node.Add(new Canvas { Mode = CanvasMode.Free, SortingLayer = layer, SortingOrder = order });
        }

        /// <summary>Children side by side. Given no size, it is as wide as they need.</summary>
        public LineLayout AddRow(float spacing, Anchor anchor = Anchor.Center, Vec2 at = default, Vec2? size = null) =>
            parent.AddRect("Row", anchor, at, size).Node.Add(new LineLayout { Spacing = spacing, FitContent = size is null });

        /// <summary>Children one below another. Given no size, it is as high as they need.</summary>
        public LineLayout AddColumn(float spacing, Anchor anchor = Anchor.Center, Vec2 at = default, Vec2? size = null) =>
            parent.AddRect("Column", anchor, at, size).Node
                .Add(new LineLayout { Vertical = true, Spacing = spacing, FitContent = size is null });

        /// <summary>Children in equal cells, centred on the place given.</summary>
        public GridLayout AddGrid(int columns, Vec2 cell, float spacing, Anchor anchor = Anchor.Center, Vec2 at = default) =>
            parent.AddRect("Grid", anchor, at, new Vec2(columns * (cell.X + spacing) - spacing, cell.Y)).Node
                .Add(new GridLayout { Columns = columns, CellSize = cell, Spacing = spacing, FitContent = true });
    }

    static Node NodeOf(SceneObject item) => item as Node ?? ((Component)item).Node;
}
