/*
 * Starts the game and turns its end into an exit code: 0 after the loop closes, 1 for a refusal, 2
 * for any other error.
 */
using Quendra.Desktop;
using Quendra.Scripts;

// Declared outside the try so that the handlers can log to the folder and the finally can release
// it; still null if the claim never succeeded.
DataFolder? data = null;
try
{
    var options = LaunchOptions.Parse(args);
    DesktopHost.GetReady();
    // The settings are read and the data folder claimed on another core, while this one opens the window.
    var ready = Task.Run(() =>
    {
        var settings = new PublisherSettings();
        QuendraGame.CheckSettings(settings);
        return (Settings: settings, Data: DataFolder.Claim(options.DataDir));
    });
    // GetResult on the next line rethrows the task's own exception unwrapped, so a FatalException
    // still reaches its handler.
    var window = new SdlWindow(QuendraGame.Title);
    (var settings, data) = ready.GetAwaiter().GetResult();

    using var host = new DesktopHost(window, data.FullPath, settings);
    QuendraGame.Start(host, options.Scene);
    host.Window.Show(Content.LoadTexture(QuendraGame.IconPath));
    new MainLoop(host).Run();
    App.Stop();
    return 0;
}
catch (FatalException refusal)
{
    Alert.Show(refusal.Message);
    return 1;
}
catch (Exception error)
{
    string details = data?.LogError(error) is { } log ? $"The details are in {log}" : error.ToString();
    Alert.Show($"The game ended with an error: {error.Message.ReplaceLineEndings(" ")} {details}");
    return 2;
}
finally
{
    data?.Dispose();
}
