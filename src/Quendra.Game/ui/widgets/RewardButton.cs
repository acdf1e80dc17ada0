namespace Quendra.Scripts.UI;

/// <summary>The result screen's button for the bonus.</summary>
public sealed class RewardButton : Box
{
    readonly Button button;
    readonly Image iconImage = Ui.Icon("gift", pixelSize: 3);

    public RewardButton(string text) =>
        button = Add(Ui.Framed(ButtonStyle.Plain, Ui.Row(Theme.Gap, iconImage, Ui.Text(text, align: TextAlign.Center))));

    public Action? onClick
    {
        get => button.Clicked;
        set => button.Clicked = value;
    }

    public void SetButtonActive(bool active)
    {
        button.Interactable = active;
        iconImage.Color = Color.White.WithAlpha(active ? 1 : 0.5f);
    }
}
