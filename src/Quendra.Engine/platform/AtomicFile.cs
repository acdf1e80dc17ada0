namespace Quendra.Engine;

/// <summary>Writes a file so that a crash, a power cut or a full disk leaves either the old content or the new.</summary>
public static class AtomicFile
{
    /// <summary>Throws when the file cannot be written; its earlier content then stands.</summary>
    public static void Write(string path, ReadOnlySpan<byte> data)
    {
        // One fixed name, so that the leftovers of killed writes never pile up.
        string temporary = path + ".tmp";
        var file = File.OpenHandle(temporary, FileMode.Create, FileAccess.Write);
        try
        {
            using (file)
            {
                RandomAccess.Write(file, data, fileOffset: 0);
                RandomAccess.FlushToDisk(file);
            }
            File.Move(temporary, path, overwrite: true);
        }
        catch
        {
            File.Delete(temporary);
            throw;
        }
    }
}
