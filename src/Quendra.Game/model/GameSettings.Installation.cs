namespace Quendra.Scripts.Model;

public static partial class GameSettings
{
    public static string SaveFileName => "save.dat";
}
