namespace Quendra.Scripts.Model;

/// <summary>The home of developer switches. The game as it ships depends on none.</summary>
public static class DebugSettings;
