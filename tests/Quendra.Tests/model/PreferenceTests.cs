/*
 * Checks that sound volume, language and game speed step through their values, survive a restart
 * through stored preferences, and fall back on defaults when the stored number is out of range.
 */
using static Quendra.Tests.Model.Make;

namespace Quendra.Tests.Model;

public sealed class PreferenceTests : IDisposable
{
    readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void SettingsGoRoundAndOutlastTheRun()
    {
        // Volume starts at 1 and wraps from 3 to 0. ToList makes the three calls happen just once,
        // however often the assertion reads the sequence.
        Assert.Equal([2, 3, 0], Enumerable.Range(0, 3).Select(_ => Director.ChangeSoundVolume()).ToList());
        Assert.Equal(GameDirector.Language.Ja, Director.ChangeLanguage());
        for (int i = 0; i < 4; i++) GameDirector.ChangeGameSpeed();

        _game.Restart();

        Assert.Equal((0, true, 1.5f), (Director.GetSoundVolume(), GameDirector.IsLangJa, GameDirector.GetCurrentGameSpeed()));
    }

    [Fact]
    public void TheLanguageFollowsTheSystemUntilThePlayerChooses()
    {
        // No language is stored yet, so the system's counts; the change then moves away from
        // Japanese.
        _game.Host.SystemLanguage = "ja";
        Assert.True(GameDirector.IsLangJa);
        Director.ChangeLanguage();
        Assert.False(GameDirector.IsLangJa);
    }

    [Theory]
    [InlineData(-2)]
    [InlineData(4)]
    public void AStoredValueOutsideItsRangeReadsAsTheDefault(int stored)
    {
        foreach (string key in new[] { "sound_volume", "current_language", "game_speed" }) Prefs.SetInt(key, stored);

        Assert.Equal(
            (1, GameDirector.Language.En, 1f),
            (Director.GetSoundVolume(), Director.CurrentLanguage(), GameDirector.GetCurrentGameSpeed()));
    }
}
