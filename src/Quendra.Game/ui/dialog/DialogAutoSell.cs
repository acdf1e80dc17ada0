namespace Quendra.Scripts.UI;

/// <summary>A notice about the automatic sale, for its opener to fill. No screen opens it.</summary>
public sealed class DialogAutoSell : DialogBase
{
    public readonly Label dialogText = Ui.Paragraph(align: TextAlign.Center);
    public readonly Button okButton = Ui.Button("OK", ButtonStyle.Primary);

    public DialogAutoSell() => Children = [dialogText, okButton];
}
