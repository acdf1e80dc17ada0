/*
 * Reads the settings once, when constructed, and answers lookups from that result.
 */
using System.Text.Json;
using Microsoft.Extensions.Configuration;

namespace Quendra.Desktop;

/// <summary>appsettings.json beside the executable, overridden by the environment variables <c>QUENDRA_name</c>.</summary>
sealed class PublisherSettings : ISettings
{
    const string FileName = "appsettings.json";

    readonly IConfiguration _values;

    public PublisherSettings()
    {
        try
        {
            using var file = File.OpenRead(Path.Combine(AppContext.BaseDirectory, FileName));
            // Later sources win, so the environment must be added after the file. The prefix is
            // cut off: QUENDRA_EncryptKey answers for "EncryptKey".
            _values = new ConfigurationBuilder().AddJsonStream(file).AddEnvironmentVariables("QUENDRA_").Build();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or FormatException or JsonException)
        {
            throw new FatalException($"{FileName} cannot be read: {error.Message}", error);
        }
    }

    /// <summary>
    /// A name that is not set gives an empty string, so callers never see null.
    /// </summary>
    public string this[string name] => _values[name] ?? "";
}
