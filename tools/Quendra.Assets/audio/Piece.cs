namespace Quendra.Assets;

/// <summary>One player of a piece: an instrument or a drum, and its place in the mix.</summary>
sealed record Voice(Instrument? Instrument, float[] Drum, float Gain, float Pan, float Echo, int Floor);

/// <summary>Start and length are in bars.</summary>
readonly record struct Note(Voice Voice, double Start, double Length, int Pitch, float Strength);

/// <summary>So many bars of notes.</summary>
sealed record Passage(int Bars, List<Note> Notes);

/// <summary>Performs passages at a piece's tempo and in its room.</summary>
sealed record Piece(float Tempo, int Beats, float Room, float EchoBeats, float EchoFeedback)
{
    const float Loudness = -23, Ceiling = -6;
    const float TailSeconds = 6, HandoverSeconds = 0.25f;

    // A drum is one short peak, so it needs a higher one than a held note to sound as loud.
    const float DrumGain = 3;

    /// <summary>The left and right channels of the loop, and of the intro if there is one.</summary>
    public (float[][] Loop, float[][]? Intro) Render(Passage loop, Passage? intro)
    {
        var looped = Perform(loop, wrap: true);
        float gain = Signal.Gain(Loudness) / looped.Average(channel => Signal.Rms(channel));
        Master(looped, gain);
        if (intro is null)
            return (looped, null);

        var opening = Perform(intro, wrap: false);
        Master(opening, gain);
        foreach (var (from, to) in opening.Zip(looped))
            HandOver(from, to);
        return (looped, opening);
    }

    int FrameOf(double bar) => Signal.Frames(bar * Beats * 60 / Tempo);

    float[][] Perform(Passage passage, bool wrap)
    {
        int length = FrameOf(passage.Bars), frames = length + Signal.Frames(TailSeconds);
        float[][] channels = [new float[frames], new float[frames]];
        float[] echo = new float[frames], room = new float[frames];
        foreach (var part in passage.Notes.GroupBy(note => note.Voice))
        {
            var voice = part.Key;
            var track = Play(part, frames);
            float angle = (voice.Pan + 1) * MathF.PI / 4;
            Signal.Mix(track, channels[0], MathF.Cos(angle));
            Signal.Mix(track, channels[1], MathF.Sin(angle));
            Signal.Mix(track, echo, voice.Echo);
            // Bass notes would only muddy the room.
            if (voice.Floor >= 48)
                Signal.Mix(track, room, voice.Instrument is null ? Room / 2 : Room);
        }

        foreach (var (ear, channel) in channels.Index())
        {
            Signal.Mix(Reverb.Echo(echo, FrameOf(EchoBeats / Beats) + ear * 380, EchoFeedback), channel, 0.7f);
            Signal.Mix(Reverb.Room(room, spread: ear * 26), channel);
            // What rings on past the end of a loop is heard over its beginning.
            if (wrap)
                Signal.Mix(channel.AsSpan(length), channel);
        }
        return [.. channels.Select(channel => channel[..length])];
    }

    float[] Play(IEnumerable<Note> notes, int frames)
    {
        var track = new float[frames];
        var played = new Dictionary<(int Pitch, int Held), float[]>();
        foreach (var (voice, start, length, pitch, strength) in notes)
        {
            var place = track.AsSpan(FrameOf(start));
            if (voice.Instrument is null)
            {
                Signal.Mix(voice.Drum, place, voice.Gain * strength * DrumGain);
                continue;
            }

            // Letting go a moment early keeps repeated notes apart.
            int held = Math.Max(1, FrameOf(length) - Signal.Frames(0.025));
            if (!played.TryGetValue((pitch, held), out var samples))
                played[(pitch, held)] = samples = voice.Instrument.Play(pitch, held);
            Signal.Mix(samples, place, voice.Gain * strength);
        }
        return track;
    }

    static void Master(float[][] channels, float gain)
    {
        foreach (var channel in channels)
        {
            Signal.Scale(channel, gain);
            Signal.Limit(channel, Signal.Gain(Ceiling));
        }
    }

    // The loop begins with the ring of its own last bar, so the intro must arrive at that same sound.
    static void HandOver(float[] intro, float[] loop)
    {
        int frames = Math.Min(Signal.Frames(HandoverSeconds), Math.Min(intro.Length, loop.Length));
        for (int i = 1; i <= frames; i++)
            intro[^i] = float.Lerp(loop[^i], intro[^i], (float)(i - 1) / frames);
    }
}
