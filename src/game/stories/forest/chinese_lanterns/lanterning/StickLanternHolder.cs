namespace Stories.Childrens.Field.ChineseLanterns.Lanterning;

/// <summary>A stick in the ground with a hook, under which a lantern hovers, and where each child stands and lets go.</summary>
public sealed class StickLanternHolder : Component
{
    /// <summary>Whether children stand to its right; else to its left.</summary>
    public bool isRightActiveSide = true;
    public required Node lanternHoldPoint;

    /// <summary>The lantern's sorting order once it rises.</summary>
    public int sortingOrderLantern;
    public int lanternOrderOnHolder = 1;
    public required List<PointsToChildren> individualCharacterPoints;

    public bool IsRightActiveSide => isRightActiveSide;
    public Node LanternHoldPoint => lanternHoldPoint;
    public int SortingOrderLantern => sortingOrderLantern;
    public Lantern? Lantern { get; set; }

    public Node GetStayLanternPoint(Names name) => Side(name).stayPoint;

    public Node GetComeLanternPoint(Names name) => Side(name).comePoint;

    public void SetLanternOnHolder(Lantern lantern)
    {
        Lantern = lantern;
        lantern.Node.SetActive(true);
        lantern.Node.Position = lanternHoldPoint.Position;
        lantern.LanternHovering(lanternOrderOnHolder);
    }

    // A child without points of its own stands where the first child would: better crowded than stuck.
    PointsToChildren.SidePoints Side(Names name)
    {
        var points = individualCharacterPoints.Find(entry => entry.childName == name) ?? individualCharacterPoints[0];
        return isRightActiveSide ? points.rightSidePoints : points.leftSidePoints;
    }

    /// <summary>Where one child stands with this holder, on either side.</summary>
    public sealed record PointsToChildren(Names childName, PointsToChildren.SidePoints leftSidePoints, PointsToChildren.SidePoints rightSidePoints)
    {
        /// <summary>Where the child waits, and where it goes to let the lantern go.</summary>
        public sealed record SidePoints(Node stayPoint, Node comePoint);
    }
}
