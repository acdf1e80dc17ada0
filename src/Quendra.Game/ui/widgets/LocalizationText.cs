namespace Quendra.Scripts.UI;

/// <summary>Gives the label that it is added to a text in the language of the moment when it is first seen.</summary>
public sealed class LocalizationText(Func<string?> text) : Node
{
    bool _isJapanese;

    /// <summary>A text of the text table. Without a key the label is left alone.</summary>
    public LocalizationText(string languageId) : this(() => GameUtil.GetLanguage(languageId)) { }

    /// <summary>Whether the text is written again after every later change of language.</summary>
    public bool FollowsLanguage { get; init; }

    protected override void OnCreate() => Write();

    // A list brings its cells back while it is laid out, too late for that frame's update.
    protected override void OnActivate() => Follow();

    protected override void OnUpdate() => Follow();

    void Follow()
    {
        if (FollowsLanguage && _isJapanese != GameDirector.IsLangJa)
            Write();
    }

    void Write()
    {
        _isJapanese = GameDirector.IsLangJa;
        if (Parent is Label label && text() is { Length: > 0 } localized)
            label.Text = localized;
    }
}
