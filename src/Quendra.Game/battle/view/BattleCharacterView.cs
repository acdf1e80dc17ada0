namespace Quendra.Scripts.Battle;

/// <summary>One slot of the field: a hero or a monster standing on its origin, with its gauges at its feet.</summary>
public sealed partial class BattleCharacterView : Node
{
    public enum DamageType { Damage, Heal, Buff }

    const float PlayerScale = 1.75f;
    const float FlashDuration = 0.25f;

    /// <summary>Short of solid, so that a figure under a rain of hits can still be told.</summary>
    const float FlashStrength = 0.75f;

    readonly Dictionary<string, float> _pexaClipLength = [];
    LayeredCharacter? _pexaUnit;
    Rig? _enemyObject;
    bool _isEnemy;
    Color _flashColor;
    float _flashLeft;

    /// <summary>The hero shown.</summary>
    public CharacterData? CharacterData { get; private set; }

    /// <summary>An enemy stands here or is on its way in.</summary>
    public bool IsUse { get; set; }

    public WorldCanvas EffectCanvas => effectCanvas;

    Rig? Figure => _isEnemy ? _enemyObject : _pexaUnit;

    public static Color GetDamageColor(DamageType type) => type switch
    {
        DamageType.Heal => CommonUtility.GetColor(0, 155, 0),
        DamageType.Buff => CommonUtility.GetColor(100, 0, 255),
        _ => CommonUtility.GetColor(255, 20, 20),
    };

    public void SetPlayerView(CharacterData characterData)
    {
        CharacterData = characterData;
        _isEnemy = false;
        _pexaUnit = PexaLoader.InstantiatePexa(characterData.GetPexaOrder(), this);
        _pexaUnit.Scale = new(PlayerScale);
        _pexaUnit.SortingOrder = BattleLayer.Unit;
        _pexaUnit.Add(new AnimationEventHandler { FinishAction = OnFinishAnimation });
        foreach (var clip in _pexaUnit.Clips) _pexaClipLength[clip.Name] = clip.Length;
        StyleHud();
        UpdateHud(characterData);
    }

    public void SetEnemyView(CharacterData characterData)
    {
        IsUse = _isEnemy = true;
        _enemyObject?.Destroy();

        var enemy = EnemyMasterZv.Enemy.Dates[characterData.GetEnemyId()];
        _enemyObject = Add(Content.Instantiate<Rig>("monsters/" + MonsterResources.Monsters.Dates[enemy.fg_id].file));
        _enemyObject.Scale = new(enemy.scale);
        _enemyObject.SortingOrder = BattleLayer.Unit;
        RunMoveAnime(isRun: false);
        StyleHud(isBoss: enemy.boss == 1);
        UpdateHud(characterData);
    }

    /// <summary>The hero or the monster itself, at which effects are aimed.</summary>
    public Rig CharacterSpriteObject() => Figure ?? throw new InvalidOperationException("The slot shows nobody.");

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

    /// <summary>Flashes the figure. A new flash takes over from one that is still fading.</summary>
    public void RunDamageEffect(DamageType damageType) => (_flashColor, _flashLeft) = (GetDamageColor(damageType), FlashDuration);

    protected override void OnAnimate()
    {
        Figure?.Flash = _flashColor.WithAlpha(FlashStrength * _flashLeft / FlashDuration);
        _flashLeft = Math.Max(_flashLeft - Clock.Delta, 0);
    }

    // The battle times everything by clip lengths, so the end of a clip asks for nothing.
    static void OnFinishAnimation(string clipName) { }
}
