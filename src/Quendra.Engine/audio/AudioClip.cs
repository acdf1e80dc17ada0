/*
 * Loads a wave file as samples at the mixer's rate, so that mixing needs no conversion. ReadWave
 * walks the file's chunks, keeps the format from one and hands the samples of a later one to
 * Resample. The indexer then serves them as left and right pairs, one frame at a time.
 */
using System.Runtime.InteropServices;

namespace Quendra.Engine;

/// <summary>A sound in memory: 16-bit samples at the mixer's rate, mono or interleaved stereo.</summary>
public sealed class AudioClip(string name, short[] samples, int channels)
{
    public string Name => name;

    public int FrameCount => samples.Length / channels;

    /// <summary>In seconds.</summary>
    public float Length => (float)FrameCount / Mixer.SampleRate;

    /// <summary>
    /// In mono both indices come to the same sample; in stereo, frame 3 reads samples 6 and 7.
    /// </summary>
    internal (short Left, short Right) this[int frame] => (samples[frame * channels], samples[(frame + 1) * channels - 1]);

    /// <summary>Reads a 16-bit PCM wave file of any rate.</summary>
    public static AudioClip ReadWave(string file)
    {
        using var reader = new BinaryReader(File.OpenRead(file));
        var stream = reader.BaseStream;
        int channels = 0, rate = 0, bits = 0;
        // Chunks follow the 12-byte RIFF header. Data met before its format is skipped, as bits is
        // still 0.
        for (stream.Position = 12; stream.Position + 8 <= stream.Length;)
        {
            ReadOnlySpan<byte> id = reader.ReadBytes(4);
            // Chunks are padded to an even length: after one of 5 bytes the next starts 6 bytes
            // on.
            long size = reader.ReadUInt32(), next = stream.Position + size + size % 2;
            if (id.SequenceEqual("fmt "u8))
            {
                var format = reader.ReadBytes(16);
                (channels, rate, bits) = (format[2], BitConverter.ToInt32(format, 4), format[14]);
            }
            else if (id.SequenceEqual("data"u8) && bits == 16 && channels is 1 or 2)
            {
                var samples = GC.AllocateUninitializedArray<short>((int)(size / 2));
                stream.ReadExactly(MemoryMarshal.AsBytes(samples.AsSpan()));
                return new AudioClip(Path.GetFileNameWithoutExtension(file), Resample(samples, channels, rate), channels);
            }
            stream.Position = next;
        }
        throw new InvalidDataException($"{file} is not a 16-bit mono or stereo wave file.");
    }

    static short[] Resample(short[] samples, int channels, int rate)
    {
        if (rate == Mixer.SampleRate)
            return samples;
        double step = (double)rate / Mixer.SampleRate;
        var result = new short[(int)(samples.Length / channels / step) * channels];
        for (int i = 0; i < result.Length; i++)
        {
            double frame = i / channels * step;
            // Whole-number division gives both channels one position: at step 0.5, stereo i = 5
            // reads sample 3, the right of frame 1.
            int before = (int)frame * channels + i % channels;
            // The last frame has no successor, so it blends with itself.
            int after = before + channels < samples.Length ? before + channels : before;
            result[i] = (short)double.Lerp(samples[before], samples[after], frame % 1);
        }
        return result;
    }
}
