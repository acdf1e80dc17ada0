namespace Quendra.Scripts.Scenes.Top.StageList;

/// <summary>Starts one stage; shows its name over the level that it asks for.</summary>
public sealed class StageButton : Button
{
    readonly Label nameText, levelText;

    public StageButton()
    {
        Ui.Dress(this, ButtonStyle.Plain);
        (Height, Padding) = (Length.Fill, new Edges(Theme.Gap, Theme.Gap, Theme.Gap, Theme.Space));
        Add(new Column
        {
            Height = Length.Fill,
            Children =
            [
                nameText = Ui.Text(align: TextAlign.Center).With(name => (name.Wrap, name.Height) = (true, Length.Fill)),
                levelText = Ui.Caption(size: Theme.SmallText),
            ],
        });
    }

    public void SetName(string name) => nameText.Text = name;

    public void SetLevel(string text, Color color) => (levelText.Text, levelText.Color) = (text, color);
}
