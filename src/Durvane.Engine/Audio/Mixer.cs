/*
 * Mixes voices, each one playing of a clip, into blocks of mono samples. Start adds voices and
 * Stop marks them as fading, while Mix adds every voice to the block, drops the finished ones and
 * limits the sum. The lock guards the voices and the group volumes. The limiter's gain is changed
 * outside it, so calls of Mix must not overlap.
 */
namespace Durvane.Engine.Audio;

/// <summary>Adds up all that sounds. The scene starts and stops voices; the host's audio thread calls <see cref="Mix"/>.</summary>
public sealed class Mixer
{
    private const float SilentDecibels = -80;
    private const int MostVoices = 20;
    private const int MostVoicesPerClip = 3;
    private const int ShortestRepeat = AudioClip.SampleRate / 25;
    private const float Ceiling = 0.95f;
    private const float LimiterRecovery = 3f / AudioClip.SampleRate;
    /// <summary>
    /// Takes a fade from 1 to 0 in 1280 samples, or 40 ms.
    /// </summary>
    private const float FadeStep = 1 / (0.04f * AudioClip.SampleRate);

    private readonly Lock _lock = new();
    private readonly List<Voice> _voices = [];
    private readonly Dictionary<string, float> _decibels = [];
    private float _limiterGain = 1;

    public event Action<AudioClip>? Played;

    /// <summary>Until a host takes the mix, nothing is synthesised or kept.</summary>
    public bool HasOutput { get; set; }

    /// <summary>The volume of everything, from 0 to 1.</summary>
    public float ListenerVolume { get; set; } = 1;

    public void SetVolume(string group, float decibels)
    {
        lock (_lock)
        {
            _decibels[group] = decibels;
        }
    }

    public float GetVolume(string group)
    {
        lock (_lock)
        {
            return _decibels.GetValueOrDefault(group);
        }
    }

    /// <summary>Fills <paramref name="output"/> with the next mono samples.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        lock (_lock)
        {
            foreach (var voice in _voices)
            {
                // A group without a set volume plays at 0 decibels, a gain of 1; −20 gives 0.1.
                var decibels = _decibels.GetValueOrDefault(voice.Source.Group);
                voice.AddTo(output, decibels <= SilentDecibels ? 0 : ListenerVolume * MathF.Pow(10, decibels / 20));
            }

            _voices.RemoveAll(static voice => voice.IsOver);
        }

        Limit(output);
    }

    internal void Start(AudioSource source, AudioClip clip, bool isOneShot)
    {
        // Raised outside the lock, and even if no voice follows.
        Played?.Invoke(clip);
        lock (_lock)
        {
            if (HasOutput && (!isOneShot || HasRoomFor(clip)))
            {
                _voices.Add(new Voice(source, clip, isOneShot));
            }
        }
    }

    internal void Stop(AudioSource source)
    {
        lock (_lock)
        {
            // Fading avoids the click of a sudden cut. Play stops before it starts, so its new
            // voice is not marked.
            _voices.ForEach(voice => voice.IsFading |= voice.Source == source && !voice.IsOneShot);
        }
    }

    // A crowd would otherwise play one sound dozens of times over. Only repeats give way, so no din can cost a fanfare.
    private bool HasRoomFor(AudioClip clip)
    {
        var copies = 0;
        foreach (var voice in _voices)
        {
            // Refuses a fourth copy, or a repeat while another copy is less than 1280 samples (40
            // ms) in. A copy still being synthesised stands at position 0, so it refuses repeats
            // too.
            if (voice.Clip == clip && (++copies == MostVoicesPerClip || voice.Position < ShortestRepeat))
            {
                return false;
            }
        }

        return copies == 0 || _voices.Count < MostVoices;
    }

    private void Limit(Span<float> output)
    {
        foreach (ref var sample in output)
        {
            // The gain falls at once but recovers slowly: a sample of 1.9 forces it to 0.5 and
            // comes out as 0.95. A sample of 0 divides to infinity, which never wins the minimum.
            _limiterGain = MathF.Min(MathF.Min(1, _limiterGain + LimiterRecovery), Ceiling / MathF.Abs(sample));
            sample *= _limiterGain;
        }
    }

    private sealed class Voice(AudioSource source, AudioClip clip, bool isOneShot)
    {
        private float _fade = 1;

        public AudioSource Source { get; } = source;

        public AudioClip Clip { get; } = clip;

        public bool IsOneShot { get; } = isOneShot;

        public int Position { get; private set; }

        public bool IsFading { get; set; }

        public bool IsOver { get; private set; }

        public void AddTo(Span<float> output, float gain)
        {
            // Asking for the samples starts their synthesis; until they are ready the voice waits,
            // silent, at its start.
            if (!Clip.Samples.IsCompletedSuccessfully)
            {
                IsOver = IsFading || Clip.Samples.IsFaulted;
                return;
            }

            var samples = Clip.Samples.Result;
            var loops = !IsOneShot && Source.Loop;
            for (var i = 0; i < output.Length && !IsOver; i++)
            {
                output[i] += samples[Position++] * gain * _fade / short.MaxValue;
                _fade -= IsFading ? FadeStep : 0;
                // Wrapping before the test below keeps a loop from ending at its last sample.
                Position = loops ? Position % samples.Length : Position;
                IsOver = Position == samples.Length || _fade <= 0;
            }

            // A fading voice leaves the flag alone, since Play may have set it for the voice that
            // follows.
            if (IsOver && !IsOneShot && !IsFading)
            {
                Source.IsPlaying = false;
            }
        }
    }
}
