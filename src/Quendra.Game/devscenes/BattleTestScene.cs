/*
 * Sets up heroes and enemies on a backdrop and plays skills between them. OnCreate fits the
 * backdrop that the constructor made, adds four heroes and five enemies, and then connects the
 * scenery button. SelectSkill moves _currentSkill, and both ways of starting a skill end in
 * RunSkill, which hands the two unit lists to BattleEffectDirector. The methods here append units
 * to those lists and remove none.
 */
namespace Quendra.Scripts.Test;

/// <summary>A battlefield without waves or rewards, on which any action skill can be played.</summary>
public sealed partial class BattleTestScene : Node
{
    const int EnemyCount = 5, EnemyLevel = 99, SkillLevel = 10, TestAttackSkill = 25, ActionSkillType = 0;

    static readonly string[] Backgrounds = ["VastForest", "Desert", "SunnyBeach", "ChurchInAutumn", "CrystalCave"];
    static readonly Vector2[] PlayerPlaces = [new(1.5f, -2), new(1, 0), new(1, 2), new(1.5f, 4)];

    readonly List<BattleUnit> enemyList = [], playerList = [];
    /// <summary>
    /// _bgIndex names the backdrop that the next ChangeBg will show, not the current one.
    /// </summary>
    int _currentSkill, _bgIndex;
    bool _isRunning;

    static SkillMasterZv.Skill[] Skills => SkillMasterZv.Skill.Dates;

    public void SetFitScreen(Node bg)
    {
        float scale = BattleScene.GetFitScale(bg);
        var visible = CommonUtility.GetScreenSize();
        bg.Scale = new(scale);
        testLabel.Text = FormattableString.Invariant($"""
            fitScale={scale},game_screen=({visible.X},{visible.Y})
            Screen=({Screen.Size.X},{Screen.Size.Y}),orthographicSize={Camera.Main?.OrthographicSize}
            """);
    }

    /// <summary>
    /// The first click gives VastForest at index 0; after CrystalCave at 4, Wrap(5, 5) returns to
    /// 0. The constructor's SnowyCanyon is not in the list, so it does not come back.
    /// </summary>
    public void ChangeBg()
    {
        bgView.Destroy();
        bgView = CommonUtility.InstantiatePrefab("bg/" + Backgrounds[_bgIndex], contentView);
        SetFitScreen(bgView);
        _bgIndex = DevUi.Wrap(_bgIndex + 1, Backgrounds.Length);
    }

    public void SetPlayerUnit()
    {
        // The places are fixed, so a second call puts four more heroes on the same spots.
        foreach (var place in PlayerPlaces)
        {
            var player = new CharacterData();
            var view = fieldView.Add(playerViewTemplate());
            view.Position = place;
            view.SetPlayerView(player);
            playerList.Add(new(view, player, settings: null));
        }
    }

    public void SetEnemyUnit1()
    {
        var enemy = new CharacterData();
        enemy.SetEnemy(Rng.Range(0, MonsterResources.Monsters.Dates.Length), EnemyLevel);
        var view = fieldView.Add(enemyViewTemplate());
        view.Position = new(Rng.Range(-3f, -1f), Rng.Range(-4f, 4f));
        view.SetEnemyView(enemy);
        enemyList.Add(new(view, enemy, settings: null));
    }

    public void SetEnemyUnits()
    {
        for (int i = 0; i < EnemyCount; i++) SetEnemyUnit1();
    }

    public void OnClickSkillLeft() => SelectSkill(-1);

    public void OnClickSkillRight() => SelectSkill(1);

    /// <summary>Steps through the skill table to the next action skill.</summary>
    public void SelectSkill(int dir)
    {
        // Moves before it tests, so a dir of 1 or -1 steps off the current skill even if that is
        // an action skill. A dir of 0 ends after one pass; otherwise the table must hold an action
        // skill for the loop to end.
        do _currentSkill = DevUi.Wrap(_currentSkill + dir, Skills.Length);
        while (dir != 0 && Skills[_currentSkill].skill_type != ActionSkillType);
        actionButton.Text = Skills[_currentSkill].name;
    }

    public void OnClickSkillAction() => RunSkill(_currentSkill, playerList[0]);

    public void RunTestAttack() => RunSkill(TestAttackSkill, CommonUtility.GetRandom(playerList));

    protected override void OnCreate()
    {
        SetFitScreen(bgView);
        SetPlayerUnit();
        SetEnemyUnits();
        bgButton.Clicked += ChangeBg;
    }

    void RunSkill(int skillId, BattleUnit? actor)
    {
        // Drops the click while a skill is playing. Only the callback passed to RunActionSkill
        // clears the flag, so it has to run before another skill can start.
        if (_isRunning || actor is null) return;

        _isRunning = true;
        var skill = new SkillData(skillId, SkillLevel);
        Run(BattleEffectDirector.RunActionSkill(skill, actor, playerList, enemyList, () => _isRunning = false));
    }
}
