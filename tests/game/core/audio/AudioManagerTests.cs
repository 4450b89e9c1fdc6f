/*
 * Drives the audio manager in a test world with the game's own content and reads the results off
 * the audio sources themselves. The tests start sounds or change mute and volume through Player,
 * move time on with Run or Step, then look at Sources, which also finds sources that are switched
 * off. xUnit makes a new instance for every test, so each has its own world.
 */
using Holvane.Content;

namespace Holvane.Tests.Game.Core.Audio;

public sealed class AudioManagerTests : IDisposable
{
    private readonly TestWorld test = new(GameContent.Library);

    private static AudioManager Player => AudioManager.Instance;
    private static List<AudioSource> Sources => Player.AllBelow<AudioSource>(includeOff: true);

    public void Dispose() => test.Dispose();

    [Fact]
    public void EverySoundPlaysItsOwnClipAndGivesItsSourceBack()
    {
        SaveData.Instance.EffectVolume = 0.4f;
        foreach (var type in Enum.GetValues<AudioType>())
        {
            Player.PlaySound(type, 1.1f, false);
            // Sources that are off count too, so this also proves that each type reuses the one
            // source the type before gave back.
            var source = Assert.Single(Sources);
            Assert.Equal((type.ToString(), 1.1f, 0.4f, true), (source.Clip?.Name, source.Pitch, source.Volume, source.IsPlaying));

            test.Run(source.Clip!.Length + 0.05f);
            Assert.False(source.Owner.Active);
        }
    }

    [Fact]
    public void ALoopSurvivesAPauseAndEndsOnlyWhenItsOwnTypeIsStopped()
    {
        Player.PlaySound(AudioType.警告, 1, true);
        var alarm = Sources[0];
        Player.PauseSound(AudioType.警告);
        test.Run(1);
        Assert.False(alarm.IsPlaying);

        Player.UnPauseSound(AudioType.警告);
        Player.StopSound(AudioType.爆炸);
        // A sound that does not loop would have ended by now.
        test.Run(2 * alarm.Clip!.Length);
        Assert.True(alarm.IsPlaying);

        Player.StopSound(AudioType.警告);
        test.Step();
        Assert.False(alarm.Owner.Active);
    }

    [Fact]
    public void TheCloseOfAnEarlierSoundDoesNotCutOffTheNextOnItsSource()
    {
        Player.PlaySound(AudioType.按钮点击, 1, false);
        GameObjectPool.Instance.CloseGameObjectWithKey("EffectClip");
        Player.PlaySound(AudioType.胜利, 1, false);
        // A close left over from the first sound has two seconds to act here, and the second clip
        // must last longer than that.
        test.Run(2);

        Assert.True(Assert.Single(Sources).IsPlaying);
    }

    [Fact]
    public void MutingEffectsSilencesThemWithTheEnginesAndStartsNoMore()
    {
        Player.PlaySound(AudioType.海浪音效, 1, true);
        Player.MuteEffect(true);
        Player.ChangeEffectVolume(0.3f);
        // The looping sound still holds the first source, so this one would need a second, which
        // the Single below would find.
        Player.PlaySound(AudioType.爆炸, 1, false);
        test.Step();
        Assert.Equal((0, 0), (Assert.Single(Sources).Volume, test.World.Audio.PlacedVolume));

        Player.MuteEffect(false);
        test.Step();
        Assert.Equal((0.3f, 0.3f), (Sources[0].Volume, test.World.Audio.PlacedVolume));
    }

    [Fact]
    public void MusicMutedForABattleStaysSilentThroughAVideoAndAVolumeChange()
    {
        Player.ChangeBgm(AudioType.主界面BGM);
        var music = Assert.Single(Sources);
        Player.MuteBgm(true);
        Player.PauseBGM();
        Assert.False(music.IsPlaying);

        Player.ResumeBGM();
        Player.ChangeBgmVolume(0.6f);
        Assert.Equal((true, 0, true), (music.IsPlaying, music.Volume, SaveData.Instance.MuteBgm));

        Player.MuteBgm(false);
        Assert.Equal(0.6f, music.Volume);
    }

    [Fact]
    public void AMuteLeftInTheSaveByTheLastRunDoesNotSilenceTheMusic()
    {
        // In the test above this flag is true as well and the volume stays 0, but there MuteBgm
        // was called after the music began.
        SaveData.Instance.MuteBgm = true;
        Player.ChangeBgm(AudioType.主界面BGM);
        Player.ChangeBgmVolume(0.6f);

        Assert.Equal(0.6f, Assert.Single(Sources).Volume);
    }
}
