/*
 * Shows two messages in turn over a dark band edged with gold lines. The constructor leaves
 * everything transparent, and the two Run methods hand their texts and holding times to RunBanner,
 * which builds the fades as one Sequence.
 */
namespace Quendra.Scripts.UI;

/// <summary>The banner across the battle field at its start and at its clear.</summary>
public sealed class InfoTextFrame : Box
{
    const float BannerHeight = 144, FrameFade = 0.25f, TextFade = 0.15f;

    readonly Box bgFrame, lineFrame;
    readonly Label text;

    public InfoTextFrame()
    {
        Height = BannerHeight;
        Children =
        [
            bgFrame = new Box { Height = Length.Fill, BackgroundColor = Theme.Night.WithAlpha(0.8f) },
            lineFrame = new Box
            {
                Height = Length.Fill,
                Padding = Edges.Of(0, Theme.Gap),
                Children = [Line(Anchor.Top), Line(Anchor.Bottom)],
            },
            text = Ui.Caption(size: 56).With(label => (label.Color, label.Margin) = (Theme.Gold, Edges.Of(Theme.Wide, 0))),
        ];
        SetAlpha(0);

        static Box Line(Anchor anchor) => new() { Anchor = anchor, Height = ArtPixel, BackgroundColor = Theme.Gold };
    }

    /// <summary>
    /// Sets the three parts rather than the box itself, because RunBanner fades the text apart from
    /// the band.
    /// </summary>
    public void SetAlpha(float alpha) => bgFrame.Alpha = lineFrame.Alpha = text.Alpha = alpha;

    public void SetText(string str) => text.Text = str;

    public Sequence RunBattleStartEffect() => RunBanner("Battle Start !!", 1, "BATTLE_START", 1.5f);

    public Sequence RunBattleWinEffect() => RunBanner("Stage Clear !!", 0.75f, "BATTLE_WIN", 1.25f);

    Sequence RunBanner(string firstText, float firstHold, string secondKey, float secondHold)
    {
        // Hides what an earlier run may have left visible, so the fades start from 0.
        SetAlpha(0);
        SetText(firstText);
        // The text changes between its fade-out and its fade-in, so the swap is not seen. The
        // second text is looked up only when that step runs. At the end the text takes FrameFade,
        // not TextFade, to vanish together with the band.
        return new Sequence(this)
            .Append(bgFrame.FadeTo(1, FrameFade)).Join(lineFrame.FadeTo(1, FrameFade))
            .Append(text.FadeTo(1, TextFade))
            .Wait(firstHold)
            .Append(text.FadeTo(0, TextFade))
            .Call(() => SetText(GameUtil.GetLanguage(secondKey)))
            .Append(text.FadeTo(1, TextFade))
            .Wait(secondHold)
            .Append(bgFrame.FadeTo(0, FrameFade)).Join(lineFrame.FadeTo(0, FrameFade)).Join(text.FadeTo(0, FrameFade));
    }
}
