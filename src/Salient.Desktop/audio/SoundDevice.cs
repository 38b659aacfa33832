using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Salient.Desktop;

/// <summary>Plays a mixer on the system's sound device. Without one, the game goes on in silence.</summary>
sealed unsafe class SoundDevice : IDisposable
{
    const int BLOCK_FRAMES = 512;

    readonly SDL_AudioStream* stream;
    GCHandle mixerHandle;

    public SoundDevice(Mixer mixer)
    {
        // With no sound card only a sound server can play, and trying the other drivers fills the console with their complaints.
        if (OperatingSystem.IsLinux() && !Directory.Exists("/dev/snd"))
            SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "pulseaudio");

        mixerHandle = GCHandle.Alloc(mixer);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 2, freq = Mixer.SAMPLE_RATE };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle.ToIntPtr(mixerHandle));

        if (stream == null)
            Log.Info($"Playing without sound: {SDL_GetError()}");
        else
            SDL_ResumeAudioStreamDevice(stream);
    }

    public void Dispose()
    {
        if (stream != null)
            SDL_DestroyAudioStream(stream);
        mixerHandle.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint mixerHandle, SDL_AudioStream* stream, int wantedBytes, int totalBytes)
    {
        var mixer = (Mixer)GCHandle.FromIntPtr(mixerHandle).Target!;
        var block = stackalloc Vector2[BLOCK_FRAMES];
        for (var fed = 0; fed < wantedBytes; fed += BLOCK_FRAMES * sizeof(Vector2))
        {
            mixer.Mix(new Span<Vector2>(block, BLOCK_FRAMES));
            SDL_PutAudioStreamData(stream, (nint)block, BLOCK_FRAMES * sizeof(Vector2));
        }
    }
}
