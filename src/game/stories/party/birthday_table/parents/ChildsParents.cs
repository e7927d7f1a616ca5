namespace Stories.Childrens.Congrats;

/// <summary>A child and its parents, the one who carries the cake first.</summary>
readonly record struct ChildsParents(Names ChildsName, Parent[] Parents)
{
    public void SetParentsActive(bool active)
    {
        foreach (var parent in Parents)
            parent.Node.SetActive(active);
    }
}
