namespace Quendra.Scripts.UI;

/// <summary>Keeps the label that it is added to in the current language, for views that outlive a change of it.</summary>
public sealed class TranslatedText(Func<string> text) : Node
{
    bool _isJapanese;

    protected override void OnCreate() => Write();

    protected override void OnUpdate()
    {
        if (_isJapanese != GameDirector.IsLangJa)
            Write();
    }

    void Write()
    {
        _isJapanese = GameDirector.IsLangJa;
        (Parent as Label)?.Text = text();
    }
}
