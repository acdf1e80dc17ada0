namespace Quendra.Scripts.Battle;

/// <summary>One slot of the field: a hero or a monster standing on its origin, with its gauges at its feet.</summary>
public sealed partial class BattleCharacterView : Node
{
    public enum DamageType { Damage, Heal, Buff }

    const float PlayerScale = 1.75f;

    readonly Dictionary<string, float> _pexaClipLength = [];
    readonly List<(Rig Renderer, HitFlash Animator)> _animatorList = [];
    LayeredCharacter? _pexaUnit;
    Rig? _enemyObject;
    bool _isEnemy;

    /// <summary>The hero shown.</summary>
    public CharacterData? CharacterData { get; private set; }

    /// <summary>An enemy stands here or is on its way in.</summary>
    public bool IsUse { get; set; }

    public WorldCanvas EffectCanvas => effectCanvas;

    public static Color GetDamageColor(DamageType type) => type switch
    {
        DamageType.Heal => CommonUtility.GetColor(0, 155, 0),
        DamageType.Buff => CommonUtility.GetColor(100, 0, 255),
        _ => CommonUtility.GetColor(255, 20, 20),
    };

    /// <summary>An enemy row's monster at its size on the field, walking on the spot.</summary>
    public static Rig CreateMonster(int enemyId)
    {
        var enemy = EnemyMasterZv.Enemy.Dates[enemyId];
        var monster = Content.Instantiate<Rig>("monsters/" + MonsterResources.Monsters.Dates[enemy.fg_id].file);
        (monster.Scale, monster.SortingOrder) = (new(enemy.scale), BattleLayer.Unit);
        monster.Play("Walk", loop: true);
        return monster;
    }

    public void SetPlayerView(CharacterData characterData)
    {
        CharacterData = characterData;
        _isEnemy = false;
        _pexaUnit = PexaLoader.InstantiatePexa(characterData.GetPexaOrder(), this);
        _pexaUnit.Scale = new(PlayerScale);
        _pexaUnit.SortingOrder = BattleLayer.Unit;
        _pexaUnit.Add(new AnimationEventHandler { FinishAction = OnFinishAnimation });
        foreach (var clip in _pexaUnit.Clips) _pexaClipLength[clip.Name] = clip.Length;
        AddHitFlash(_pexaUnit);
        StyleHud();
        UpdateHud(characterData);
    }

    public void SetEnemyView(CharacterData characterData)
    {
        IsUse = _isEnemy = hud.Active = true;
        _enemyObject?.Destroy();
        _enemyObject = Add(CreateMonster(characterData.GetEnemyId()));
        SetEnemyHitFlash(_enemyObject);
        StyleHud(isBoss: EnemyMasterZv.Enemy.Dates[characterData.GetEnemyId()].boss == 1);
        UpdateHud(characterData);
    }

    /// <summary>The hero or the monster itself, at which effects are aimed.</summary>
    public Rig CharacterSpriteObject() =>
        (_isEnemy ? _enemyObject : _pexaUnit) ?? throw new InvalidOperationException("The slot shows nobody.");

    /// <summary>The middle of a monster in the world; zero for a hero.</summary>
    public Vector2 GetCenter() => _isEnemy ? CharacterSpriteObject().Bounds.Center : Vector2.Zero;

    public bool IsActive() => IsUse;

    public void SetViewActive(bool active)
    {
        _enemyObject?.Active = active;
        hpText.Active = active && !_isEnemy;
        hpGaugeSlider.Active = active;
        IsUse = active;
    }

    public void UpdateHud(CharacterData characterData)
    {
        if (_isEnemy) hpText.Active = false;
        else hpText.Text = $"{characterData.GetHp()}";
        hpGaugeSlider.Value = characterData.GetHpAmount() / 100;
    }

    public void DisableHud()
    {
        foreach (var part in (Node[])[hpText, hpGaugeSlider, debugSquareView, .. skillGaugeViews]) part.Active = false;
    }

    /// <summary>Gives each of a hero's charging skills a ring.</summary>
    public void BindCooldown(BattleStatus battleStatus)
    {
        if (_isEnemy) return;

        foreach (var (slot, ring) in skillGaugeViews.Index())
        {
            var entry = battleStatus.CooldownSkills.ElementAtOrDefault(slot);
            ring.Active = entry is not null;
            if (entry is null) continue;

            ring.SetSkillIcon(entry.Skill);
            ring.ProgressGetter = entry.GetProgress;
        }
    }

    public void RunDamageEffect(DamageType damageType)
    {
        foreach (var (figure, flash) in _animatorList) flash.Play(figure, GetDamageColor(damageType));
    }

    void AddHitFlash(Node unit) => _animatorList.AddRange(HitFlash.AddTo(unit));

    /// <summary>The slot is used again and again: only its present monster flashes.</summary>
    void SetEnemyHitFlash(Rig monster)
    {
        _animatorList.Clear();
        AddHitFlash(monster);
    }

    // The battle times everything by clip lengths, so the end of a clip asks for nothing.
    static void OnFinishAnimation(string clipName) { }
}
