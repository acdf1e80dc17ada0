namespace Quendra.Scripts.UI;

/// <summary>Gives the label that it is added to a text of the text table, once, in the language of that moment.</summary>
public sealed class LocalizationText(string languageId) : Node
{
    protected override void OnCreate()
    {
        if (!string.IsNullOrEmpty(languageId) && Parent is Label label)
            label.Text = GameUtil.GetLanguage(languageId);
    }
}
