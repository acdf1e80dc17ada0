/*
 * Checks how a character's stats, look, skills and place in the party follow from its level,
 * equipment and saved record. A test works either on a hero built outside the roster or on the
 * characters stored in the running game, and reads the outcome through getters. Stats are settled
 * by UpdateStatus, so tests that change equipment or skills call it before they read health or
 * attack. Director and Save are static and lead to the game held in the fixture field.
 */
using static Quendra.Scripts.Item.ItemBase;
using static Quendra.Tests.Model.Make;

namespace Quendra.Tests.Model;

public sealed class CharacterTests : IDisposable
{
    const int HolyRush = 8, Whirlwind = 22, Thunder = 38, ShineSword = 41, Potion = 46;
    const int AllSkillLevels = 28, ShineSwordPlusFive = 95;

    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so each case gets its own game
    /// and changes to the party or inventory do not reach the next.
    /// </summary>
    readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(1, 120, 138, 9)]
    [InlineData(99, 2080, 3862, 166)]
    [InlineData(100, 2110, 3901, 169)] // with the first master level
    public void StatsFollowTheLevel(int level, int hp, int attack, int armor)
    {
        var hero = Hero(level);
        hero.UpdateStatus(isFullRecovery: true);
        Assert.Equal((hp, hp, attack, armor), (hero.GetMaxHp(), hero.GetHp(), hero.GetAttack(), hero.GetArmor()));
    }

    [Fact]
    public void EquipmentChangesStatsLookAndWornMarks()
    {
        var hero = Hero(1);
        ItemBase first = Item(ItemType.Helm, 0, 10), second = Item(ItemType.Helm, 1, 10);
        Wear(hero, first);
        hero.UpdateStatus(isFullRecovery: true);
        // Level 1 gives 120 health and 9 armor; the level 10 helm adds 150 and 20, hence 270 and
        // 29.
        Assert.Equal((270, 29, first.GetPexaId()), (hero.GetHp(), hero.GetArmor(), hero.GetPexaOrder().headId));

        Wear(hero, second);
        // The second helm takes the slot of the first, which frees the first. RemoveUsesEquip
        // drops worn items from the list, so just the freed one is left.
        Assert.Equal([first], Save.RemoveUsesEquip([first, second]));

        Director.RemoveEquip(hero, ItemType.Helm);
        // Without full recovery the maximum falls back to 120 while current health stays at 270,
        // above it, until the next change of health.
        hero.UpdateStatus(isFullRecovery: false);
        Assert.Equal((270, 120, -1), (hero.GetHp(), hero.GetMaxHp(), hero.GetPexaOrder().headId));
        Assert.False(Save.IsEquipUses(second));

        // Any call to Damage brings health back within its bounds: -5 takes 270 down to the
        // maximum of 120, and 999 stops at 0.
        hero.Damage(-5);
        Assert.Equal(120, hero.GetHp());
        hero.Damage(999);
        Assert.Equal(0, hero.GetHp());
    }

    [Fact]
    public void ExperienceGivesLevelsUpToTheCapAndMasterLevelsAfterIt()
    {
        var hero = Hero(1);
        // Master experience given below the level cap is dropped, which is why 0 is expected after
        // the level-ups.
        hero.AddMasterExp(3200);
        // Pays for levels 1 and 2 exactly and leaves 1 over, so the hero stands at level 3 with
        // one skill point for each level gained.
        hero.AddExp(MasterUtil.GetNextExp(1) + MasterUtil.GetNextExp(2) + 1);
        Assert.Equal((3, 1, 2, 0), (hero.GetLevel(), hero.GetExp(), hero.GetSkillPoint(), hero.GetMasterExp()));

        // Far more than the cap needs. The level stops at 100 with 99 points, and once there a
        // further 5 experience leaves the remainder unchanged.
        hero.AddExp(2_000_000_000);
        int remainder = hero.GetExp();
        hero.AddExp(5);
        // At the cap the same 3200 now counts: it reaches master level 3 and leaves 200.
        hero.AddMasterExp(3200);
        Assert.Equal((100, 99, remainder), (hero.GetLevel(), hero.GetSkillPoint(), hero.GetExp()));
        Assert.Equal((3, 200), (hero.GetMasterLevel(), hero.GetMasterExp()));
    }

    [Theory]
    [InlineData(1, new[] { 0 })]
    [InlineData(2, new[] { HolyRush })]
    [InlineData(5, new[] { HolyRush, Thunder })]
    [InlineData(6, new[] { 0 })]
    public void BeginnersAreGivenTheirFirstSkillsForFree(int level, int[] skills)
    {
        var hero = Hero(level);
        // A row of just 0 stands for an empty skill slot, so in those rows the call has to report
        // that it gave nothing.
        Assert.Equal(skills is not [0], hero.SetAutoSkillSet());
        Assert.Equal(skills, hero.GetActiveActionSkill().Select(skill => skill.SkillId));
        // The skills cost no points: a level 5 hero still has all 4. The second call below finds
        // nothing more to give.
        Assert.Equal(level - 1, hero.GetSkillPoint());
        Assert.False(hero.SetAutoSkillSet());
    }

    [Fact]
    public void EquipmentRaisesOnlyLearnedSkillsAndAResetForgetsThem()
    {
        var hero = Hero(30);
        var potion = new SkillData(Potion, 0);
        Wear(hero, Item(ItemType.Accessory, 0, 1, (AllSkillLevels, 10)));
        // AddSkillLevel takes no points itself; they are paid separately through
        // ConsumeSkillPoint. After MaxLevel steps the skill is full and the next call returns
        // null.
        for (int i = 0; i < potion.MaxLevel; i++) hero.AddSkillLevel(potion);
        hero.ConsumeSkillPoint(25);
        // Of 29 points 25 are spent, so 4 remain. Asking for 5 is refused as a whole and leaves
        // the 4 untouched.
        hero.ConsumeSkillPoint(5);
        hero.UpdateStatus(isFullRecovery: true);

        Assert.Null(hero.AddSkillLevel(potion));
        // Whirlwind was never learned, so the accessory's bonus to all skills leaves it at 0.
        // After the reset the same holds for Potion, although the accessory is still worn.
        Assert.Equal((7, 0), (hero.GetAffectedSkillLevel(Potion), hero.GetAffectedSkillLevel(Whirlwind)));
        Assert.Equal(4, hero.GetSkillPoint());
        Assert.Equal(2, hero.AdditionalStatus.SkillUseCounts[Potion]);

        hero.ResetSkillPoint();
        Assert.Equal((0, 29), (hero.GetAffectedSkillLevel(Potion), hero.GetSkillPoint()));
    }

    [Fact]
    public void OneRefreshSettlesThePartysBonuses()
    {
        var knight = Save.GetPlayer(0);
        knight.AddSkillLevel(new(ShineSword, 0));
        Wear(knight, Item(ItemType.Accessory, 0, 1, (ShineSwordPlusFive, 1)));

        // The order inside this call matters: equipment lifts the learned level from 1 to 6, that
        // level sets the party's bonus, and the bonus raises the knight's attack. One call has to
        // carry the change all the way through.
        Director.CurrentParty.UpdateStatus(isFullRecovery: true);

        float aura = new SkillData(ShineSword, 6).GetExPassive()?.Value ?? 0;
        int attack = (int)((1 + aura) * (138 + knight.EquipHolder.GetAttack()));
        Assert.Equal((aura, attack), (Director.CurrentParty.AdditionalStatus.DamagePlus, knight.GetAttack()));

        // A second refresh must start from clean sums; if the bonus were added onto the last
        // result, attack would grow with each call.
        Director.CurrentParty.UpdateStatus(isFullRecovery: true);
        Assert.Equal(attack, knight.GetAttack());
    }

    [Fact]
    public void ThePartyHoldsOneToFour()
    {
        for (int i = 0; i < 4; i++) Director.CreateNewPlayer(i, new());
        // Characters 0 to 3 already fill the party, so 4 is turned away and stays waiting. Its
        // three starting items count as worn all the same.
        Director.AddPartyCharacter(4);
        Assert.Equal([4], Save.GetWaitingCharacters());
        Assert.Equal(3, Save.GetPlayer(4).EquipHolder.EquipItems().Count(Save.IsEquipUses));

        // The last member cannot be removed, so 3 stays behind and 4 then joins after it.
        foreach (var member in Director.CurrentParty.GetParty()) Director.RemovePartyCharacter(member);
        Director.AddPartyCharacter(4);
        Assert.Equal([3, 4], Director.CurrentParty.GetParty().Select(member => member.GetUid()));
        Assert.Equal(3, Save.GetWaitingParty());
    }

    [Theory]
    [InlineData(new[] { 10, 11, 12 }, 11)]
    [InlineData(new[] { 10, 11 }, 10)]
    public void ThePartysLevelIsItsMeanCutDown(int[] levels, int average)
    {
        // The mean of 10 and 11 is 10.5, which is cut to 10.
        var party = new PartyList();
        foreach (int level in levels) party.AddPlayer(Hero(level));
        Assert.Equal(average, party.GetAverageLevel());
    }

    [Fact]
    public void ANewCharacterTakesTheFirstFreeUid()
    {
        var roster = new PlayerStock();
        // The uids are out of order with a gap at 2. The gap is filled first, while the list keeps
        // the loaded order and puts the new uid last.
        var records = new[] { "0", "3", "1" }.ToDictionary(uid => uid, object? (_) => new Dictionary<string, object?>());
        roster.Load(new Dictionary<string, object?> { ["player_stock"] = records });
        Assert.Equal((2, 2), (roster.GetBlankUid(), roster.AddPlayer(0, "Cy").GetUid()));
        Assert.Equal([0, 3, 1, 2], roster.AllUidList());
    }

    [Fact]
    public void EnemiesAreScaledByTheirStageAndGainSkillsByRank()
    {
        var rift = new StageData(15, GameSettings.GameLevel.Hell, 3);
        CharacterData plain = new(), strong = new();
        plain.SetEnemy(0, 24);
        strong.SetEnemy(0, 25, rift.Regulation, rift.RiftRegulation);

        Assert.Equal((2700, 480, 1200), (plain.GetHp(), plain.GetAttack(), plain.GetArmor()));
        Assert.Equal((2814 * 2 * 15, 3750, 11250), (strong.GetHp(), strong.GetAttack(), strong.GetArmor()));
        Assert.Equal(("Enemy_0(1)", -100f), (strong.GetName(), strong.GetResistData().Get(ElementType.Fire)));

        // The script holds a single draw, set up before the skills are asked for because they may
        // depend on it.
        using var draws = new ScriptedDraws(1);
        Assert.Equal((2, 61), (plain.GetActiveActionSkill().Single().SkillId, strong.GetActiveActionSkill().Single().SkillId));
    }

    [Fact]
    public void StartingABattleHealsThePartyAndRemembersTheStage()
    {
        var knight = Save.GetPlayer(0);
        knight.Damage(50);

        Director.StartBattle(new(15, GameSettings.GameLevel.Hell, 3));
        // The scene is read after one step of the game, once the requested change has had a frame
        // to happen.
        _game.Step();

        Assert.Equal((100f, (15, 2, 3), "LoadingScene"), (knight.GetHpAmount(), Save.GetLastSelectStage(), Scene.ActiveName));
    }

    [Fact]
    public void TheLookFallsBackOnDefaultsKeyByKey()
    {
        var hero = Hero(1);
        Assert.Equivalent(new PexaOrder(), hero.GetPexaOrder());

        // Keys that are set replace the default one by one. The expected order names no hair
        // colour, so a colour with a component of -1 has to leave that default in place.
        hero.CommitPlayerStyle(new() { BaseUnitId = 3, Eye = 255, ShowHelm = false, HairColor = new(1, -1, 1) });
        Assert.Equivalent(new PexaOrder { baseUnitId = 3, eyeId = 255, hairId = 1, isApplyHead = false }, hero.GetPexaOrder());
    }

    [Fact]
    public void TheDetailTextListsWhatTheCharacterHas()
    {
        var hero = Hero(1);
        Wear(hero, Item(ItemType.Back, 0, 1, (/* fire resistance */ 0, 1), (/* gold */ 19, 1), (/* critical */ 24, 2)));
        hero.UpdateStatus(isFullRecovery: true);
        // The level 1 back item adds no whole point of armor, so the bare 138 and 9 are shown.
        // Critical chance is listed before gold although gold sits in the earlier slot. The raw
        // literal takes its line ends from the source, which must be plain \n to match.
        Assert.Equal(
            """
            HP 120
            AT 138 AR 9

            Resist
            Fi3.5%/Wa0%/Li0%
            Ea0%/Ho0%/Da0%

            Critical Hit Chance +6%
            Gold to earn +6%

            """,
            hero.GetParameterDetailText());

        // The section on enhanced elements was absent above because no element had a bonus; one
        // effect is enough to bring it in, with zeros for the others.
        Wear(hero, Item(ItemType.Helm, 0, 1, (/* lightning damage */ 64, 1)));
        hero.UpdateStatus(isFullRecovery: true);
        Assert.Contains("Da0%\n\nEnhanced Elements\nFi0%/Wa0%/Li100%\n", hero.GetParameterDetailText());
    }
}
