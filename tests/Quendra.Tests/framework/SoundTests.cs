/*
 * Plays tiny clips through the sound manager and reads the mixed samples back as whole numbers.
 * The mixer moves on only when Hear asks for samples, so each call continues where the last one
 * stopped, however many game frames have passed.
 */
using static BaseSystem.Sound.BaseSoundManager;

namespace Quendra.Tests;

public sealed class SoundTests : IDisposable
{
    readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void An_intro_runs_into_its_loop_without_a_gap_and_asking_again_restarts_nothing()
    {
        AudioClip intro = new("intro", [1, 2, 3], 1), loop = new("loop", [7, 8], 1);
        BaseSoundInstance.Instance.PlayBgm(intro, loop);
        Assert.Equal([1, 2], Hear(2));

        // None of these requests, nor the change of scene, may move the music: the intro's last
        // sample, 3, is still to come.
        BaseSoundInstance.Instance.PlayBgm(intro, loop);
        BaseSoundInstance.Instance.PlayBgm(loop);
        PlayBgm("bgm/missing", "bgm/yorodu");
        _game.Open("BootScene");
        Assert.Equal([3, 7, 8, 7, 8], Hear(5));
    }

    [Fact]
    public void Effects_overlap_at_their_own_volume_but_one_is_not_restarted_within_four_frames()
    {
        AudioClip hit = new("hit", [100, 100], 1), ping = new("ping", [20, 20], 1);
        SetSeVolume(0.5f);
        SetBgmVolume(0);
        for (int frame = 0; frame < MultipleExceptFrame; frame++)
        {
            BaseSoundInstance.Instance.PlaySe(hit);
            _game.Step();
        }
        BaseSoundInstance.Instance.PlaySe(ping);
        StopAll();
        // Only the first hit sounds, so half of 100 and half of 20 make 60; StopAll leaves running
        // effects alone.
        Assert.Equal([60], Hear(1));

        BaseSoundInstance.Instance.PlaySe(hit);
        // Enough frames have passed for a second hit: the old one's last 50, ping's last 10 and
        // the new 50 make 110.
        Assert.Equal([110, 50, 0], Hear(3));
    }

    int[] Hear(int frames)
    {
        var stereo = new float[frames * 2];
        _game.Host.Mixer.Mix(stereo);
        // Keeps the left channel of the interleaved pairs and undoes the gain and the scaling by
        // 32768, which gives the clip's own units.
        return [.. stereo.Where((_, i) => i % 2 == 0).Select(sample => (int)MathF.Round(sample / _game.Host.Mixer.Gain * 32768))];
    }
}
