namespace Quendra.Scripts.Model;

/// <summary>Percent points for each element: resistances, or bonuses to damage.</summary>
public sealed class ResistData
{
    public static readonly ElementType[] Types =
        [ElementType.Fire, ElementType.Water, ElementType.Lightning, ElementType.Earth, ElementType.Holy, ElementType.Dark];

    // The slots of None and All stay 0, so that any action's element can be looked up.
    readonly float[] _values = new float[(int)ElementType.Max];

    public ResistData() { }

    public ResistData(ResistData other) => Add(other);

    public float Get(ElementType type) => _values[(int)type];

    public void Add(ResistData other)
    {
        foreach (var type in Types) Add(type, other.Get(type));
    }

    public void Add(ElementType type, float add)
    {
        if (type == ElementType.All)
        {
            foreach (var each in Types) Add(each, add);
        }
        else if (type != ElementType.None)
        {
            _values[(int)type] += add;
        }
    }

    public void AddEnemyResist(int enemyId)
    {
        var tribe = EnemyMasterZv.Tribe.Dates[EnemyMasterZv.Enemy.Dates[enemyId].tribe];
        Add(ElementType.Fire, tribe.fire_resist);
        Add(ElementType.Water, tribe.water_resist);
        Add(ElementType.Lightning, tribe.lightning_resist);
        Add(ElementType.Earth, tribe.earth_resist);
        Add(ElementType.Holy, tribe.holy_resist);
        Add(ElementType.Dark, tribe.dark_resist);
    }

    public bool IsZero() => Array.TrueForAll(_values, value => value == 0);

    /// <summary>The slots at or below <paramref name="value"/>, None and All among them.</summary>
    public ElementType[] GetLess(float value) => [.. Slots.Where(type => Get(type) <= value)];

    /// <summary>The slots at or above <paramref name="value"/>, None and All among them.</summary>
    public ElementType[] GetGt(float value) => [.. Slots.Where(type => Get(type) >= value)];

    public override string ToString() =>
        "ResistData " + string.Concat(Types.Zip("火水雷土聖魔", (type, sign) => $"{sign} {TextUtil.Plain(Get(type))}/"));

    static IEnumerable<ElementType> Slots => Enum.GetValues<ElementType>().Where(type => type != ElementType.Max);
}
