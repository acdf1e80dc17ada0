namespace Quendra.Scripts.Test;

/// <summary>Plays the battle's effects one by one: by effect row, by template or by skill action.</summary>
public sealed partial class EffectCheckScene : Node
{
    enum CheckMode { Effects, Templates, Actions }

    /// <summary>Switch on to have the current effect row played over and over.</summary>
    const bool IsAutoMode = false;

    const float DefaultInterval = 0.5f;

    CheckMode _checkMode = CheckMode.Actions;
    int _effectIndex;
    float _fireInterval;

    static ResourceMasterZv.Effect[] Effects => ResourceMasterZv.Effect.Dates;

    /// <summary>Steps through the mode's list and plays what it comes to.</summary>
    public void Fire(int dir)
    {
        (int Count, Func<string> Play) list = _checkMode switch
        {
            CheckMode.Effects => (Effects.Length, PlayEffectRow),
            CheckMode.Templates => (effectList.Length + 1, PlayTemplate),
            _ => (SkillMasterZv.Action.Dates.Length, PlayAction),
        };
        _effectIndex = DevUi.Wrap(_effectIndex + dir, list.Count);
        debugText.Text = list.Play();
    }

    public void SetAutoEffect(int dir) => (_effectIndex, _fireInterval) = (DevUi.Wrap(_effectIndex + dir, Effects.Length), 0);

    protected override void OnCreate()
    {
        BattleScene.AddLandscape(DevUi.NormalStage(0), contentView);
        playerObject.SetPlayerView(new());
        enemyObject.SetEnemyView(TestStubData.GetTestEnemy(1, 99));
        effectList.CheckUnused();
    }

    protected override void OnUpdate()
    {
        if (Input.WasReleased(Key.Down) || Input.WasReleased(Key.Right)) Step(1);
        else if (Input.WasReleased(Key.Left) || Input.WasReleased(Key.Up)) Step(-1);
        else if (Input.WasReleased(Key.Enter)) Fire(0);
        else if (Input.WasReleased(Key.Space)) NextMode();

        if (IsAutoMode && (_fireInterval -= Clock.Delta) <= 0) AutoFire();
    }

    // With the automatic mode on, the arrows choose the effect row that repeats instead.
    void Step(int dir) => (IsAutoMode ? SetAutoEffect : (Action<int>)Fire)(dir);

    void NextMode()
    {
        _checkMode = _checkMode == CheckMode.Actions ? CheckMode.Effects : _checkMode + 1;
        _effectIndex = 0;
        (modeButton.Text, debugText.Text) = ($"{_checkMode}", KeyHint);
    }

    void AutoFire()
    {
        _effectIndex = DevUi.Wrap(_effectIndex, Effects.Length);
        _fireInterval = Effects[_effectIndex].duration is > 0 and var duration ? duration : DefaultInterval;
        debugText.Text = PlayEffectRow();
    }

    string PlayEffectRow()
    {
        var (actor, target) = Rng.Range(0, 2) == 0 ? (playerObject, enemyObject) : (enemyObject, playerObject);
        effectList.PlayEffect(_effectIndex, actor.CharacterSpriteObject(), target.CharacterSpriteObject());
        target.RunDamageEffect(BattleCharacterView.DamageType.Buff);
        return $"EffectID {_effectIndex}, File {Effects[_effectIndex].file}";
    }

    // A template has no scale or sound of its own, so it plays as the first row that names it.
    string PlayTemplate()
    {
        string? name = effectList.GetEffectFromIndex(_effectIndex)?.Name;
        PlayOnEnemy(Array.FindIndex(Effects, row => row.file == name));
        return $"EffectListIndex {_effectIndex}, File {name}";
    }

    string PlayAction()
    {
        int effectId = SkillMasterZv.Action.Dates[_effectIndex].anime;
        PlayOnEnemy(effectId);
        return effectId == -1
            ? $"EffectListIndex -1, Effect なし, action {_effectIndex}"
            : $"EffectListIndex {effectId}, File {effectList.GetEffect(effectId)?.Name}, action {_effectIndex}";
    }

    void PlayOnEnemy(int effectId) =>
        effectList.PlayEffect(effectId, enemyObject.CharacterSpriteObject(), enemyObject.CharacterSpriteObject());
}
