namespace Farrowby.Desktop;

/// <summary>Keeps the sound device fed from a thread of its own, so that a slow frame is never heard.</summary>
internal sealed unsafe class Loudspeaker : IDisposable
{
    private const int BlockFrames = 256;
    private const int FramesAhead = 2560;

    private static readonly TimeSpan Nap = TimeSpan.FromMilliseconds(4);

    private readonly SDL_AudioStream* stream;
    private readonly Thread feeder;
    private volatile bool closing;

    private Loudspeaker(SDL_AudioStream* stream, Mixer mixer)
    {
        this.stream = stream;
        feeder = new Thread(() => Feed(mixer)) { Name = "Sound", IsBackground = true, Priority = ThreadPriority.Highest };
        feeder.Start();
        SetPaused(false);
    }

    /// <summary>Starts playing the world's sound; null on a machine that has nothing to play it with.</summary>
    public static Loudspeaker? Open(AudioSystem audio, Action<string> log)
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 2, freq = Mixer.SampleRate };
        var stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0)
            : null;
        if (stream is null)
        {
            log($"Playing without sound: {SDL_GetError()}");
            return null;
        }

        var mixer = audio.Listen();
        mixer.DecodingFailed += failure => log($"A sound could not be played: {failure.Message}");
        return new Loudspeaker(stream, mixer);
    }

    /// <summary>Pauses the device, or lets it play on; what is queued for it waits.</summary>
    public void SetPaused(bool paused) => _ = paused ? SDL_PauseAudioStreamDevice(stream) : SDL_ResumeAudioStreamDevice(stream);

    /// <summary>Ends the feeding thread and closes the device.</summary>
    public void Dispose()
    {
        closing = true;
        feeder.Join();
        SDL_DestroyAudioStream(stream);
    }

    private void Feed(Mixer mixer)
    {
        var block = stackalloc Vector2[BlockFrames];
        while (!closing)
        {
            if (SDL_GetAudioStreamQueued(stream) / sizeof(Vector2) < FramesAhead)
            {
                mixer.Mix(new Span<Vector2>(block, BlockFrames));
                if (SDL_PutAudioStreamData(stream, (nint)block, BlockFrames * sizeof(Vector2)))
                {
                    continue;
                }
            }

            Thread.Sleep(Nap);
        }
    }
}
