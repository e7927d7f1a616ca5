namespace Stories.Children.Beach.SandCastle;

/// <summary>A shell, a starfish or a flag, pressed onto the face of whatever piece it is let go over.</summary>
public sealed class CastleDecoration : CastlePart
{
    /// <summary>How deep the point under it looks.</summary>
    const float Reach = 10;

    protected override void Drop()
    {
        if (PreparePlacing() is not { } joint)
        {
            Push();
            return;
        }

        Dragger.SetInteractable(false);
        Node.Position = joint.Node.Position;
        (image.SortingLayer, image.SortingOrder) = (SortingLayer.Default, joint.Parent.SortingOrder + joint.LayerModifyer);
        joint.Occupy();
        OnThisPartPlaced();
    }

    /// <summary>Of the pieces under it, nearest first, the first whose nearest face joint is free.</summary>
    CastleJoint? PreparePlacing()
    {
        foreach (var hit in PhysicsWorld.RaycastAll(Node.Position, Vec2.Zero, Reach))
        {
            if (hit.Collider.Get<CastlePart>() is { } part && part.GetClothestDecorJoint(Node) is { IsFree: true } joint)
                return joint;
        }

        PartInactive();
        return null;
    }
}
