/*
 * Opens the default playback device and lets SDL pull sound from the mixer through a callback.
 * Open builds the stream and starts it, and Feed fills it whenever SDL asks for more. Dispose ends
 * the stream, and with it the calls to Feed.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Quellmark.Desktop;

/// <summary>Feeds the mixer's output to the system's sound device.</summary>
public sealed unsafe class Speaker : IDisposable
{
    private const int SamplesAtOnce = 1024;

    private readonly SDL_AudioStream* stream;

    private Speaker(SDL_AudioStream* stream) => this.stream = stream;

    /// <summary>Null where there is no device; the game then runs silent.</summary>
    public static Speaker? Open()
    {
        LinuxLibraries.QuietenSound();
        var format = new SDL_AudioSpec
        {
            format = SDL_AUDIO_F32,
            channels = Mixer.Channels,
            freq = Mixer.SampleRate,
        };
        var stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, 0)
            : null;
        if (stream is null)
        {
            Log.Warning($"There is no sound device: {SDL_GetError()}");
            return null;
        }

        // A device opened this way starts paused, so nothing would be heard without this call.
        SDL_ResumeAudioStreamDevice(stream);
        return new Speaker(stream);
    }

    /// <summary>
    /// The device was opened together with the stream, so SDL closes it with the stream.
    /// </summary>
    public void Dispose() => SDL_DestroyAudioStream(stream);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint unused, SDL_AudioStream* stream, int bytesNeeded, int bytesInAll)
    {
        var samples = stackalloc float[SamplesAtOnce];
        // A request is met in pieces that fit the stack buffer: 12,000 bytes are 3,000 samples,
        // filled as 1,024, 1,024 and 952.
        for (var left = bytesNeeded / sizeof(float); left > 0; left -= SamplesAtOnce)
        {
            var count = Math.Min(left, SamplesAtOnce);
            Mixer.Fill(new Span<float>(samples, count));
            SDL_PutAudioStreamData(stream, (nint)samples, count * sizeof(float));
        }
    }
}
