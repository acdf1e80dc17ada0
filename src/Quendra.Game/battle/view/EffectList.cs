namespace Quendra.Scripts.Battle;

/// <summary>The battle's particle effects: finds the one that an effect row names, places it and plays its sound.</summary>
public sealed class EffectList(EffectList.Template?[] battleParticleSystems) : Node
{
    /// <summary>A particle effect, by its name under "effects/".</summary>
    public sealed record Template(string Name)
    {
        public ParticleEffect Instantiate() => Content.Instantiate<ParticleEffect>("effects/" + Name);
    }

    const int Flying = 2, Timed = 3;
    const float FlightTime = 0.3f, TimedLife = 0.5f;

    readonly int _length = Math.Max(Array.FindLastIndex(battleParticleSystems, template => template is not null), 0);

    /// <summary>Holds every effect that the table names.</summary>
    public EffectList() : this([.. Rows.Select(row => row.file).Distinct().Select(file => new Template(file))]) { }

    /// <summary>The position of the last template, which is one less than their number.</summary>
    public int Length => _length;

    static ResourceMasterZv.Effect[] Rows => ResourceMasterZv.Effect.Dates;

    /// <summary>The seconds that the battle holds after a hit that shows the effect; none for -1, which shows nothing.</summary>
    public static float EffectDuration(int effectId) => Rows.ElementAtOrDefault(effectId)?.duration ?? 0;

    public Template? GetEffect(int effectId) =>
        Rows.ElementAtOrDefault(effectId) is { } row
            ? Array.Find(battleParticleSystems, template => template?.Name == row.file)
            : null;

    public Template? GetEffectFromIndex(int index) => battleParticleSystems[index];

    /// <param name="localPosition">Changes nothing.</param>
    public void PlayEffect(int effectId, Node actor, Node target, Vector2 localPosition = default)
    {
        if (GetEffect(effectId) is not { } template) return;

        var row = Rows[effectId];
        bool flies = row.type == Flying;
        bool isMirrored = flies && actor.WorldPosition.X > target.WorldPosition.X;
        var effect = CreateOneShot(template);
        effect.Position = (flies ? actor : target).WorldPosition;
        effect.Scale = new(isMirrored ? -row.scale : row.scale, row.scale);
        effect.Pivot = new(0, row.adj_y);
        Scene.Add(effect);

        if (flies) new Sequence(effect).Append(effect.MoveToWorld(target.WorldPosition, FlightTime)).Call(effect.Destroy);
        else if (row.type == Timed) effect.Destroy(TimedLife);

        if (CommonUtility.GetRandom(Array.FindAll([row.sound, row.sound2], name => name != "")) is { } sound)
            BaseSoundManager.PlaySe("se/" + sound);
    }

    /// <summary>Plays the template at a position of the list under a node, silently.</summary>
    public void PlayEffectList(int listIndex, Node target, Vector2 localPosition)
    {
        if (GetEffectFromIndex(listIndex) is { } template)
            target.Add(CreateOneShot(template)).Position = target.Position + localPosition;
    }

    /// <summary>The templates that no effect row names.</summary>
    public Template[] CheckUnused() =>
        [.. battleParticleSystems.OfType<Template>().Where(template => Rows.All(row => row.file != template.Name))];

    static ParticleEffect CreateOneShot(Template template) =>
        template.Instantiate().With(effect => (effect.SortingOrder, effect.DestroyWhenDone) = (BattleLayer.Effect, true));
}
