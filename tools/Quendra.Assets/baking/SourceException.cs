namespace Quendra.Assets;

/// <summary>A mistake in a source, worded so that build tools and editors link to the line.</summary>
sealed class SourceException(string file, int line, string problem) : Exception($"{file}({line}): error: {problem}");
