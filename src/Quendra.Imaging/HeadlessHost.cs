/*
 * Implements the host by keeping everything in memory: drawing goes to a SoftwareRenderer of the
 * design size, and requests such as opening a link or placing a text field are stored in
 * properties for the caller to read. The object is its own ISettings, backed by the Settings
 * dictionary.
 */
namespace Quendra.Imaging;

/// <summary>A host with no window and no sound device: it draws in memory and notes what the game asks of the machine.</summary>
public sealed class HeadlessHost(string dataFolder, string resourceFolder) : IHost, ISettings
{
    public string DataFolder => dataFolder;
    public string ResourceFolder => resourceFolder;
    public string SystemLanguage { get; set; } = "en";
    public SoftwareRenderer Renderer { get; } = new((int)Screen.DesignSize.X, (int)Screen.DesignSize.Y);
    public IGlyphSource Glyphs => GameTypeface.Shared;
    public Mixer Mixer { get; } = new();
    public bool KeepAwake { get; set; }
    public string ClipboardText { get; set; } = "";
    public Dictionary<string, string> Settings { get; } = [];
    public List<string> OpenedUrls { get; } = [];
    public Rect? TextInputField { get; private set; }

    IRenderDevice IHost.Renderer => Renderer;
    ISettings IHost.Settings => this;

    /// <summary>
    /// A name that was not stored reads as an empty string instead of throwing.
    /// </summary>
    string ISettings.this[string name] => Settings.GetValueOrDefault(name, "");

    public Bitmap DecodeImage(byte[] file) => Png.Decode(file);

    /// <summary>
    /// Adds to the list and opens nothing, so repeated requests appear in order.
    /// </summary>
    public void OpenUrl(string url) => OpenedUrls.Add(url);

    public void SetTextInput(Rect? field) => TextInputField = field;
}
