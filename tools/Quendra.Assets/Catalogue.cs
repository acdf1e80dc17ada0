/*
 * Registers the source kinds that Program hands to the Baker and the contact sheets that it draws;
 * a new one takes effect only once it is listed here.
 */
namespace Quendra.Assets;

/// <summary>Everything that the baker can read and show.</summary>
static class Catalogue
{
    public static readonly ISourceKind[] SourceKinds =
    [
        new ArtKind(),
        new SceneKind(),
        new EffectKind(),
        new ScoreKind(),
        new SoundKind(),
    ];

    public static readonly IContactSheet[] ContactSheets =
    [
        new SpriteContactSheet(),
        new RigContactSheet(),
        new IconContactSheet(),
        new LandscapeContactSheet(),
        new HeroContactSheet(),
        new ItemContactSheet(),
        new EffectContactSheet(),
        new MonsterContactSheet(),
    ];
}
