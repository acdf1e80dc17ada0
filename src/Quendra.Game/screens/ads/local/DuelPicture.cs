/*
 * The constructor places the two fighters before the area's landscape, and a coroutine started in
 * OnStart makes them strike in turn for as long as it runs.
 */
namespace Quendra.Scripts.Ad;

/// <summary>A close-up of an area in which the party's leader and one of its monsters trade blows.</summary>
public sealed class DuelPicture : Box
{
    const float PixelSize = 8, Apart = 168, SecondsATurn = 1.1f;
    const int Slash = 4;

    readonly LayeredCharacter _hero;
    readonly Rig _monster;

    public DuelPicture(AreaData area)
    {
        var landscape = Ui.CardSprite(area.GetBgFile());
        // Takes the last enemy of the last stage in the area's Normal list, so neither list may be
        // empty.
        _monster = BattleCharacterView.CreateMonster(area.GetStageList(GameSettings.GameLevel.Normal, 1)[^1].EnemyList[^1]);
        // Returns the monster to its walk when a clip such as Attack ends.
        _monster.ClipFinished += _ => _monster.Play("Walk", loop: true);

        // The party needs at least one member. The out value is the character that TradeBlows
        // animates inside the view.
        var hero = RigView.OfHero(GameDirector.Instance.CurrentParty.GetParty()[0].GetPexaOrder(), PixelSize, out _hero);
        (Height, Clips) = (landscape.Size.Y * PixelSize, true);
        Children =
        [
            new Image { Sprite = landscape, Mode = ImageMode.Cover, Width = Length.Fill, Height = Length.Fill },
            Stand(new RigView(_monster, PixelSize), -Apart),
            Stand(hero, Apart),
        ];

        static RigView Stand(RigView figure, float x) =>
            figure.With(_ => (figure.Anchor, figure.Position) = (Anchor.Bottom, new Vector2(x, -Theme.Roomy)));
    }

    protected override void OnStart() => Run(TradeBlows());

    /// <summary>
    /// The hero strikes after 1.1 seconds and the monster after 2.2, then the round repeats.
    /// </summary>
    IEnumerator<Wait> TradeBlows()
    {
        while (true)
        {
            yield return Wait.RealSeconds(SecondsATurn);
            _hero.PlayAnimation(Slash);
            yield return Wait.RealSeconds(SecondsATurn);
            _monster.Play("Attack");
        }
    }
}
