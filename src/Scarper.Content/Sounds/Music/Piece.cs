using Scarper.Content.Sounds.Synth;

namespace Scarper.Content.Sounds.Music;

/// <summary>Plays a form of sections end to end, as a loop whose last bar runs straight into its first.</summary>
public static class Piece
{
    /// <summary>Room for the last notes, echoes and reverb to ring out; it is laid back over the start.</summary>
    private const float Tail = 3f;

    /// <summary>Music peaks here, leaving room for the effects above it.</summary>
    private const float Peak = 0.8f;

    public static void Render(float[] loop, Tempo tempo, Section[] form, float swing, float bassBrightness)
    {
        // The band plays past the end, and the mixdown lays what rings on over the start, as Loop.Fold does.
        var band = new Band(tempo, loop.Length + Samples.Of(Tail)) { Swing = swing, BassBrightness = bassBrightness };
        int bar = 0;
        foreach (var section in form)
        {
            band.Play(section, bar);
            bar += section.Bars;
        }

        band.MixDown(loop, echoDelay: tempo.Step * 3f);

        // A gentle saturation glues the parts and tames the odd drum peak, then the whole is levelled.
        Fx.Drive(loop, 1.15f);
        Mixing.Normalize(loop, Peak);
    }
}
