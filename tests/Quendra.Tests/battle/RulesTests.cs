/*
 * Checks the battle arithmetic and targeting without playing any animation. The constructor
 * replaces the random source with one that fails every chance, and Units supplies fighters with
 * round numbers, so expected damage can be worked out by hand. Use runs a skill of _hero at level
 * 1 and flattens its records in order, and Damages reduces them to amounts, with healing negative.
 * Where the draws themselves matter, a test lays out a ScriptedDraws in the order in which the
 * logic takes them. Skills really change the fighters, so HP and bonuses carry over within a test.
 */
using Quendra.Tests.Model;
using static Quendra.Tests.Battle.Units;

namespace Quendra.Tests.Battle;

public sealed class RulesTests : IDisposable
{
    readonly TestGame _game = new();
    readonly BattleUnit _hero;

    public RulesTests()
    {
        _ = Make.Director;
        Rng.Source = new NoLuck();
        // Half of the maximum of 1000 leaves room for healing to show.
        _hero = Hero(hp: 500);
    }

    public void Dispose() => _game.Dispose();

    // The fire skill's rate is 1, so it deals (200 × rate) / 2 - 40 / 4.
    [Theory]
    [InlineData(0, 201, 1, 90, "")]
    [InlineData(0, 200, 1, 140, "critical")]
    [InlineData(0, 201, 0, 40, "guard")]
    [InlineData(0, 200, 0, 65, "critical guard")]
    [InlineData(-50, 201, 1, 140, "")]
    [InlineData(-100, 200, 1, 290, "critical weak")]
    [InlineData(50, 201, 1, 40, "resist")]
    [InlineData(150, 201, 1, 1, "resist")]
    public void AHitDrawsItsTargetThenCriticalThenGuardThenSpread(
        int resist, int criticalDraw, int guardDraw, int damage, string flags)
    {
        // The factors multiply before armor is taken off: 1.5 for a critical, 0.5 for a guard, and
        // 1 - resist / 100. A critical at -100 gives 200 × 1.5 × 2 / 2 - 10 = 290. At 150 the
        // result would be negative, and the floor of 1 applies. A resistance of -50 raises the
        // damage without the weak flag.
        var foe = Foe(armor: 40);
        foe.Bonuses().ResistData.Add(ElementType.Fire, resist);
        using var draws = new ScriptedDraws(0, criticalDraw, guardDraw, 0.5);

        var hit = Assert.Single(Use(Fire, foe));
        (bool, string)[] shown =
            [(hit.IsCritical, "critical"), (hit.IsGuard, "guard"), (hit.IsWeak, "weak"), (hit.IsResist, "resist")];
        Assert.Equal((damage, flags), (hit.Damage, string.Join(' ', shown.Where(flag => flag.Item1).Select(flag => flag.Item2))));
        Assert.Equal(1000 - damage, foe.Hp());
    }

    [Theory]
    [InlineData(20, 24, 100, 100)]
    [InlineData(20, 25, 89, 120)]
    [InlineData(20, 30, 78, 140)]
    [InlineData(20, 60, 20, 260)]
    [InlineData(60, 20, 100, 100)]
    public void AnEnemyOfAHigherLevelTakesLessAndDealsMore(int heroLevel, int foeLevel, int dealt, int taken)
    {
        // The rows move in steps of five levels. A lead of 4 changes nothing; 5 gives 89 and 120,
        // 10 gives 78 and 140. At 40 the hero's share stops at 20, where eight steps of 11 would
        // leave 12.
        var (hero, foe) = (Hero(level: heroLevel), Foe(level: foeLevel));
        BattleLogic.ExecSkill(new(Blow, 1), hero, [hero], [foe]);
        BattleLogic.ExecSkill(new(Blow, 1), foe, [foe], [hero]);
        // The plain attack's rate is 0.8.
        Assert.InRange(1000 - foe.Hp() - dealt * 0.8, -1, 0.01);
        // Damage is a whole number, so it may lie up to 1 below the exact product; the 0.01 allows
        // for float error.
        Assert.InRange(1000 - hero.Hp() - taken * 0.8, -1, 0.01);
    }

    [Fact]
    public void MasteryAreaBonusAndPenetrationRaiseAHit()
    {
        Assert.Equal([50], Damages(ArrowRain, Foe(armor: 400)));
        (_hero.Bonuses().ShootingBonus, _hero.Bonuses().MagicBonus, _hero.Bonuses().MapAttackBonus) = (75, 500, 25);
        // The rate is 1.5, so the first hit was 150 - 400 / 4 = 50. The shooting and area bonuses
        // add up to 100%, giving 300 - 100 = 200; the magic bonus has no part in it. Penetration
        // then drops the armor term, which leaves 300.
        Assert.Equal([200], Damages(ArrowRain, Foe(armor: 400)));
        _hero.Bonuses().IsPenetration = true;
        Assert.Equal([300], Damages(ArrowRain, Foe(armor: 400)));
    }

    [Fact]
    public void TheRiftChangesResistancesWithoutTouchingTheCharacter()
    {
        Scene.Add(new Camera());
        var settings = new BattleSettings(new(15, GameSettings.GameLevel.Hell, 5));
        BattleUnit[] units = [new(new(), _hero.CharacterData, settings), new(new(), Foe().CharacterData, settings)];
        Assert.Equal([-20, 15], units.Select(unit => unit.GetResistData().Get(ElementType.Dark)));
        // The first unit shares this character, so the zero shows that the rift's change stays in
        // the unit.
        Assert.True(_hero.GetResistData().IsZero());
    }

    [Fact]
    public void ASkillStaysOnTheEnemyThatItSingledOutWhileThatLives()
    {
        BattleUnit[] foes = [Foe(), Foe(), Foe(hp: 10)];
        // Each hit has four numbers: target, critical, guard and spread. The second hit is offered
        // target 0 in both scripts, but moves there only when the first has killed its foe.
        using (new ScriptedDraws(1, 9999, 9999, 0.5, 0, 9999, 9999, 0.5))
            Assert.Equal([foes[1], foes[1]], Use(DoubleBlow, foes).Select(hit => hit.Target));
        using (new ScriptedDraws(2, 9999, 9999, 0.5, 0, 9999, 9999, 0.5))
            Assert.Equal([foes[2], foes[0]], Use(DoubleBlow, foes).Select(hit => hit.Target));
    }

    [Fact]
    public void ScatteredHitsTakeExtraHitsAndSpareTheFallen()
    {
        // Three extra hits on top of the skill's own two make five.
        _hero.Bonuses().AddAttackCountList[FlareArrow] = 3;
        Assert.Equal([0, 1, 2, 3, 4], Use(FlareArrow, Foe()).Select(hit => hit.Order));
        Assert.Equal([(150, 50, false), (50, 0, true)],
            Use(FlareArrow, Foe(hp: 150)).Select(hit => (hit.BeforeHp, hit.AfterHp, hit.IsDead)));
        // With no living target there is no result at all, not an empty one.
        Assert.Empty(BattleLogic.ExecSkill(new(FlareArrow, 1), _hero, [_hero], [Foe(hp: 0)]));
    }

    [Fact]
    public void AHealGoesToTheLowestShareAndItsShieldBlocksOneHit()
    {
        // The shares are 80%, fallen and 30%. The third is healed although the first has fewer HP,
        // and the fallen one is passed over.
        BattleUnit[] party = [Hero(hp: 40, maxHp: 50), Hero(hp: 0), Hero(hp: 300)];
        BattleLogic.ExecSkill(new(Heal, 11), party[0], party, []);
        int healed = party[2].Hp();
        Assert.Equal((40, 0, true), (party[0].Hp(), party[1].Hp(), healed > 300));

        var foe = Foe();
        var hits = BattleLogic.ExecSkill(new(DoubleBlow, 1), foe, [foe], [party[2]]).SelectMany(result => result.AttackResults);
        // The shield takes the whole first blow and is spent, so the second deals its full 80.
        Assert.Equal([(0, true), (80, false)], hits.Select(hit => (hit.Damage, hit.IsDivineShield)));
        Assert.Equal(healed - 80, party[2].Hp());
    }

    [Fact]
    public void AHealIsNeverCriticalAndRecordsMoreThanItCanGive()
    {
        _hero.CharacterData.SetHp(990);
        using var draws = new ScriptedDraws(0, 0, 0.5);
        var heal = Assert.Single(Use(HealAll));
        // The record keeps the full 75, although only 10 fit under the maximum.
        Assert.Equal((-75, 1000, false, false), (heal.Damage, heal.AfterHp, heal.IsCritical, heal.IsGuard));
    }

    [Fact]
    public void OnlyTheFirstTargetIsDrainedAndLifeDrainFeedsTheWeakest()
    {
        _hero.Bonuses().Drain = 10;
        // Drain returns 10% of the 150 dealt, not of the 1 HP lost, and its record follows the
        // first hit directly.
        Assert.Equal([150, -15, 150], Damages(ArrowRain, Foe(hp: 1), Foe()));
        // A tenth of 1 damage comes to nothing, so no drain is recorded.
        Assert.Equal([1], Damages(ArrowRain, Foe(armor: 9999)));

        var weakest = Hero(hp: 100);
        var drain = BattleLogic.ExecSkill(new(LifeDrain, 1), _hero, [_hero, weakest], [Foe()])[0].AttackResults[1];
        Assert.Equal((weakest, -25, false), (drain.Target, drain.Damage, drain.IsActionEffect));
    }

    [Fact]
    public void AStunSetsBackTheChargeAndABurnWearsOffHarmlessly()
    {
        var foe = Foe();
        foe.Update(2);
        Use(ShieldBash, foe);
        // The stun took half a second off the two charged.
        Assert.Equal(1.5f, foe.Charged());

        Use(FireBall, foe);
        foe.Update(5);
        Assert.True(foe.BattleStatus.BuffState.ExistBuff(BuffState.Burn));
        // After five seconds the burn is still there but has no damage due; one second later it is
        // gone.
        Assert.Empty(foe.GetReadySlipBuff());
        foe.Update(1);
        Assert.Equal(0, foe.BattleStatus.BuffState.Count());
    }

    /// <summary>
    /// What a foe's HP does not absorb goes on to the next: 500 - 30 = 470, then 470 - 300 = 170.
    /// The third foe survives that, so the fourth is not hit.
    /// </summary>
    [Fact]
    public void AChargeCarriesItsOverkillOn() =>
        Assert.Equal([500, 470, 170], Damages(Charge, Foe(hp: 30), Foe(hp: 300), Foe(), Foe()));

    [Fact]
    public void ARepeatedAttackIsFollowedByTheExtraDamageEachTimeAndAHealByNone()
    {
        _hero.Bonuses().AdditionalDamages.Add(new() { ElementType = ElementType.Fire, DamageLevel = 5 });
        _hero.Bonuses().SkillRepeatList[Blow] = 1;
        int extra = MasterUtil.GetAttack(MasterUtil.PlayerTier, 5) / 2;
        Assert.Equal([80, extra, 80, extra], Damages(Blow, Foe()));
        Assert.Equal([-75], Damages(HealAll, Foe()));

        _hero.Bonuses().IsPenetration = true;
        using var noDraws = new ScriptedDraws();
        // Blow charges in 2.5 s, so 24 uses fill 60 seconds and the expected figure covers a
        // minute. The 2 is the repeat, each time with its extra damage. The empty script leaves
        // the estimate no random draw to take.
        Assert.Equal(24 * 2 * (80 + extra), _hero.CharacterData.GetDamagePerSecond(new(Blow, 1)));
        Assert.Equal(30 * (2 * 100 + extra), _hero.CharacterData.GetDamagePerSecond(new(FlareArrow, 1)));
    }

    [Fact]
    public void ADefeatEffectFollowsOnlyAKillWhichEarnsNothingOutsideABattle()
    {
        _hero.CharacterData.Learn(Glory);
        int owned = Make.Save.GetAllInventory().Count;
        Assert.Equal([80], Damages(Blow, Foe()));

        // No draw is left for a drop.
        using var draws = new ScriptedDraws(0, 9999, 9999, 0.5, 9999, 9999);
        Assert.Equal([80, -20], Damages(Blow, Foe(hp: 1)));
        Assert.Equal(owned, Make.Save.GetAllInventory().Count);
    }

    [Theory]
    [InlineData(SkillMasterZv.Buff.BuffIndex.Regene, 2.5f, -9, 39)]
    [InlineData(SkillMasterZv.Buff.BuffIndex.SlipDamage, 50, 50, 1)]
    public void ASlipEffectTicksButNeverKills(SkillMasterZv.Buff.BuffIndex buff, float value, int damage, int hp)
    {
        // Regeneration gives 2.5% of 399, which is 9.975 and is cut to 9. The slip damage records
        // its full 50 but leaves 1 HP.
        var hero = Hero(hp: 30, maxHp: 399);
        var tick = Assert.Single(BattleLogic.ExecBuffEffect(hero, new((int)buff, -1, 1, value)).AttackResults);
        Assert.Equal((damage, hp), (tick.Damage, hero.Hp()));
    }

    [Fact]
    public void OnlyEnemiesChargeFasterOnHard()
    {
        Make.Director.CurrentStage = new(0, GameSettings.GameLevel.Hard, 0);
        Assert.Equal([2.5f, 2.5f * 0.85f],
            ((BattleUnit[])[Hero(), Foe()]).Select(unit => unit.BattleStatus.CooldownSkills[0].Cooldown));
    }

    [Fact]
    public void TheBossComesLastAndOnce()
    {
        // NoLuck would pick the first of every choice, so a seeded generator takes its place to
        // vary the line-up.
        Rng.Source = new Random(1);
        var stage = new StageData(2, GameSettings.GameLevel.Normal, 0);
        var lineUp = BattleUtil.CreateReservationEnemies(stage);
        Assert.Equal((20, stage.GetBossId()), (lineUp.Count, lineUp[^1]));
        Assert.All(lineUp[..^1], id => Assert.Contains(id, stage.EnemyList));
    }

    List<ActionResult.AttackResult> Use(int skillId, params BattleUnit[] foes) =>
        [.. BattleLogic.ExecSkill(new(skillId, 1), _hero, [_hero], foes).SelectMany(result => result.AttackResults)];

    /// <summary>
    /// The skill runs when this is called, since Use returns a finished list; only the selection of
    /// amounts is deferred.
    /// </summary>
    IEnumerable<int> Damages(int skillId, params BattleUnit[] foes) => Use(skillId, foes).Select(record => record.Damage);
}
