using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Scarper.Desktop;

/// <summary>
/// The sound device: an SDL stream that asks the mixer for more whenever it runs low. Without a device the game simply
/// runs silent; sources keep playing by the clock either way.
/// </summary>
public sealed unsafe class AudioOutput : IDisposable
{
    private static bool toldSilent;

    private readonly SoundMixer mixer;
    private GCHandle self;
    private SDL_AudioStream* stream;
    private float[] buffer = new float[4096];

    private AudioOutput(SoundMixer mixer) => this.mixer = mixer;

    /// <summary>Opens the default device and makes its mixer the one that is heard, or says once why there is none.</summary>
    public static AudioOutput? TryOpen()
    {
        QuietAlsa.Apply();
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return Silent($"No sound: {SDL_GetError()}");

        var output = new AudioOutput(new SoundMixer());
        output.self = GCHandle.Alloc(output);
        var format = new SDL_AudioSpec
        {
            format = SDL_AUDIO_F32,
            channels = SoundMixer.Channels,
            freq = SoundClip.SampleRate,
        };
        output.stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle.ToIntPtr(output.self));
        if (output.stream == null)
        {
            string reason = SDL_GetError() ?? "";
            output.Dispose();
            return Silent($"No sound device: {reason}");
        }

        SoundMixer.Active = output.mixer;
        SDL_ResumeAudioStreamDevice(output.stream);
        return output;
    }

    public void Dispose()
    {
        if (SoundMixer.Active == mixer)
            SoundMixer.Active = null;
        if (stream != null)
            SDL_DestroyAudioStream(stream);
        stream = null;
        if (self.IsAllocated)
        {
            self.Free();
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        }
    }

    private static AudioOutput? Silent(string reason)
    {
        if (!toldSilent)
            Log.Info(reason);
        toldSilent = true;
        return null;
    }

    /// <summary>Runs on SDL's audio thread; <paramref name="wanted"/> is in bytes.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(IntPtr user, SDL_AudioStream* stream, int wanted, int total)
    {
        if (wanted <= 0 || GCHandle.FromIntPtr(user).Target is not AudioOutput output)
            return;

        int floats = wanted / sizeof(float);
        floats -= floats % SoundMixer.Channels;
        if (output.buffer.Length < floats)
            output.buffer = new float[floats];

        var span = output.buffer.AsSpan(0, floats);
        try
        {
            output.mixer.Mix(span);
        }
        catch (Exception)
        {
            // An exception must not cross into SDL's thread; a moment of silence is the kindest failure.
            span.Clear();
        }

        fixed (float* data = span)
            SDL_PutAudioStreamData(stream, (IntPtr)data, floats * sizeof(float));
    }
}
