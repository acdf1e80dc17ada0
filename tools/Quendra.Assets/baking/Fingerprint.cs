using System.Security.Cryptography;

namespace Quendra.Assets;

/// <summary>Tells whether a file has changed, whatever its date says.</summary>
static class Fingerprint
{
    public static string Of(string file) =>
        File.Exists(file) ? Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(file)), 0, 12) : "";
}
