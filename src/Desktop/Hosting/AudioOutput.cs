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

    private readonly SDL_AudioStream* _stream;
    private readonly Thread? _feeder;
    private volatile bool _isClosing;

    public AudioOutput()
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = MixDown.Channels, freq = MixDown.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0);
        if (_stream is null)
        {
            Log.Info($"There is no sound device, so the game is silent: {SDL_GetError()}");
            return;
        }

        var mix = AudioMixer.Output = new MixDown();
        _feeder = new Thread(() => Feed(mix)) { Name = "Audio", IsBackground = true, Priority = ThreadPriority.Highest };
        _feeder.Start();
        SDL_ResumeAudioStreamDevice(_stream);
    }

    public void Dispose()
    {
        _isClosing = true;
        _feeder?.Join();
        AudioMixer.Output = null;
        if (_stream is not null)
            SDL_DestroyAudioStream(_stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }

    private void Feed(MixDown mix)
    {
        const int length = FramesAtOnce * MixDown.Channels;
        var samples = stackalloc float[length];
        while (!_isClosing)
        {
            if (SDL_GetAudioStreamQueued(_stream) is < 0 or >= QueuedBytes)
            {
                Thread.Sleep(3);
                continue;
            }

            mix.Render(new Span<float>(samples, length));
            SDL_PutAudioStreamData(_stream, (nint)samples, length * sizeof(float));
        }
    }
}
