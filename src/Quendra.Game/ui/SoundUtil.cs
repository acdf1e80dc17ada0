namespace Quendra.Scripts.UI;

/// <summary>Chooses the background music.</summary>
public static class SoundUtil
{
    public static void PlayBgmHome() => BaseSoundManager.PlayBgm("bgm/yorodu");

    /// <summary>A stage that names no music leaves the current piece playing.</summary>
    public static void PlayBgmDungeon(int stageId)
    {
        var stage = StageMasterZv.Stage.Dates[stageId];
        if (!string.IsNullOrEmpty(stage.bgm_intro))
            BaseSoundManager.PlayBgm("bgm/" + stage.bgm_intro, "bgm/" + stage.bgm);
        else if (!string.IsNullOrEmpty(stage.bgm))
            BaseSoundManager.PlayBgm("bgm/" + stage.bgm);
    }
}
