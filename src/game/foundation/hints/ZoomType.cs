namespace QRV_Tutorials;

/// <summary>Whether the hand spreads or pinches.</summary>
public enum ZoomType { In, Out }
