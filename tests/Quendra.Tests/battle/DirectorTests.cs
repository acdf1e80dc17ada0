/*
 * Checks the order and timing of a battle: whose skill goes next, when charging stops, when
 * potions and regeneration act, when waves arrive and what the chests hold. Tests prepare heroes
 * with Muster, start a stage, and then measure the seconds that WaitUntil returns or step the game
 * themselves. IsAtRest tells charging time from time spent on actions, and several expected
 * durations count only the former. A hero with attack 0 keeps the foes standing while time is
 * measured.
 */
using Quendra.Tests.Model;
using static Quendra.Tests.Battle.Fight;
using static Quendra.Tests.Battle.Units;

namespace Quendra.Tests.Battle;

public sealed class DirectorTests : IDisposable
{
    readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void SkillsThatAreReadyTogetherGoOneAtATimeInSlotOrderWhileChargingStops()
    {
        Muster(2, attack: 0);
        _game.StartFight();
        var figures = Heroes.Select(hero => hero.View.CharacterSpriteObject()).ToList();

        Assert.Equal(2.5f, _game.WaitUntil(() => !IsAtRest), 0.05f);
        // Noted while the first skill is under way. The last check finds the same value when the
        // second hero strikes, so nothing charged in between.
        float foeCharge = Foes[0].Charged();
        // Both heroes are ready, yet only the first has begun and the second still idles.
        Assert.Equal(["Attack_Normal", "Idle"], figures.Select(figure => figure.Clip?.Name));
        _game.WaitUntil(() => figures[1].Clip?.Name == "Attack_Normal");
        Assert.Equal((0, foeCharge), (Heroes[0].Charged(), Foes[0].Charged()));
    }

    [Fact]
    public void InitiativeStrikesAtOnceAndRegenerationTicksEveryTwoSecondsOfCharging()
    {
        var hero = Muster(attack: 0, prepare: hero => hero.Wear(Initiative, Regeneration))[0];
        // Lowers the health first, since healing could not show on a hero at full health.
        hero.SetHp(50_000);
        _game.StartFight();
        _game.Step();
        // One step is enough for the hero to act, where the charge would otherwise take seconds.
        Assert.False(IsAtRest);

        _game.WaitUntil(() => IsAtRest);
        // The wait begins when the field is at rest again, so the opening strike does not count
        // towards the 2 seconds.
        Assert.Equal(2, _game.WaitUntil(() => hero.GetHp() != 50_000), 0.05f);
        Assert.Equal(50_000 + (int)(hero.AdditionalStatus.Regeneration * 1000), hero.GetHp());
    }

    [Theory]
    [InlineData(90_000, 0)]
    [InlineData(40_000, 2)]
    public void APotionAnswersAnEnemysBlowWhileAHeroIsInDangerUntilItRunsOut(int hp, int potions)
    {
        var hero = Muster(attack: 0, prepare: hero => hero.Learn(Potion))[0];
        hero.SetHp(hp);
        _game.StartFight();

        int heals = 0;
        for (int frame = 0; frame < 400; frame++)
        {
            // Health can only rise through a potion here, so each step that ends with more than it
            // began with counts as one. The 400 steps cover 40 s.
            int before = hero.GetHp();
            _game.Step(seconds: 0.1f);
            if (hero.GetHp() > before) heals++;
        }
        Assert.Equal(potions, heals);
        // The count is 2 whether both potions were drunk or none, so it is the allowance and not a
        // tally of uses.
        Assert.Equal(2, hero.AdditionalStatus.SkillUseCounts[Potion]);
    }

    [Fact]
    public void AClearedFieldBringsTheNextWaveAtOnceWithStaggeredCharges()
    {
        Muster(prepare: hero => hero.Learn(ArrowRain, slot: 0));
        Rng.Source = new NoLuck();
        _game.StartFight(15, GameSettings.GameLevel.Normal);
        // Keeps the first wave for comparison. The next one has arrived when the first foe is no
        // longer in this list.
        var firstWave = Foes.ToList();

        _game.SkipUntil(() => !firstWave.Contains(Foes[0]));
        Assert.True(_game.Sees("Dimensional Rift / Enemy 95"));
        // Charges start a quarter apart, from 0.75 down to 0, so the five foes do not strike
        // together.
        Assert.Equal([0.75f, 0.5f, 0.25f, 0, 0], Foes.Select(foe => foe.BattleStatus.CooldownSkills[0].GetProgress()));
        Assert.Equal(1, _game.WaitUntil(() => IsAtRest), 0.05f);
        Assert.All(Foes, foe => Assert.Equal(0, foe.View.CharacterSpriteObject().Position.X, 0.001f));
    }

    [Fact]
    public void ATimedWaveComesOneIntervalAfterAKillAndNeverBefore()
    {
        var hero = Muster(attack: 0)[0];
        Rng.Source = new NoLuck();
        _game.StartFight(3);
        // Forty seconds without a kill must bring nobody new, as time alone does not call the
        // wave.
        _game.Step(400, 0.1f);
        Assert.Equal(2, Foes.Count);

        Foes[0].CharacterData.SetHp(1);
        _game.SkipUntil(() => Foes.Count == 1);
        float charging = 0;
        // Adds up only the steps spent at rest, because the interval stands still during actions.
        // The limit of 20 ends the loop if no wave comes.
        for (; Foes.Count == 1 && charging < 20; _game.Step(seconds: 0.02f)) charging += IsAtRest ? 0.02f : 0;
        Assert.Equal(8, charging, 0.2f);
        Assert.Equal(3, Foes.Count);
    }

    [Fact]
    public void AFirstClearsChestsHoldTheRewardThenTheBossRarityThenTheRaisedOne()
    {
        Muster(prepare: hero => hero.Wear(ExtraChest, RaiseRarity));
        Rng.Source = new NoLuck();
        _game.StartFight(5);
        var chests = Chests();
        // The stage's fixed reward comes first and is known by type and id. The chests after it
        // are checked by rarity alone.
        Assert.Equal((ItemBase.ItemType.Armor, 15), (chests[0].GetItemType(), chests[0].GetItemId()));
        Assert.Equal([3, 2, 1, 1], chests[1..].Select(item => item.GetRarity()));

        Muster();
        _game.StartFight(5);
        // The second clear has no fixed reward, so all five chests follow the order of rarity.
        Assert.Equal([3, 2, 1, 1, 1], Chests().Select(item => item.GetRarity()));

        // The result lists inventory ids. Each is looked up in the save, and OfType drops those
        // that find nothing.
        ItemBase[] Chests() => [.. _game.SkipToResult().ItemList.Select(Make.Save.GetInventory).OfType<ItemBase>()];
    }
}
