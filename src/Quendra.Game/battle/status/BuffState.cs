/*
 * Holds a unit's buffs, ages them and answers what they are worth. Adding never looks for
 * duplicates; the rule against stacking is kept on reading, in GetValue. Update has to run as
 * battle time passes, since it alone drops the buffs that have run out.
 */
namespace Quendra.Scripts.Battle;

/// <summary>The buffs on one unit, oldest first. The same buff may be there more than once.</summary>
public sealed class BuffState
{
    public const int Burn = (int)SkillMasterZv.Buff.BuffIndex.Buff1;
    public const int Regeneration = (int)SkillMasterZv.Buff.BuffIndex.Regene;
    public const int DivineShield = (int)SkillMasterZv.Buff.BuffIndex.DivineShield;

    /// <summary>
    /// GetReadySlipBuff applies this twice to a due buff, first to detect it and then to collect
    /// it, so the test must give the same answer both times.
    /// </summary>
    static readonly Predicate<BuffData> IsDue = buff => buff.IsSlipBuffEffect() && buff.IsSlipActivate();

    readonly List<BuffData> _buffList = [];

    public int Count() => _buffList.Count;

    public void Add(BuffData buff) => _buffList.Add(buff);

    /// <summary>
    /// A skill without a buff yields null, which OfType drops.
    /// </summary>
    public void Add(IEnumerable<SkillData> skills) =>
        _buffList.AddRange(skills.Select(skill => skill.GetBuff()).OfType<BuffData>());

    public void AddDivineShield() => Add(new BuffData(DivineShield, srcSkillId: -1, level: 1));

    public bool ExistBuff(int buffId) => _buffList.Exists(buff => buff.BuffId == buffId);

    /// <summary>
    /// Takes away all copies, so two divine shields are spent by a single hit.
    /// </summary>
    public void RemoveBuff(int buffId) => _buffList.RemoveAll(buff => buff.BuffId == buffId);

    public void Update(float seconds)
    {
        foreach (var buff in _buffList) buff.Update(seconds);
        // Removal waits until all are aged, because changing the list inside the loop would make
        // it throw.
        _buffList.RemoveAll(static buff => !buff.IsActive());
    }

    public BuffData[] GetSlipEffectBuff() => [.. _buffList.Where(buff => buff.IsSlipBuffEffect())];

    /// <summary>Asked every frame, so it allocates only when one is due.</summary>
    public BuffData[] GetReadySlipBuff() => _buffList.Exists(IsDue) ? [.. _buffList.FindAll(IsDue)] : [];

    /// <summary>Copies of one buff do not stack: the strongest counts.</summary>
    public float GetValue(int buffId) =>
        _buffList.Where(buff => buff.BuffId == buffId).Select(buff => buff.Value).DefaultIfEmpty().Max();

    public float GetValue(SkillMasterZv.Buff.BuffIndex buff) => GetValue((int)buff);

    /// <summary>
    /// Different buffs on one parameter add up, copies of one do not: values 10 and 15 under one id
    /// and 5 under another give 20. Without a match the sum is 0.
    /// </summary>
    public float GetValue(ParameterType parameterType) =>
        _buffList.Where(buff => buff.ParameterType == parameterType).DistinctBy(buff => buff.BuffId)
            .Sum(buff => GetValue(buff.BuffId));
}
