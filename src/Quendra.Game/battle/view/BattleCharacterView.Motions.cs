namespace Quendra.Scripts.Battle;

public sealed partial class BattleCharacterView
{
    const int NoMotion = -1;
    const float EnemyAttackSpeed = 2;
    const float EnemyCollapseTime = 1.1f, BlinkTime = 0.1f;
    const int Blinks = 5;

    static readonly Vector2 SpawnRun = new(5, 0);

    /// <summary>By motion type: a hero's clip, its number, and the share of it after which the hit lands.</summary>
    static readonly (string Clip, int Animation, float HitAt)[] Motions =
    [
        ("Attack_Normal", 4, 0.8f),
        ("Skill_Normal", 7, 0.5f),
        ("Attack_Bow", 5, 0.7f),
        ("Skill_Bow", 8, 0.8f),
        ("Attack_Magic", 6, 0.6f),
        ("Skill_Magic", 9, 1f),
        ("Attack_Normal", 4, 1f),
    ];

    public static string ConvertPexaMotionName(int motionType) => Motions[motionType].Clip;

    public static int ConvertPexaMotion(int motionType) => Motions[motionType].Animation;

    public void SetPlayerRun() => _pexaUnit?.PlayAnimation(LayeredCharacter.Running);

    public void SetPlayerIdle() => _pexaUnit?.PlayAnimation(LayeredCharacter.Idle);

    public void SetDeadMotion() => _pexaUnit?.PlayAnimation(LayeredCharacter.Death);

    /// <summary>Sets a monster walking on the spot. It has only the one gait.</summary>
    public void RunMoveAnime(bool isRun)
    {
        _enemyObject?.Play("Walk", loop: true);
        _enemyObject?.Speed = 1;
    }

    /// <summary>An attack that calls back as its hit lands. A hero's sequence ends there, while the clip plays on.</summary>
    public Sequence RunAttackAnime(int attackType, Action? effectCallback)
    {
        if (_enemyObject is { } monster)
        {
            monster.Play("Attack");
            monster.Speed = 0;
            float half = (monster.Clip?.Length ?? 0) / EnemyAttackSpeed * 0.5f;
            return new Sequence(this).Call(() => monster.Speed = EnemyAttackSpeed).Wait(half).Call(effectCallback).Wait(half);
        }
        if (attackType == NoMotion) return TweenUtil.CreateIntervalSequence(0, effectCallback);

        return new Sequence(this)
            .Call(() => _pexaUnit?.PlayAnimation(ConvertPexaMotion(attackType)))
            .Wait(_pexaClipLength[ConvertPexaMotionName(attackType)] * Motions[attackType].HitAt)
            .Call(effectCallback);
    }

    /// <summary>A hero falls and stays; a monster collapses and blinks away with its bar.</summary>
    public Sequence RunDeadAnime(float delay)
    {
        var death = new Sequence(this).Wait(Math.Max(delay, 0));
        if (_enemyObject is not { } monster) return death.Call(SetDeadMotion).Call(DimHud).Wait(_pexaClipLength["3_Death"]);

        return death
            .Call(() => monster.Play("Dead"))
            .Wait(EnemyCollapseTime)
            .Call(() =>
            {
                for (int i = 0; i < monster.Children.Count; i++) (monster.Children[i] as ParticleEffect)?.Destroy();
            })
            .Append(new Sequence(this).Call(() => hud.Active = monster.Active = !monster.Active).Wait(BlinkTime).Repeat(Blinks));
    }

    /// <summary>Claims the slot for a monster that stays hidden until its entry starts.</summary>
    public void InitSpawnAnime()
    {
        if (_enemyObject is null) return;

        _enemyObject.Active = hud.Active = false;
        IsUse = true;
    }

    /// <summary>A monster runs in from the left, and its bar with it.</summary>
    public Sequence RunSpawnAnime()
    {
        var entry = new Sequence(this);
        if (_enemyObject is not { } monster) return entry;

        return entry
            .Call(() =>
            {
                monster.Position -= SpawnRun;
                hud.Position -= SpawnRun;
                monster.Active = hud.Active = true;
            })
            .Append(monster.MoveBy(SpawnRun, 1))
            .Join(hud.MoveBy(SpawnRun, 1));
    }
}
