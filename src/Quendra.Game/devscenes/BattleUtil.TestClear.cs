namespace Quendra.Scripts.Battle;

// For developers, to reach the result screen without a fight.
public static partial class BattleUtil
{
    /// <summary>Asks whether to skip the battle; "no" fights it.</summary>
    public static void TestClearCheck(StageData stage) =>
        Scene.Get<DialogContainer>().ShowYesNoDialog("テストクリア").YesNoCallback = answer =>
        {
            if (answer == 1) DoTestClearCheck(stage);
            else LoadingScene.LoadingBattleScene(isLoop: false);
        };

    /// <summary>Grants the stage's drops, but no gold, experience or clear, and opens the result screen.</summary>
    public static void DoTestClearCheck(StageData stage)
    {
        var game = GameDirector.Instance;
        var reward = new BattleReward();
        GrantMaterials(stage, reward);

        var settings = stage.GenerateSettings(partyMaxLevel: -1);
        foreach (int _ in CreateReservationEnemies(stage))
        {
            if (CommonUtility.RandomChallenge(GameSettings.DropRateTreasure))
                reward.AddItem(ItemGenerator.GenerateItem(settings));
        }

        game.BattleReward = reward;
        game.Save();
        Scene.Load("ResultScene");
    }
}
