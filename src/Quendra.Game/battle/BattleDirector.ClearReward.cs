/*
 * Ends a won battle: the win banner plays, chests drop at the enemy slots, and the callback runs
 * once the drops have finished. RunClearReward enters the ClearReward state, which turns
 * PlayInProgress false and so stops the units from charging, then starts RunChests on the scene.
 * After the banner, RunChests has PlanChests settle the settings of the chests and pairs them with
 * the views in order.
 */
namespace Quendra.Scripts.Battle;

public sealed partial class BattleDirector
{
    /// <summary>Plays the clear banner and hands out the stage's chests, one to an enemy slot.</summary>
    public void RunClearReward(
        StageData stage, IReadOnlyList<BattleCharacterView> enemyViews, bool isFirstClear, Action finishCallback)
    {
        _currentState = BattleState.ClearReward;
        _scene.Run(RunChests());

        IEnumerator<Wait> RunChests()
        {
            var effects = Scene.Get<BattleEffectDirector>();
            yield return Wait.For(TweenUtil.WaitSequence(_scene.GetInfoTextFrame().RunBattleWinEffect()));

            List<Sequence> chests = [];
            // Zip stops at the shorter list: with 5 plans and 3 slots the last two plans are lost,
            // so the order of the plan matters.
            foreach (var (view, settings) in enemyViews.Zip(PlanChests(stage, isFirstClear)))
            {
                var item = ItemGenerator.GenerateItem(settings);
                _scene.AddDropItem(item);
                chests.Add(new Sequence());
                effects.AddDropSequence(view, item, chests[^1]);
            }
            yield return Wait.For(TweenUtil.WaitSequence([.. chests]));
            finishCallback();
        }
    }

    /// <summary>
    /// First the first clear's reward, then the boss's sure rarity, then those that equipment raises, then the rest.
    /// </summary>
    List<ItemGenerator.GenerateSettings> PlanChests(StageData stage, bool isFirstClear)
    {
        var bonuses = _playerParty.ConvertAll(unit => unit.CharacterData.AdditionalStatus);
        int count = stage.GetClearDropCount() + bonuses.Sum(bonus => bonus.AddTreasureBox);
        int raises = bonuses.Sum(bonus => bonus.ChangeTreasureLegendary);
        int bossRarity = stage.GetAffirmationRarity();

        List<ItemGenerator.GenerateSettings> chests = [];
        // Plans one chest even for a count of 0. With a count of 3, a first-clear reward, a boss
        // rarity of 2 and one raise, the chests are the reward, rarity 2 and a raised one.
        do
        {
            var settings = stage.GenerateSettings(_scene.DropMaxLevel);
            if (chests.Count == 0 && isFirstClear && stage.GetRewardId() != -1)
            {
                settings.SetReward(stage.GetRewardId());
                settings.BaseLevel = stage.GetRecommendedLevel();
            }
            else if (bossRarity >= 0)
            {
                (settings.Rarity, bossRarity) = (bossRarity, -1);
            }
            else if (raises > 0)
            {
                settings.RaiseRarity = 1;
                raises--;
            }
            chests.Add(settings);
        }
        while (chests.Count < count);
        return chests;
    }
}
