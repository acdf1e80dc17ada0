using Quendra.Desktop;
using Quendra.Scripts;

DataFolder? data = null;
try
{
    var options = LaunchOptions.Parse(args);
    var settings = new PublisherSettings();
    QuendraGame.CheckSettings(settings);
    data = DataFolder.Claim(options.DataDir);

    using var host = new DesktopHost(data.FullPath, settings);
    QuendraGame.Start(host, options.Scene);
    host.Window.SetIcon(Content.LoadTexture(QuendraGame.IconPath));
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
