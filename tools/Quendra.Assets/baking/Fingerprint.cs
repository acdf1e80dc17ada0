using System.Security.Cryptography;

namespace Quendra.Assets;

/// <summary>Tells whether files have changed, whatever their dates say.</summary>
static class Fingerprint
{
    public static string Of(params IEnumerable<string> files)
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        foreach (string file in files.Where(File.Exists))
            hash.AppendData(File.ReadAllBytes(file));
        return Convert.ToHexString(hash.GetHashAndReset(), 0, 12);
    }
}
