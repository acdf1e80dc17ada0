namespace Quendra.Engine;

/// <summary>A body whose empty layers are dressed by the game, and whose clips go by number.</summary>
public sealed class LayeredCharacter : Rig
{
    public const int Idle = 0, Running = 1, Death = 2;

    // Number 3 is not in use.
    static readonly string[] ClipNames =
    [
        "Idle", "Run", "3_Death", "Idle",
        "Attack_Normal", "Attack_Bow", "Attack_Magic", "Skill_Normal", "Skill_Bow", "Skill_Magic",
    ];

    int _animation;

    public LayeredCharacter(RigData data, IReadOnlyList<Sprite> sprites) : base(data, sprites)
    {
        (Hair, Weapons, Cloth, Armor) = (Numbered("hair"), Numbered("weapon"), Numbered("cloth"), Numbered("armor"));
        (Pants, Back, Eyes) = (Numbered("pants"), Numbered("back"), Numbered("eye"));
        PlayAnimation(Idle);
    }

    public IReadOnlyList<RigLayer> Hair { get; }
    public IReadOnlyList<RigLayer> Weapons { get; }
    public IReadOnlyList<RigLayer> Cloth { get; }
    public IReadOnlyList<RigLayer> Armor { get; }
    public IReadOnlyList<RigLayer> Pants { get; }
    public IReadOnlyList<RigLayer> Back { get; }
    public IReadOnlyList<RigLayer> Eyes { get; }

    /// <summary>Idle and run loop, death holds, and an attack (4 to 9) goes back to idle.</summary>
    public void PlayAnimation(int number)
    {
        _animation = number;
        Play(ClipNames[number], loop: number is Idle or Running);
    }

    internal static bool IsBody(RigData data) => data.Layers.Any(layer => layer.Name == "hair0");

    protected override void OnClipFinished(ClipData clip)
    {
        if (_animation > Death)
            PlayAnimation(Idle);
        base.OnClipFinished(clip);
    }

    RigLayer[] Numbered(string prefix) =>
    [
        .. Layers
            .Where(layer => layer.Data.Name[..^1] == prefix && char.IsAsciiDigit(layer.Data.Name[^1]))
            .OrderBy(layer => layer.Data.Name[^1]),
    ];
}
