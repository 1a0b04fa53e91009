/*
 * Tests sound effects, streamed music, fades and named players by listening to the mixed output.
 * The constructor writes clips that hold one constant level each, so the level heard is the sum of
 * the playing clips times their volumes and tells which of them are playing. Levels must stay
 * distinct in their sums, or a test could pass with the wrong clip.
 */
using System.Runtime.InteropServices;
using Holdout.Game.Framework;

namespace Holdout.Tests.Game.Framework;

public sealed class AudioTests : WorldTest
{
    public AudioTests()
    {
        WriteClip("Audios/shoot/shot", 0.5, level: 1000);
        // Shares its name with the effect above; its level of 7 gives it away if it is played in
        // place of the 1000.
        WriteClip("Sounds/shot", 0.5, level: 7);
        WriteClip("Sounds/battle", 0.1, level: 8000);
        WriteClip("Sounds/lobby", 0.1, level: -8000);
    }

    private static MoxMusicMgr Audio => MoxMusicMgr.Instance;

    [Fact]
    public void AClipPlaysOnceAFrameOnSourcesThatAreReused()
    {
        Assert.False(Audio.PlaySound2D("unknown", false, 1));
        for (var frame = 0; frame < 4; frame++)
        {
            // The second call in a frame reports success but adds no sound: four frames give 4000,
            // not 8000.
            Assert.True(Audio.PlaySound2D("shot", false, 1) && Audio.PlaySound2D("shot", false, 1));
            Host.Step();
        }

        AssertHeard(4000);
        Host.Advance(1);
        Assert.False(Audio.IsSoundPlaying("shot"));
        Audio.PlaySound2D("shot", false, 0.5f);
        AssertHeard(500);
        // The later shot took one of the four finished sources, so there is no fifth child.
        Assert.Equal(4, Scene.Find("[_SOUND]")!.Transform.Children.Count);
    }

    [Fact]
    public void TheEffectsAreReadAtStartUpAndPlayingOneNeedsNoFile()
    {
        // Touching the instance creates it and loads the effects, which has to happen before the
        // folder is deleted.
        _ = Audio;
        Directory.Delete(Folder.PathOf("content"), recursive: true);

        Assert.True(Audio.PlaySound2D("shot", false, 1));
        AssertHeard(1000);
        Host.Advance(1);
        Assert.False(Audio.IsSoundPlaying("shot"));
    }

    [Fact]
    public void MusicIsStreamedFromItsFileWhileItPlaysAndLoops()
    {
        const int seconds = 13;
        WriteClip("Sounds/long", seconds, level: 3000);
        Assert.True(Audio.PlayBGM("long", 1));
        AssertHeard(3000);

        using (var file = new FileStream(Folder.PathOf("content/Sounds/long.wav"), FileMode.Open, FileAccess.Write, FileShare.Read))
        {
            // Two bytes a sample over 13 seconds is the whole sound, so the header stays and the
            // samples change sign.
            file.Seek(-2 * AudioMixer.SampleRate * seconds, SeekOrigin.End);
            file.Write(MemoryMarshal.AsBytes(Enumerable.Repeat((short)-3000, AudioMixer.SampleRate * seconds).ToArray().AsSpan()));
        }

        // 14 seconds of two-channel output carry the music one second into its second round, where
        // it must read the new samples.
        Host.World.Mixer.Mix(new short[2 * AudioMixer.SampleRate * (seconds + 1)]);
        AssertHeard(-3000);
    }

    [Fact]
    public void SwitchingBackOnResumesTheMusicButNoSound()
    {
        Audio.PlaySound2D("shot", isloop: true, 1);
        Audio.DisableSound();
        Audio.DisableBGM();
        Host.Step();
        Assert.True(Audio.PlayBGM("battle", 0.5f) && Audio.PlaySound2D("shot", false, 1));
        AssertHeard(0);

        Audio.EnableSound();
        Audio.EnableBGM();
        // Only the music started while switched off returns, at 8000 times 0.5. The looping shot
        // and the later one would each add to it.
        AssertHeard(4000);
    }

    [Fact]
    public void ACrossFadeGoesThroughSilenceAndIgnoresTheClipThatIsPlaying()
    {
        Audio.PlayBGM("battle", 1);
        Audio.CrossFadeBGM("battle", 1, 1, 1);
        Host.Advance(0.5);
        AssertHeard(8000);

        Audio.CrossFadeBGM("lobby", 1, 1, 0.5f);
        // One second down and one second up, in halves: 8000 falls to 4000 and 0, then lobby rises
        // to -2000 and -4000, half its level.
        foreach (var level in new[] { 4000, 0, -2000, -4000 })
        {
            Host.Advance(0.5);
            AssertHeard(level, tolerance: 200);
        }
    }

    [Fact]
    public void APlayerKeepsItsSourceWhileSilent()
    {
        var player = Audio.CreateSoundPlayer("engine")!;
        for (var frame = 0; frame < 5; frame++)
        {
            Host.Step();
            Audio.PlaySound2D("shot", false, 1);
        }

        player.Play("battle");
        // Five shots of 1000 and the battle clip at 8000. Had a shot taken the idle player's
        // source, the sum would be lower.
        AssertHeard(13000);
        Audio.StopAndReleaseSoundPlayer("engine");
        // A released player stays silent, so only the shots are left.
        player.Play("battle");
        AssertHeard(5000);
    }

    private void AssertHeard(int level, int tolerance = 2) => Assert.InRange(Listen(), level - tolerance, level + tolerance);
}
