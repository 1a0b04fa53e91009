/*
 * Mixes short generated clips and checks how long and how loud they are heard, and what becomes of
 * files that can't be read. A test writes a WAV file, loads it as an asset and plays it from a
 * source, then looks at the mixed samples directly or through Listen.
 */
namespace Holdout.Tests.Engine;

public sealed class MixerTests : WorldTest
{
    [Theory]
    [InlineData(44100, false, 441)]
    [InlineData(22050, false, 442)]
    [InlineData(44100, true, 1000)]
    public void AClipIsHeardAtItsVolumeForItsLength(int sampleRate, bool loop, int heardFrames)
    {
        WriteClip("hum", 0.01, level: 8000, sampleRate);
        var clip = Assets.Load<AudioClip>("hum");
        new SceneObject("Source").Add(new AudioSource { Clip = clip, Volume = 0.5f, Loop = loop }).Play();
        var output = new short[2000];
        Host.World.Mixer.Mix(output);

        // The 2000 samples are 1000 stereo frames. At 44100 Hz, 0.01 s is 441 of them; a clip at
        // 22050 Hz has half the samples but must last about as long, and a loop fills the buffer.
        Assert.Equal(heardFrames * 2, output.Count(sample => sample != 0));
        // Level 8000 at half volume is 4000, with a little room for rounding.
        Assert.InRange(output[101], 3998, 4000);
    }

    [Theory]
    [InlineData("empty")]
    [InlineData("cut short")]
    [InlineData("no RIFF")]
    [InlineData("8-bit")]
    [InlineData("no channels")]
    [InlineData("no rate")]
    public void ADamagedClipIsSaidOnceAndLeftOutWhileTheOthersPlay(string damage)
    {
        WriteClip("Sounds/hum", 0.01);
        var file = WriteClip("Sounds/shot", 0.01, level: 30000);
        var wave = File.ReadAllBytes(file);
        // In the WAV header, channels lie at byte 22, sample rate at 24, byte rate at 28, block
        // size at 32 and bits per sample at 34.
        File.WriteAllBytes(file, damage switch
        {
            "empty" => [],
            "cut short" => wave[..(wave.Length / 2)],
            "no RIFF" => [.. "RIFX"u8, .. wave[4..]],
            "8-bit" => [.. wave[..34], 8, .. wave[35..]],
            // The rest of the header agrees, as it would in a file written wrongly rather than spoilt.
            "no channels" => [.. wave[..22], 0, 0, .. wave[24..28], 0, 0, 0, 0, 0, 0, .. wave[34..]],
            _ => [.. wave[..24], 0, 0, 0, 0, 0, 0, 0, 0, .. wave[32..]],
        });

        var clips = Assets.LoadAll<AudioClip>("Sounds");
        Assert.Null(Assets.Load<AudioClip>("Sounds/shot"));
        new SceneObject("Source").Add(new AudioSource { Clip = Assert.Single(clips), Volume = 0.5f }).Play();

        Assert.InRange(Listen(), 3998, 4000);
        // Both loads above meet the damaged file, yet it is reported once.
        Assert.StartsWith(file + ": the sound can't be read: ", Assert.Single(Host.Reports));
    }

    [Fact]
    public void APileOfLoudSoundsNeverWrapsRoundAndEndsWithItsObject()
    {
        WriteClip("shot", 1, level: 30000);
        var guns = new SceneObject("Guns");
        for (var i = 0; i < 6; i++)
            guns.Add(new AudioSource { Clip = Assets.Load<AudioClip>("shot"), PlayOnCreate = true });

        // Six times 30000 is 180000, far above the 32767 a sample can hold, so the sum has to be
        // limited and not cut to 16 bits.
        Assert.InRange(Listen(), 30000, short.MaxValue);
        guns.SetActive(false);
        Assert.Equal(0, Listen());
    }
}
