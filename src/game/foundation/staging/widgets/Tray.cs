using Additions.Holders;
using Additions.UI.SelectableElements;
using Game.Scripts.Additions.ScriptableObjects;

namespace Bunting.Game.Foundation.Staging;

/// <summary>A wooden tray along one edge of the screen, whose cards scroll when there are more than fit.</summary>
public sealed class Tray
{
    const float Thickness = 172;
    const float Rim = 16;
    const float Spacing = 8;
    const float CardPitch = 120 + Spacing;
    const float EdgeGap = 12;

    readonly Anchor edge;

    /// <summary>
    /// A tray at the left, right, top or bottom with room for that many cards. A half lets the next one peep in.
    /// </summary>
    public Tray(SceneObject canvas, Anchor edge, float cards = 4.5f)
    {
        this.edge = edge;
        var length = cards * CardPitch + Spacing + 2 * Rim;
        var size = IsUpright ? new Vec2(Thickness, length) : new Vec2(length, Thickness);
        var inwards = Vec2.One - edge.Point() * 2;
        Frame = canvas.AddImage("ui/tray", edge, inwards * (Thickness / 2 + EdgeGap), size);
        ScrollView = Frame.AddScrollView(size - Vec2.One * 2 * Rim, IsUpright, Spacing);
    }

    public Image Frame { get; }

    public ScrollView ScrollView { get; }

    /// <summary>The parent of the cards.</summary>
    public Node Content => ScrollView.content.Node;

    bool IsUpright => edge is Anchor.Left or Anchor.Right;

    DragableObjectHolder.Direction IntoTheScene => edge switch
    {
        Anchor.Left => DragableObjectHolder.Direction.Right,
        Anchor.Right => DragableObjectHolder.Direction.Left,
        Anchor.Top => DragableObjectHolder.Direction.Down,
        _ => DragableObjectHolder.Direction.Up,
    };

    /// <summary>Makes it a sliding panel of choices, on which each element of the panel's collection gets a card.</summary>
    public void Choices<TView, TElement, TCollection>(
        PreloadingSelectableElementsPanel<TView, TElement, TCollection> panel, Func<Card, TView> view)
        where TView : SelectableElementView<TElement>
        where TElement : IIDable
        where TCollection : PossibleEntities<TElement>
    {
        (panel.content, panel.viewTemplate) = (Content, CardTemplate(view));
        Frame.Sliding(panel);
    }

    /// <summary>
    /// Makes it a row of holders that parts are dragged out of. That is easiest from the right edge or the top.
    /// </summary>
    public HoldersController Holders<THolder>(ObjectFabrick fabrick, THolder holder) where THolder : DragableObjectHolder
    {
        holder.dragDirection = IntoTheScene;
        var template = CardTemplate(card =>
        {
            holder.objectImage = card.Picture;
            return holder;
        });
        ScrollView.Node.Add(new HoldersScrollRectController { comonHorizontal = !IsUpright, comonVertical = IsUpright });
        return Frame.Node.Add(new HoldersController { fabrick = fabrick, holderTemplate = template, holdersParent = Content });
    }

    static T CardTemplate<T>(Func<Card, T> component) where T : Component
    {
        var card = Node.Template("Cards").AddCard();
        return card.Node.Add(component(card));
    }
}
