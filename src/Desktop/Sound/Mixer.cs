using NVorbis;

namespace Alderwake.Desktop;

/// <summary>Adds the sounding voices up into one stereo signal. Voices start on one thread and are mixed on another.</summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;

    readonly Dictionary<SoundClip, Task<Recording>> recordings = [];
    readonly List<Playing> playing = [];

    /// <returns>Ends once the clip is decoded; until then the voice waits at its start.</returns>
    public Task Start(Voice voice)
    {
        lock (playing)
        {
            if (!recordings.TryGetValue(voice.Clip, out var recording))
                recordings[voice.Clip] = recording = Task.Run(() => Recording.Decode(voice.Clip));
            playing.Add(new Playing(voice, recording));
            return recording;
        }
    }

    /// <summary>Fills the frames, left in X and right in Y, with what comes next.</summary>
    public void Mix(Span<Vector2> frames)
    {
        frames.Clear();
        lock (playing)
        {
            for (int i = playing.Count - 1; i >= 0; i--)
                if (!playing[i].AddTo(frames))
                    playing.RemoveAt(i);
        }
        foreach (ref var frame in frames)
            frame = Vector2.Clamp(frame, -Vector2.One, Vector2.One);
    }

    sealed record Recording(Vector2[] Frames, int Rate)
    {
        public static Recording Decode(SoundClip clip)
        {
            using var reader = new VorbisReader(new MemoryStream(clip.Bytes));
            var frames = new List<Vector2>((int)(clip.Seconds * reader.SampleRate) + 1);
            var samples = new float[4096 * reader.Channels];
            while (reader.ReadSamples(samples) is > 0 and var count)
                for (int i = 0; i < count; i += reader.Channels)
                    frames.Add(new(samples[i], samples[reader.Channels > 1 ? i + 1 : i]));
            return new([.. frames], reader.SampleRate);
        }
    }

    sealed class Playing(Voice voice, Task<Recording> recording)
    {
        double position;
        Vector2 gain = voice.Gain;

        /// <returns>Whether there is more to come.</returns>
        public bool AddTo(Span<Vector2> output)
        {
            if (!recording.IsCompletedSuccessfully)
                return !recording.IsFaulted && !voice.Stopped;
            bool stopped = voice.Stopped;
            var wanted = stopped || voice.Paused ? Vector2.Zero : voice.Gain;
            if (voice.Paused && gain == Vector2.Zero)
                return !stopped;

            // The gain glides to its new value, since a jump would click.
            var (frames, rate) = recording.Result;
            for (int i = 0; i < output.Length; i++, position += (double)rate / SampleRate)
            {
                if (position >= frames.Length)
                {
                    if (!voice.Loops || frames.Length == 0)
                        return false;
                    position %= frames.Length;
                }
                int at = (int)position;
                var frame = Vector2.Lerp(frames[at], frames[(at + 1) % frames.Length], (float)(position - at));
                output[i] += frame * Vector2.Lerp(gain, wanted, (float)i / output.Length);
            }
            gain = wanted;
            return !stopped;
        }
    }
}
