/*
 * Plays whole battles without a player and checks that they end, agree with themselves and stay
 * cheap. One test sends Play through the stages; Play builds a new seeded game for each fight,
 * lets Recruit draw a random party, then steps frames until a dialog opens. The other plays one
 * identical fight twice in a single game and looks at the memory allocated in frames where nothing
 * new appears. The random choices hang on seeds, so a failing fight can be replayed from the seed
 * in its message.
 */
using Quendra.Tests.Model;
using Xunit.Abstractions;
using static Quendra.Scripts.Model.GameSettings;
using static Quendra.Tests.Battle.Fight;

namespace Quendra.Tests.Battle;

public sealed class EnduranceTests(ITestOutputHelper output)
{
    /// <summary>
    /// Serves as the id of the rift stage and as the count of ordinary ones, whose ids run from 0
    /// to 14.
    /// </summary>
    const int Rift = 15;

    /// <summary>Each round plays every stage once. Six rounds meet every speed with both even and uneven frames.</summary>
    [Fact]
    public void EveryStageEndsInVictoryOrDefeat()
    {
        StageData[] stages =
        [
            .. Enumerable.Range(0, Rift)
                .SelectMany(id => (StageData[])[new(id, GameLevel.Normal, 0), new(id, GameLevel.Hard, 0)]),
            .. Enumerable.Range(1, RiftLevelMax).Select(level => new StageData(Rift, GameLevel.Hell, level)),
        ];
        List<(bool IsWon, float Seconds)> outcomes = [];
        for (int round = 0; round < TestSize.Of("BATTLE_ROUNDS", 1); round++)
        {
            // The count of finished fights is the seed, so no two fights share one. Stage 0 meets
            // speeds 0, 1, 2, 0, 1, 2 over six rounds while unevenness alternates, which gives six
            // different pairs.
            foreach (var (index, stage) in stages.Index())
                outcomes.Add(Play(stage, seed: outcomes.Count, speed: (round + index) % 3, isUneven: round % 2 == 0));
        }

        int won = outcomes.Count(outcome => outcome.IsWon);
        output.WriteLine(
            $"{won} won, {outcomes.Count - won} lost, the longest in {outcomes.Max(outcome => outcome.Seconds):0} s");
        // Both bounds are inclusive, so at least one fight must be won and at least one lost.
        Assert.InRange(won, 1, outcomes.Count - 1);
    }

    [Fact]
    public void AFrameInWhichNothingStartsOrLandsAllocatesNothing()
    {
        using var game = new TestGame();
        LateGame.Fill(characters: 4, items: 0);
        // The same fight twice: the first fills the atlas and the glyph cache.
        PlayAMinute();
        var quiet = PlayAMinute();

        output.WriteLine(
            $"{quiet.Count} of 3600 frames were quiet, {quiet.Count(frame => frame.IsAtRest)} of them between actions");
        Assert.Empty(quiet.Where(frame => frame.Bytes > 0).ToList());
        // Without these floors the check above would also pass if hardly any frame had counted as
        // quiet.
        Assert.True(quiet.Count > 3000 && quiet.Count(frame => frame.IsAtRest) > 100);

        List<(int Frame, bool IsAtRest, long Bytes)> PlayAMinute()
        {
            // Reseeding and healing the party make the second run repeat the first, so whatever
            // the first cached fits the second.
            Rng.Source = new Random(1);
            Make.Director.CurrentParty.FullRecovery();
            game.StartFight(Rift, GameLevel.Hell, riftLevel: 5);

            List<(int, bool, long)> frames = [];
            for (int frame = 0; frame < 3600; frame++)
            {
                // Describe allocates too, so it runs before the first reading and again only after
                // the second.
                var before = Describe();
                long bytes = GC.GetAllocatedBytesForCurrentThread();
                game.Step();
                App.Draw();
                bytes = GC.GetAllocatedBytesForCurrentThread() - bytes;
                // Except keeps only what is new. A drop from three sequences to two adds nothing
                // and stays quiet; a rise from two to three adds ("sequences", 2) and discards the
                // frame.
                if (!Describe().Except(before).Any()) frames.Add((frame, IsAtRest, bytes));
            }
            return frames;
        }

        // An action, a hit, a tick or a chest that starts or lands brings something new into this list.
        object[] Describe() =>
        [
            IsAtRest ? "at rest"
                : Heroes.Concat(Foes).Sum(unit => unit.BattleStatus.CooldownSkills.Sum(skill => skill.CurrentCooldown)),
            ("hits", Fight.Battle.SequenceCache.Count),
            .. Enumerable.Range(0, Sequence.PlayingCount).Select(count => ("sequences", count)),
            .. Scene.Root.FindAll<Node>().Where(node => node is ParticleEffect or DropItemView2D),
            .. Scene.Root.FindAll<FloatingNumber>().Select(number => (number, number.Value)),
            .. game.Labels.Select(label => label.Text),
        ];
    }

    static (bool IsWon, float Seconds) Play(StageData stage, int seed, int speed, bool isUneven)
    {
        using var game = new TestGame(seed: seed);
        // An empty node stands in for the result scene, so only the battle itself is played.
        Scene.Register("ResultScene", () => new Node());
        Recruit(stage);
        for (int step = 0; step < speed; step++) GameDirector.ChangeGameSpeed();
        game.StartFight(stage.StageId, stage.GameLevel, stage.GetRiftLevel());

        // Frame lengths have their own generator and take no draws from the game's.
        var frames = new Random(seed);
        var stats = Fight.Battle.Director.BattleStats;
        var dialogs = Scene.Get<DialogContainer>();
        for (int frame = 0; dialogs.Find<DialogBase>() is null; frame++)
        {
            // The first limit is three hours on the battle clock; the second ends the loop even if
            // that clock stands still.
            if (stats.ClearTime > 3 * 3600 || frame > 1_000_000)
                Assert.Fail($"Seed {seed} is stuck in {stage.GetName()} on {stage.GameLevel}");
            game.Step(seconds: isUneven ? frames.GetItems([0, 0.001f, 1 / 60f, 0.07f, 0.1f, 5], 1)[0] : TestGame.FrameSeconds);
        }

        bool isWon = game.Sees("CLEAR !!");
        Assert.Equal(isWon, Heroes.Any(hero => hero.IsAlive()));
        game.Tap(new Vector2(10, 1200));
        Assert.Equal(isWon, game.SkipToResult().BattleResult == BattleDirector.BattleResult.Win);
        Assert.DoesNotContain(game.Logged, line => line.Level == Log.Level.Error);
        return (isWon, stats.ClearTime);
    }

    /// <summary>One to four heroes of about the stage's level, in its drops, each with an attack and any other skill.</summary>
    static void Recruit(StageData stage)
    {
        for (int allies = Rng.Range(0, PartyMax); allies > 0; allies--)
            Make.Director.CreateNewPlayer(Rng.Range(0, ClassMasterZv.Class.Dates.Length), new() { Name = "Ally" });

        foreach (var hero in Make.Director.CurrentParty.GetParty())
        {
            // A hero at level 1 ends at the drawn level: a maximum of 20 and a draw of 3 give 23,
            // after 22 calls.
            for (int level = stage.GetLevelMax() + Rng.Range(0, 10); level > 1; level--) hero.LevelUp();
            foreach (var kind in ItemBase.ItemTypes)
            {
                var settings = stage.GenerateSettings(0);
                (settings.GenerateType, settings.Rarity) = (kind, Rng.Range(RarityCommon, RarityLegendary + 1));
                Make.Director.SetEquip(hero, ItemGenerator.GenerateItem(settings));
            }

            var skills = CommonUtility.ShuffleList(
                hero.GetSkillList(SkillData.SkillType.Action, false, canUnlocked: true, false));
            // Append leaves the list itself unchanged, so the potion gains levels but cannot be
            // picked for a slot below.
            foreach (var skill in skills.Append(new(Units.Potion, 1)))
            {
                for (int level = Rng.Range(1, 11); level > 0; level--) hero.AddSkillLevel(skill);
            }
            if (skills.Find(skill => skill.GetSkillAction()[0].IsAttackEffect()) is not { } attack) continue;

            hero.SetSkill(attack, 0);
            // When the shuffled list ends with the chosen attack, the second slot is left as it
            // was.
            if (skills[^1] != attack) hero.SetSkill(skills[^1], 1);
        }
        Make.Director.CurrentParty.UpdateStatus(isFullRecovery: true);
    }
}
