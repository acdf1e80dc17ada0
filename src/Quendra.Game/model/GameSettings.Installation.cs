namespace Quendra.Scripts.Model;

public static partial class GameSettings
{
    public static string SaveFileName => "save.dat";

    public static string SaveFilePath => Path.Combine(App.DataFolder, SaveFileName);

    /// <summary>The key of the save file's cipher. Only the key that wrote a save opens it.</summary>
    public static string EncryptKey => App.Settings["EncryptKey"];

    public static string PrivacyPolicyUrl => App.Settings["PrivacyPolicyUrl"];
}
