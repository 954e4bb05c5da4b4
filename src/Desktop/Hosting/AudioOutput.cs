using FifthWheel.Platform.Audio;
using SDL;
using static SDL.SDL3;

namespace FifthWheel.Desktop.Hosting;

/// <summary>
/// Feeds the mix to the sound device from a thread of its own. SDL drains the queue natively, so the sound rides out a
/// garbage collection or a slow frame. Without a device the game is silent.
/// </summary>
internal sealed unsafe class AudioOutput : IDisposable
{
    private const float QueuedSeconds = 0.06f;
    private const int QueuedBytes = (int)(QueuedSeconds * MixDown.SampleRate) * MixDown.Channels * sizeof(float);
    private const int FramesAtOnce = 512;

    private readonly SDL_AudioStream* stream;
    private readonly Thread? feeder;
    private volatile bool isClosing;

    public AudioOutput()
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = MixDown.Channels, freq = MixDown.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0);
        if (stream is null)
        {
            Log.Info($"There is no sound device, so the game is silent: {SDL_GetError()}");
            return;
        }

        var mix = AudioMixer.Output = new MixDown();
        feeder = new Thread(() => Feed(mix)) { Name = "Audio", IsBackground = true, Priority = ThreadPriority.Highest };
        feeder.Start();
        SDL_ResumeAudioStreamDevice(stream);
    }

    /// <summary>Holds the sound where it is, or lets it go on.</summary>
    public void SetPaused(bool paused)
    {
        if (stream is null)
            return;

        if (paused)
            SDL_PauseAudioStreamDevice(stream);
        else
            SDL_ResumeAudioStreamDevice(stream);
    }

    public void Dispose()
    {
        isClosing = true;
        feeder?.Join();
        AudioMixer.Output = null;
        if (stream is not null)
            SDL_DestroyAudioStream(stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }

    private void Feed(MixDown mix)
    {
        const int length = FramesAtOnce * MixDown.Channels;
        var samples = stackalloc float[length];
        while (!isClosing)
        {
            if (SDL_GetAudioStreamQueued(stream) is < 0 or >= QueuedBytes)
            {
                Thread.Sleep(3);
                continue;
            }

            mix.Render(new Span<float>(samples, length));
            SDL_PutAudioStreamData(stream, (nint)samples, length * sizeof(float));
        }
    }
}
