namespace Quendra.Assets;

/// <summary>One finished sprite. The pivot is in pixels from its top left corner.</summary>
sealed record Cutout(string Name, Picture Picture, Vector2 Pivot, int[]? Border = null);
