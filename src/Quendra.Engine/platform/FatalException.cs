namespace Quendra.Engine;

/// <summary>
/// A reason why the game cannot go on that is no bug. The player is told the message, in one line, and the game ends.
/// </summary>
public sealed class FatalException(string message, Exception? cause = null) : Exception(message, cause);
