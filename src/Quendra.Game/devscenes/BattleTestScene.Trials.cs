/*
 * Tries hit flashes, damage numbers, particles and a bare monster in the field. Flash first
 * rebuilds tempAnimatorList for its target and then runs the given callback, which reads that
 * list. AddEffect and AddMuzzleEffect both go through AddParticles, which puts the effect under
 * fieldView. FlashMonster needs the monster that AddEnemy remembers in tempEnemy, and starts
 * AddEnemy when there is none.
 */
namespace Quendra.Scripts.Test;

// Flashes, numbers and particles, tried outside any skill.
public sealed partial class BattleTestScene
{
    const int SampleDamage = 1234, BlendSteps = 10;
    const float BlendStepSeconds = 0.05f, ParticleScale = 0.2f, FlightSeconds = 0.3f;

    static readonly Color FlashColor = BattleCharacterView.GetDamageColor(BattleCharacterView.DamageType.Damage);

    /// <summary>
    /// Holds the figures of the last flash target only. DamageAnimeC reads it a frame after the
    /// click, so it plays whatever the list holds by then.
    /// </summary>
    readonly List<(Rig Renderer, HitFlash Animator)> tempAnimatorList = [];
    Rig? tempEnemy;

    Node Leader => playerList[0].View;

    /// <summary>
    /// Needs a filled list, as Leader does; OnCreate adds units to both.
    /// </summary>
    Node NewestEnemy => enemyList[^1].View;

    public void OnClickAddEnemy() => Run(AddEnemy());

    /// <summary>Gives every figure under a node a flash, for the damage animations to play.</summary>
    public void AddHitFlash(Node target)
    {
        tempAnimatorList.Clear();
        tempAnimatorList.AddRange(HitFlash.AddTo(target));
    }

    public void DamageAnime() => tempAnimatorList.ForEach(pair => pair.Animator.Play(pair.Renderer, FlashColor));

    public IEnumerator<Wait> DamageAnimeC()
    {
        yield return Wait.EndOfFrame;
        DamageAnime();
    }

    public IEnumerator<Wait> DamageAnimeD(Rig renderer, HitFlash animator)
    {
        yield return Wait.EndOfFrame;
        animator.Play(renderer, FlashColor);
    }

    /// <summary>A flash that fades in steps, without an animator.</summary>
    public IEnumerator<Wait> DamageAnimeEnemy(Rig enemy)
    {
        // Alpha falls from 1 at step 0 to 0.1 at step 9, with 0.05 seconds a step, so the fade
        // takes about half a second and the remaining 0.1 must be cleared after the loop.
        for (int step = 0; step < BlendSteps; step++)
        {
            enemy.Flash = FlashColor.WithAlpha(1 - (float)step / BlendSteps);
            yield return Wait.Seconds(BlendStepSeconds);
        }
        enemy.Flash = Color.Clear;
    }

    public void AddDamageNumber(Node target) => numberTemplate.Spawn(target.WorldPosition, SampleDamage).Followed = target;

    public void AddEffect(Node target) => AddParticles(particleTemplate, target.Position, new(ParticleScale));

    public void AddMuzzleEffect(Node attacker, Node target)
    {
        // The negative x scale mirrors the shot. Units and shot are children of fieldView, so
        // their Position values can be compared directly.
        var shot = AddParticles(muzzleTemplate, attacker.Position, new(-ParticleScale, ParticleScale));
        new Sequence(shot).Append(shot.MoveTo(target.Position, FlightSeconds)).Call(shot.Destroy);
    }

    /// <summary>A bare monster at its template's own size, which takes no part in skills.</summary>
    IEnumerator<Wait> AddEnemy()
    {
        var row = MonsterResources.Monsters.Dates[Rng.Range(0, MonsterResources.Monsters.Dates.Length)];
        var monster = fieldView.Add(Content.Instantiate<Rig>("monsters/" + row.file));
        monster.Position = new(Rng.Range(-1f, 1f), Rng.Range(-1f, 1f));
        monster.SortingOrder = BattleLayer.Unit;
        yield return Wait.EndOfFrame;

        monster.Add(new HitFlash());
        monster.Play("Walk", loop: true);
        // Set only after the one-frame wait, and to the newest monster; earlier ones stay in the
        // field, but FlashMonster no longer reaches them.
        tempEnemy = monster;
    }

    ParticleEffect AddParticles(EffectList.Template template, Vector2 position, Vector2 scale) =>
        fieldView.Add(template.Instantiate()).With(effect =>
        {
            (effect.Position, effect.Scale) = (position, scale);
            (effect.SortingOrder, effect.DestroyWhenDone) = (BattleLayer.Effect, true);
        });

    void Flash(Node target, Action play)
    {
        AddHitFlash(target);
        play();
    }

    void FlashMonster()
    {
        if (tempEnemy is { } monster) Run(DamageAnimeEnemy(monster));
        else OnClickAddEnemy();
    }
}
