namespace Bunting.Tools.Content;

/// <summary>A mistake in a sound source, reported with its file and line.</summary>
sealed class SourceException(string origin, string message) : Exception($"{origin}: {message}");
