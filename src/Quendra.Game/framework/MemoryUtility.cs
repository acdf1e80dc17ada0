namespace Ostrel.Scripts.Utility;

/// <summary>Asks the platform how much memory the game takes.</summary>
public class MemoryUtility
{
    /// <summary>In bytes.</summary>
    public static float GetUsedMemory() => App.UsedMemory;
}
