namespace Quendra.Scripts.Battle;

public sealed partial class BattleScene
{
    /// <summary>The ids of the enemies still to come, in order.</summary>
    List<int> _reservationEnemies = [];

    int _enemyKillCount;

    /// <summary>Kills since the last timed wave. Its timer runs only once there has been one.</summary>
    int _enemyKillWaveCount;

    float _nextEnemyDuration = GameSettings.EnemyDuration;

    /// <summary>Counts an enemy whose death has been shown.</summary>
    public void OnEnemyDefeat(BattleUnit enemy)
    {
        _enemyKillCount++;
        _enemyKillWaveCount++;
        battleHeaderView.SetStage(Stage, _enemyKillCount);
    }

    public int GetLaunchEnemyCount() => GetAddEnemyCount();

    /// <summary>Draws the size of a wave.</summary>
    int GetAddEnemyCount()
    {
        int lower = Stage.GetEnemyLowerLimit();
        int upper = Stage.GetEnemyLimit() == -1 ? lower + 2 : Stage.GetEnemyLimit();
        return Rng.Range(lower, upper + Stage.Regulation.AddRaidEnemy + 1);
    }

    float GetStageProgress() => (float)_enemyKillCount / Stage.GetEnemyMax();

    CharacterData[] GetReservationEnemy(int count)
    {
        var enemies = new CharacterData[Math.Min(count, _reservationEnemies.Count)];
        for (int i = 0; i < enemies.Length; i++)
        {
            enemies[i] = new();
            int level = Stage.GetRandomLevel(GetStageProgress());
            enemies[i].SetEnemy(_reservationEnemies[i], level, Stage.Regulation, Stage.RiftRegulation);
        }
        _reservationEnemies.RemoveRange(0, enemies.Length);
        return enemies;
    }

    BattleCharacterView? GetEmptyEnemyView() =>
        CommonUtility.GetRandom(battleField.GetEnemyList().FindAll(view => !view.IsActive()));

    /// <summary>The first wave is there from the start, with no entry.</summary>
    List<BattleUnit> PlaceFirstWave(CharacterData[] wave, BattleSettings settings)
    {
        battleField.GetEnemyList().ForEach(view => view.Active = false);
        List<BattleUnit> enemies = [];
        foreach (var enemy in wave)
        {
            if (GetEmptyEnemyView() is { } view) enemies.Add(PlaceEnemy(view, enemy, settings));
        }
        return enemies;
    }

    static BattleUnit PlaceEnemy(BattleCharacterView view, CharacterData enemy, BattleSettings settings)
    {
        view.Active = true;
        view.SetViewActive(true);
        view.SetEnemyView(enemy);
        return new(view, enemy, settings);
    }

    void UpdateWaveTimer()
    {
        if (_enemyKillWaveCount > 0 && (_nextEnemyDuration -= Clock.Delta) <= 0) AddAutoEnemy();
    }

    void AddAutoEnemy()
    {
        _enemyKillWaveCount = 0;
        AddWave();
    }

    void AddWave()
    {
        for (int order = 0, count = GetAddEnemyCount(); order < count; order++) AddEnemyTest(order);
    }

    /// <summary>Brings in the next enemy, if there is one and a slot is free.</summary>
    internal void AddEnemyTest(int addOrder)
    {
        _nextEnemyDuration = Stage.GetEngageInterval();
        if (GetEmptyEnemyView() is not { } view || GetReservationEnemy(1) is not [var enemy]) return;

        Director.AddEnemy(PlaceEnemy(view, enemy, new(Stage)), addOrder);
        Director.RunEnemySpawn();
    }
}
