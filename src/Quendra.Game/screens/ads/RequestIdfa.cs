namespace Quendra.Scripts.Ad;

/// <summary>Asks for consent to tracking. The desktop tracks nothing, so there is nothing to ask.</summary>
public static class RequestIdfa
{
    public static void Request(Action callback) => callback();
}
