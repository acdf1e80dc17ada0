namespace Quendra.Scripts.Result;

/// <summary>One of the result screen's two tabs.</summary>
public sealed class ResultTab : Box
{
    static readonly Color Unselected = CommonUtility.GetColor(159, 159, 159);

    public readonly Button tabButton;

    readonly Label text;
    readonly Image focusImage;

    // The face lies over the button, which is disabled while its tab is the selected one and would dim it.
    public ResultTab(string icon, string textKey)
    {
        Height = Theme.TapSize;
        Children =
        [
            tabButton = new Button { Name = icon, Height = Length.Fill, Background = Ui.Skin("tab") },
            focusImage = Ui.Stretched("tab_selected"),
            new Row
            {
                Justify = Justify.Center,
                Spacing = Theme.Space,
                Children = [Ui.Icon(icon, pixelSize: 3), text = Ui.Text().Localized(textKey)],
            },
        ];
        text.Width = Length.Fit;
    }

    /// <summary>An enabled tab is the selected one.</summary>
    public void SetTabEnabled(bool enabled)
    {
        (tabButton.Interactable, focusImage.Active) = (!enabled, enabled);
        text.Color = enabled ? Color.White : Unselected;
    }
}
