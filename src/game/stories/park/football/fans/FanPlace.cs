namespace Stories.Childrens.Field.Football;

/// <summary>Where one fan stands and sits.</summary>
public sealed record FanPlace(Node StayPoint, Node SitPoint);
