/*
 * Opens the playback stream, then lets one background thread pull blocks from the Mixer and queue
 * them until closing. HasOutput on the mixer tells whether a device was opened, and the thread
 * ends at once without one. Pausing and closing reach the thread through volatile flags.
 */
using SDL;
using static SDL.SDL3;

namespace Durvane.Desktop.Audio;

/// <summary>Feeds the mix to the sound device from a thread of its own. Without a device the game is silent.</summary>
internal sealed unsafe class Speaker : IDisposable
{
    private const int BlockSamples = 256;
    /// <summary>
    /// A twentieth of a second of mono floats: enough to ride out a late wake-up, short enough that
    /// new sounds start promptly.
    /// </summary>
    private const int QueuedBytes = AudioClip.SampleRate / 20 * sizeof(float);

    private readonly Mixer _mixer;
    private readonly Thread _feeder;
    private volatile bool _isClosing;
    private volatile bool _isPaused;

    public Speaker(Mixer mixer)
    {
        _mixer = mixer;
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = 1, freq = AudioClip.SampleRate };
        Stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0)
            : null;
        // Must be set before the thread starts, since Feed stops as soon as it reads false.
        mixer.HasOutput = Stream is not null && SDL_ResumeAudioStreamDevice(Stream);
        if (!mixer.HasOutput)
        {
            Log.Info($"No sound device; playing silently: {SDL_GetError()}");
        }

        _feeder = new Thread(Feed) { Name = "Speaker", IsBackground = true, Priority = ThreadPriority.AboveNormal };
        _feeder.Start();
    }

    public bool IsPaused
    {
        get => _isPaused;
        set => _isPaused = value;
    }

    private SDL_AudioStream* Stream { get; }

    public void Dispose()
    {
        _isClosing = true;
        // The feeder must have ended before the stream it uses is destroyed.
        _feeder.Join();
        _mixer.HasOutput = false;
        SDL_DestroyAudioStream(Stream);
    }

    private void Feed()
    {
        var block = stackalloc float[BlockSamples];
        while (_mixer.HasOutput && !_isClosing)
        {
            // A negative count means the query failed; it is retried after a sleep. On pause, what
            // is already queued still plays out.
            if (_isPaused || SDL_GetAudioStreamQueued(Stream) is < 0 or >= QueuedBytes)
            {
                Thread.Sleep(5);
                continue;
            }

            _mixer.Mix(new Span<float>(block, BlockSamples));
            SDL_PutAudioStreamData(Stream, (nint)block, BlockSamples * sizeof(float));
        }
    }
}
