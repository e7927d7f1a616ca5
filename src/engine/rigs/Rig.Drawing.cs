using System.Numerics;

namespace Bunting.Engine.Rigs;

public sealed partial class Rig
{
    /// <inheritdoc/>
    public override Rect Bounds
    {
        get
        {
            Rect? bounds = null;
            for (int slot = 0; slot < Data.Slots.Length; slot++)
            {
                if (BoxOf(slot) is { } box)
                    bounds = bounds?.Union(box) ?? box;
            }
            return (bounds ?? default).Transformed(ToWorld);
        }
    }

    /// <summary>The first slot that a <see cref="RigFront"/> draws in the rig's stead.</summary>
    internal int Split { get; set; } = int.MaxValue;

    /// <summary>Draws the figure as it stands, through the painter's transform, for a picture made without a camera.</summary>
    public void Paint(Painter painter) => DrawHalf(painter, front: false);

    internal void DrawHalf(Painter painter, bool front)
    {
        Span<int> order = stackalloc int[Data.Slots.Length];
        for (int slot = 0; slot < order.Length; slot++)
        {
            int place = slot;
            for (; place > 0 && DepthOf(order[place - 1]) > DepthOf(slot); place--)
                order[place] = order[place - 1];
            order[place] = slot;
        }

        var toWorld = ToWorld * painter.Transform;
        foreach (int slot in order)
        {
            if (slot >= Split == front && Wardrobe.Shown[slot] != null)
                DrawSlot(painter, slot, toWorld);
        }
    }

    protected internal override void Draw(Painter painter) => Paint(painter);

    // A slot is in front of all those on lower levels. A blend leaves fractions, which count as the nearest level.
    float DepthOf(int slot) => MathF.Round(Skeleton.OfSlot(slot, Channels.Order));

    void DrawSlot(Painter painter, int index, Matrix3x2 toWorld)
    {
        var slot = Data.Slots[index];
        var tint = Color.WithAlpha(Color.A * Mathx.Clamp01(Skeleton.OfSlot(index, Channels.Alpha)));
        float bend = Skeleton.OfSlot(index, Channels.Bend);
        painter.Transform = Skeleton[slot.Bone] * toWorld;
        if (slot.Limb is { } limb && Matrix3x2.Invert(Skeleton[slot.Bone], out var toBone))
            limb.Draw(painter, Skeleton.PositionOf(limb.EndBone).Transformed(toBone), bend, tint);
        else if (Wardrobe.Find(index, Wardrobe.Shown[index]) is { } attachment)
            painter.DrawSprite(attachment.Sprite, tint);
    }

    /// <summary>
    /// What it paints now, slot by slot: each picture with how opaque it is and what places it in the world. A limb,
    /// which is stroked rather than pictured, comes as its box with no picture.
    /// </summary>
    internal IEnumerable<(Sprite? Picture, Rect Local, float Alpha, Matrix3x2 ToWorld)> Parts()
    {
        for (int index = 0; index < Data.Slots.Length; index++)
        {
            var alpha = Color.A * Mathx.Clamp01(Skeleton.OfSlot(index, Channels.Alpha));
            if (Wardrobe.Shown[index] == null || BoxOf(index) is not { } box)
                continue;
            var bone = Data.Slots[index].Bone;
            if (Data.Slots[index].Limb != null)
                yield return (null, box, alpha, ToWorld);
            else if (Wardrobe.Find(index, Wardrobe.Shown[index]) is { } attachment)
                yield return (attachment.Sprite, attachment.Sprite.Bounds, alpha, Skeleton[bone] * ToWorld);
        }
    }

    Rect? BoxOf(int index)
    {
        var slot = Data.Slots[index];
        if (slot.Limb is { } limb)
            return Rect.FromCorners(Skeleton.PositionOf(slot.Bone), Skeleton.PositionOf(limb.EndBone)).Inflated(limb.Margin);
        return Wardrobe.Find(index, Wardrobe.Shown[index])?.Sprite.Bounds.Transformed(Skeleton[slot.Bone]);
    }
}
