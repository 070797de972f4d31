namespace Scarper.Tests.Platform;

public sealed class SoundClipTests
{
    [Theory]
    [InlineData(0.5f, 0.5f)]
    [InlineData(-0.123f, -0.123f)]
    [InlineData(1f, 1f)]
    [InlineData(-1f, -1f)]
    [InlineData(1.7f, 1f)] // louder than full scale is cut, never wrapped round to the other side
    [InlineData(-3f, -1f)]
    public void A_clip_keeps_what_was_rendered_to_within_one_step(float rendered, float kept)
    {
        var clip = new SoundClip("level", 0.01f, samples => Array.Fill(samples, rendered));

        Assert.All(clip.Decoded(), sample => Assert.Equal(kept, sample, SoundClip.Step));
    }
}
