namespace Quendra.Scripts.Battle;

/// <summary>One run of a stage: builds the field, plays the opening, ticks the director and brings in the waves.</summary>
public sealed partial class BattleScene : Node
{
    public enum Step { StartFade, InGame }

    /// <summary>The party sets off this long after the start banner appears.</summary>
    const float WalkInDelay = 2.3f;

    /// <summary>World units between the views that a landscape offers its stages.</summary>
    const float ScrollStep = 8;

    readonly SequenceCache _sequenceCache = new();
    BattleDirector? _battleDirector;
    StageData? _stageData;
    Step _currentStep;

    /// <summary>The first stage when the scene is opened without one having been chosen.</summary>
    public StageData Stage => _stageData ??= GameDirector.Instance.CurrentStage ?? new(0, GameSettings.GameLevel.Normal, 1);

    public BattleDirector Director =>
        _battleDirector ?? throw new InvalidOperationException("The battle has not been built yet.");

    public Step CurrentStep => _currentStep;

    public SequenceCache SequenceCache => _sequenceCache;

    public Node EffectCanvasTransform => effectCanvas;

    /// <summary>The party's highest level, which no drop exceeds.</summary>
    public int DropMaxLevel { get; set; }

    static PartyList Party => GameDirector.Instance.CurrentParty;

    bool IsTimeRunning => !_isPause && Director.PlayInProgress();

    /// <summary>The scale at which a landscape is as high as the screen.</summary>
    public static float GetFitScale(Node bg) => bg.FindAll<Rig>()
        .SelectMany(picture => picture.LayerBounds)
        .Aggregate(99999f, (least, layer) => Math.Min(least, CommonUtility.GetScreenSize().Y / layer.Height));

    /// <summary>Fills the screen with the stretch of its landscape on which a stage is fought.</summary>
    public static Node AddLandscape(StageData stage, Node parent)
    {
        var bg = CommonUtility.InstantiatePrefab("bg/" + stage.GetBgFile(), parent);
        SetFitScreen(bg);
        bg.Position += new Vector2(stage.GetScrollOffset() * ScrollStep, 0);
        return bg;
    }

    public InfoTextFrame GetInfoTextFrame() => infoTextFrame;

    protected override void OnCreate() => fadeView.Active = true;

    protected override void OnStart()
    {
        Play();
        Run(StartFadeIn());
    }

    protected override void OnUpdate()
    {
        _battleDirector?.BattleStats.ClearTime += Clock.Delta;
        if (_currentStep != Step.InGame) return;

        if (IsTimeRunning) Director.Update();
        if (IsTimeRunning) UpdateWaveTimer();
    }

    protected override void OnDestroy() => _sequenceCache.KillAll();

    IEnumerator<Wait> StartFadeIn()
    {
        yield return Wait.EndOfFrame;
        InitBattle();
        SoundUtil.PlayBgmDungeon(Stage.StageId);
        yield return Wait.EndOfFrame;
        yield return Wait.For(battleField.RunPlayerDead());

        for (float alpha = 1; alpha > 0;)
        {
            fadeView.Alpha = alpha = Math.Max(alpha - Clock.Delta, 0);
            yield return Wait.NextFrame;
        }

        var banner = infoTextFrame.RunBattleStartEffect();
        yield return Wait.Seconds(WalkInDelay);
        yield return Wait.For(battleField.RunPlayerStart());
        yield return Wait.For(TweenUtil.WaitSequence(banner));
        fadeView.Active = false;
        _currentStep = Step.InGame;
    }

    void InitBattle()
    {
        AddLandscape(Stage, contentView);
        DropMaxLevel = Party.GetParty().Max(member => member.GetLevel());
        _reservationEnemies = BattleUtil.CreateReservationEnemies(Stage);
        var firstWave = GetReservationEnemy(GetAddEnemyCount());
        var settings = new BattleSettings(Stage);
        _battleDirector = new(PlacePlayers(settings), PlaceFirstWave(firstWave, settings));

        pauseButton.Clicked += OnClickPause;
        battleHeaderView.SetStage(Stage, _enemyKillCount);
        _nextEnemyDuration = Stage.GetEngageInterval();
    }

    static void SetFitScreen(Node bg) => bg.Scale = new(GetFitScale(bg) + 0.3f);

    List<BattleUnit> PlacePlayers(BattleSettings settings)
    {
        List<BattleUnit> players = [];
        foreach (var (slot, view) in battleField.GetPlayerList().Index())
        {
            var member = Party.GetPlayer(slot);
            view.Active = member is not null;
            if (member is null) continue;

            view.SetPlayerView(member);
            players.Add(new(view, member, settings));
        }
        return players;
    }
}
