namespace Quendra.Engine;

/// <summary>Everything that the engine needs from the machine. The desktop hands in a window; tests hand in their own.</summary>
public interface IHost
{
    /// <summary>Where the save, the preferences and the error log are kept.</summary>
    string DataFolder { get; }

    string ResourceFolder { get; }

    ISettings Settings { get; }

    /// <summary>A two-letter code such as "ja".</summary>
    string SystemLanguage { get; }

    IRenderDevice Renderer { get; }

    IGlyphSource Glyphs { get; }

    /// <summary>The mixer whose output the host plays.</summary>
    Mixer Mixer { get; }

    bool KeepAwake { get; set; }

    string ClipboardText { get; }

    Bitmap DecodeImage(byte[] file);

    void OpenUrl(string url);

    /// <summary>Turns typing on for a field, given in screen units so that an input method can stand beside it, or off.</summary>
    void SetTextInput(Rect? field);
}

/// <summary>The publisher's settings.</summary>
public interface ISettings
{
    /// <summary>The value of a setting; empty when it is not set.</summary>
    string this[string name] { get; }
}
