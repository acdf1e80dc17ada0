namespace Quendra.Scripts.UI;

/// <summary>A message that floats above the footer, takes no taps and goes by itself.</summary>
public sealed class ToastView : Box
{
    readonly Label textView;

    public ToastView()
    {
        (Width, Anchor, Padding) = (Theme.DialogWidth, Anchor.Bottom, Theme.Roomy);
        Margin = new Edges(Bottom: Theme.BannerHeight + Theme.FooterHeight + Theme.Wide);
        Background = Ui.Skin("dialog");
        Children = [textView = Ui.Paragraph(align: TextAlign.Center, color: Theme.Gold)];
    }

    public float destroyInterval { get; init; } = 3.5f;

    public void SetMessage(string text) => textView.Text = text;

    protected override void OnStart() => Destroy(destroyInterval);
}
