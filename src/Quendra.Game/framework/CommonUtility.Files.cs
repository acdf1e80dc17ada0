using System.Security.Cryptography;
using System.Text;

namespace BaseSystem.Utility;

public static partial class CommonUtility
{
    public enum FileReadStatus { Ok, FileNotFound, OtherError }

    /// <summary>False, with the failure logged, when the file could not be written; its earlier content then stands.</summary>
    public static bool WriteFile(byte[] data, string path)
    {
        try
        {
            AtomicFile.Write(path, data);
            return true;
        }
        catch (Exception e)
        {
            Log.Error(e.ToString());
            return false;
        }
    }

    /// <summary>Null, with the failure logged, when the file could not be read.</summary>
    public static byte[]? ReadByteFile(string path, out FileReadStatus fileReadStatus)
    {
        try
        {
            fileReadStatus = FileReadStatus.Ok;
            return File.ReadAllBytes(path);
        }
        catch (Exception e)
        {
            fileReadStatus = e is FileNotFoundException ? FileReadStatus.FileNotFound : FileReadStatus.OtherError;
            Log.Error(e.ToString());
            return null;
        }
    }

    /// <summary>AES in ECB mode with zero padding: it keeps a save from casual editing and is no real secret.</summary>
    public static byte[] Encrypt(string text, string key)
    {
        using var cipher = CreateCipher(key);
        return cipher.EncryptEcb(Encoding.UTF8.GetBytes(text), PaddingMode.Zeros);
    }

    public static string EncryptToBase64String(string text, string key) => Convert.ToBase64String(Encrypt(text, key));

    /// <summary>The padding stays, as NUL characters at the end. A wrong key gives unreadable text and no error.</summary>
    public static string Decrypt(byte[] cryptBytes, string key)
    {
        using var cipher = CreateCipher(key);
        return Encoding.UTF8.GetString(cipher.DecryptEcb(cryptBytes, PaddingMode.None));
    }

    public static string Decrypt(string base64String, string key) => Decrypt(Convert.FromBase64String(base64String), key);

    static Aes CreateCipher(string key)
    {
        var cipher = Aes.Create();
        cipher.Key = Encoding.UTF8.GetBytes(key);
        return cipher;
    }
}
