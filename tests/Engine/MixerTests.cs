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

        Assert.Equal(heardFrames * 2, output.Count(sample => sample != 0));
        Assert.InRange(output[101], 3998, 4000);
    }

    [Fact]
    public void APileOfLoudSoundsNeverWrapsRoundAndEndsWithItsObject()
    {
        WriteClip("shot", 1, level: 30000);
        var guns = new SceneObject("Guns");
        for (var i = 0; i < 6; i++)
            guns.Add(new AudioSource { Clip = Assets.Load<AudioClip>("shot"), PlayOnCreate = true });

        Assert.InRange(Listen(), 30000, short.MaxValue);
        guns.SetActive(false);
        Assert.Equal(0, Listen());
    }
}
