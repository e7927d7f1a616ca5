namespace QRV.Localization;

/// <summary>One entry of a language's text.</summary>
public sealed record LocalTextData(string key = "", string text = "");
