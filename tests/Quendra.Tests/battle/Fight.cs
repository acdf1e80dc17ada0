using Quendra.Tests.Model;
using static Quendra.Scripts.Model.GameSettings;

namespace Quendra.Tests.Battle;

/// <summary>Sets up and watches the battle scene of the running game.</summary>
static class Fight
{
    public static BattleScene Battle => Scene.Get<BattleScene>();
    public static IReadOnlyList<BattleUnit> Heroes => Battle.Director.Players;
    public static IReadOnlyList<BattleUnit> Foes => Battle.Director.Enemies;

    /// <summary>No action is waiting or being shown, and nobody is entering.</summary>
    public static bool IsAtRest => Battle.Director.PlayInProgress();

    /// <summary>Gives the party so many members, each with 100,000 HP and the attack.</summary>
    public static CharacterData[] Muster(int members = 1, int attack = 100_000, Action<CharacterData>? prepare = null)
    {
        while (Make.Director.CurrentParty.Count < members) Make.Director.CreateNewPlayer(0, new() { Name = "Ally" });
        var party = Make.Director.CurrentParty.GetParty();
        foreach (var member in party)
        {
            prepare?.Invoke(member);
            member.UpdateStatus(isFullRecovery: true);
            member.WithStats(100_000, 100_000, attack);
        }
        return party;
    }

    public static void Wear(this CharacterData hero, params int[] effects) =>
        Make.Wear(hero, Make.Item(ItemBase.ItemType.Accessory, 0, 1, [.. effects.Select(id => (id, 1))]));

    public static void Learn(this CharacterData hero, int skillId, int? slot = null)
    {
        hero.AddSkillLevel(new(skillId, 1));
        if (slot is not null) hero.SetSkill(new(skillId, 1), slot.Value);
    }

    /// <summary>Opens a stage and plays its opening, up to the moment at which skills begin to charge.</summary>
    public static void StartFight(this TestGame game, int stageId = 0, GameLevel level = GameLevel.Normal, int riftLevel = 1)
    {
        Make.Director.CurrentStage = new(stageId, level, riftLevel);
        game.Open("BattleScene");
        game.WaitUntil(() => Battle.CurrentStep == BattleScene.Step.InGame, frameSeconds: 0.05f);
    }

    /// <summary>Plays in long frames, for tests that do not look at timing.</summary>
    public static void SkipUntil(this TestGame game, Func<bool> condition) =>
        game.WaitUntil(condition, limit: 2000, frameSeconds: 0.1f);

    /// <summary>Plays until the result scene is due, and returns what the battle earned.</summary>
    public static BattleReward SkipToResult(this TestGame game)
    {
        game.SkipUntil(() => Scene.ActiveName == "ResultScene");
        return Assert.IsType<BattleReward>(Make.Director.BattleReward);
    }

    public static void TapInDialog(this TestGame game, string text)
    {
        game.Wait(0.3f);
        game.Tap(text);
    }
}
