/*
 * Fills a byte array, sized in advance, with a 44-byte header and then the samples, frame by frame
 * with the channels interleaved.
 */
namespace Quendra.Assets;

/// <summary>Writes 16-bit PCM.</summary>
static class WavFile
{
    public static byte[] Encode(params float[][] channels)
    {
        // The first channel sets the length, so the others need at least as many samples.
        int frames = channels[0].Length;
        int frameSize = channels.Length * sizeof(short);
        var file = new byte[44 + frames * frameSize];
        using var writer = new BinaryWriter(new MemoryStream(file));
        writer.Write("RIFF"u8);
        // Counts what follows this field: the file less its first eight bytes.
        writer.Write(file.Length - 8);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write((short)1);
        writer.Write((short)channels.Length);
        writer.Write(Signal.Rate);
        writer.Write(Signal.Rate * frameSize);
        writer.Write((short)frameSize);
        writer.Write((short)16);
        writer.Write("data"u8);
        writer.Write(frames * frameSize);
        for (int frame = 0; frame < frames; frame++)
        {
            foreach (var channel in channels)
                writer.Write((short)MathF.Round(channel[frame] * short.MaxValue));
        }
        return file;
    }
}
