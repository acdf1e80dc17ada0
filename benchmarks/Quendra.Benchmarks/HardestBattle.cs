namespace Quendra.Benchmarks;

/// <summary>Rift level 10 at the highest speed, with the party kept alive and the field kept full.</summary>
static class HardestBattle
{
    const int EnemySlots = 9;

    public static bool IsBetweenActions =>
        Scene.Find<BattleScene>() is { CurrentStep: BattleScene.Step.InGame } battle && battle.Director.PlayInProgress();

    /// <summary>
    /// Plays the battle, over and over, and returns what <paramref name="frame"/> measured in frames with nine enemies.
    /// </summary>
    public static List<double> Play(int frames, Func<double> frame)
    {
        while (GameDirector.GetCurrentGameSpeed() < GameSettings.GameSpeedList[^1])
            GameDirector.ChangeGameSpeed();

        var measured = new List<double>(frames);
        while (measured.Count < frames)
        {
            var director = GameDirector.Instance;
            director.CurrentStage = new StageData(
                StageMasterZv.Stage.Dates.Length - 1, GameSettings.GameLevel.Hell, GameSettings.RiftLevelMax);
            Scene.Load("BattleScene");
            frame();

            var battle = Scene.Get<BattleScene>();
            var slots = Scene.Get<BattleField>().GetEnemyList();
            while (measured.Count < frames && !battle.IsDestroyed)
            {
                director.CurrentParty.FullRecovery();
                int enemies = slots.Count(slot => slot.IsActive());
                if (enemies < EnemySlots && IsBetweenActions)
                    battle.AddEnemyTest(0);
                bool counts = enemies == EnemySlots;
                double value = frame();
                if (counts)
                    measured.Add(value);
            }
        }
        return measured;
    }
}
