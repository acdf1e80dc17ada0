namespace Quendra.Scripts;

public sealed partial class GameDirector
{
    public enum Language { Ja, En }

    const int FollowSystemLanguage = -1;

    static readonly Preference Volume = new("sound_volume", Default: 1, Count: GameSettings.BgmVolumes.Length);
    static readonly Preference Speed = new("game_speed", Default: 0, Count: GameSettings.GameSpeedList.Length);
    static readonly Preference ChosenLanguage = new("current_language", Default: FollowSystemLanguage, Count: 2);

    /// <summary>The language of tools that read texts without starting the game.</summary>
    public static bool IsLangJaEditor { get; set; } = true;

    public static bool IsLangJa => App.IsRunning ? Instance.CurrentLanguage() == Language.Ja : IsLangJaEditor;

    /// <summary>The time scale of battles.</summary>
    public static float GetCurrentGameSpeed() => GameSettings.GameSpeedList[Speed.Get()];

    public static float GetCurrentGameSpeedSetting() => Speed.Get();

    public static void ChangeGameSpeed() => Speed.SetNextAfter(Speed.Get());

    public int GetSoundVolume() => Volume.Get();

    /// <summary>Stores and returns the next volume step. The caller applies it.</summary>
    public int ChangeSoundVolume() => Volume.SetNextAfter(Volume.Get());

    public Language CurrentLanguage() => ChosenLanguage.Get() switch
    {
        FollowSystemLanguage => App.SystemLanguage == "ja" ? Language.Ja : Language.En,
        int chosen => (Language)chosen,
    };

    public Language ChangeLanguage() =>
        App.IsRunning ? (Language)ChosenLanguage.SetNextAfter((int)CurrentLanguage()) : CurrentLanguage();

    /// <summary>A stored choice among <paramref name="Count"/> steps. Any other value reads as the default.</summary>
    sealed record Preference(string Key, int Default, int Count)
    {
        public int Get() => Prefs.GetInt(Key, Default) is >= 0 and int step && step < Count ? step : Default;

        public int SetNextAfter(int step)
        {
            int next = (step + 1) % Count;
            Prefs.SetInt(Key, next);
            Prefs.Flush();
            return next;
        }
    }
}
