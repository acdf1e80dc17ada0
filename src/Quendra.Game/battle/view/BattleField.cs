namespace Quendra.Scripts.Battle;

/// <summary>The battle's thirteen slots: four for the party on the right, nine for enemies on the left.</summary>
public sealed class BattleField : Node
{
    /// <summary>How far the party walks in.</summary>
    public const float PlayerDiffX = 5;

    /// <summary>The enemies' back rank stands left of this.</summary>
    public const float BackRankX = -2;

    const float WalkTime = 1, WalkStagger = 0.25f;

    static readonly Vector2 WalkIn = new(-PlayerDiffX, 0);

    /// <summary>Before the walk-in; y counts rows, whose height depends on the screen.</summary>
    static readonly Vector2[] PlayerPlaces = [new(5.5f, 1), new(5.5f, -1), new(7.25f, 2), new(7.25f, -2)];

    static readonly Vector2[] EnemyPlaces =
    [
        new(-1, 0), new(-1.25f, 1.5f), new(-1.25f, -1.5f), new(-1.5f, 3), new(-1.5f, -3),
        new(-2.25f, 1.2f), new(-2.25f, -1.2f), new(-2.5f, 3.375f), new(-2.5f, -3.375f),
    ];

    readonly List<BattleCharacterView> enemyViews =
        [.. EnemyPlaces.Select(place => new BattleCharacterView { Position = place })];
    readonly List<BattleCharacterView> playerViews = [.. PlayerPlaces.Select(_ => new BattleCharacterView())];

    public BattleField() => Children = [.. enemyViews, .. playerViews];

    public List<BattleCharacterView> GetPlayerList() => [.. playerViews];

    public List<BattleCharacterView> GetEnemyList() => [.. enemyViews];

    /// <summary>The living members walk in, one shortly after another.</summary>
    public IEnumerator<Wait> RunPlayerStart()
    {
        var all = new Sequence(this);
        foreach (var (order, view) in GetMembers(isAlive: true).Index())
        {
            all.Join(new Sequence(this)
                .Call(view.SetPlayerRun)
                .Wait(WalkStagger * order)
                .Append(view.MoveBy(WalkIn, WalkTime, Ease.OutSine))
                .Call(view.SetPlayerIdle));
        }
        return TweenUtil.WaitSequence(all);
    }

    /// <summary>Members who have fallen already lie down where they would have walked to.</summary>
    public IEnumerator<Wait> RunPlayerDead() => TweenUtil.WaitSequence(
        [.. GetMembers(isAlive: false)
            .Select(view => new Sequence(this).Call(() => view.Position += WalkIn).Append(view.RunDeadAnime(0)))]);

    protected override void OnCreate()
    {
        var screen = CommonUtility.GetScreenSize();
        float rowHeight = screen.Y >= 2 * screen.X ? 1.5f : 1.3f;
        foreach (var (view, place) in playerViews.Zip(PlayerPlaces)) view.Position = place with { Y = place.Y * rowHeight };
    }

    IEnumerable<BattleCharacterView> GetMembers(bool isAlive) =>
        playerViews.Where(view => view.Active && view.CharacterData?.IsAlive() == isAlive);
}
