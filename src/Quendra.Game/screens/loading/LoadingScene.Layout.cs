/*
 * Lays out the title with its progress label and the running party. The constructor reads the next
 * scene to choose the runners' direction, so the static entry methods set it before they load this
 * scene.
 */
namespace Quendra.Scripts.Loading;

public sealed partial class LoadingScene
{
    const float RunnerSpacing = 160, RoadHeight = 136;

    /// <summary>
    /// Starts at 0% and is rewritten by LoadNextScene as the load advances.
    /// </summary>
    readonly Label loadingText = Ui.Caption(GetProgressText(0), Theme.LargeText);

    public LoadingScene() => Add(new SceneFrame(new Box
    {
        Children =
        [
            new TitleView(loadingText) { Height = Length.Fill },
            new Row
            {
                Anchor = Anchor.Bottom,
                Margin = new Edges(Bottom: RoadHeight),
                Justify = Justify.Center,
                Spacing = RunnerSpacing,
                // Heroes face the battle, which lies to the left; on the way home they run the other way.
                Scale = new Vector2(IsBattleNext ? 1 : -1, 1),
                Children = [.. GameDirector.Instance.CurrentParty.GetParty().Select(Runner)],
            },
        ],
    }));

    /// <summary>
    /// Each place starts 0.13 seconds further into the clip, so the third runner begins at 0.26 and
    /// the strides do not match.
    /// </summary>
    static RigView Runner(CharacterData member, int place)
    {
        const float OutOfStep = 0.13f;
        var view = RigView.OfHero(member.GetPexaOrder(), Box.ArtPixel, out var hero);
        hero.PlayAnimation(LayeredCharacter.Running);
        hero.Time = place * OutOfStep;
        return view;
    }
}
