namespace Bunting.Desktop;

/// <summary>The machine has no display or no OpenGL. The message is one line, fit to show the user.</summary>
public sealed class NoWindowException(string lacking, string detail)
    : Exception($"Bunting needs {lacking} ({detail.ReplaceLineEndings(" ").Trim()}).");
