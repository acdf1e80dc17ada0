using System.Globalization;

namespace Quendra.Engine;

/// <summary>A number that pops up, drifts and fades. When it is over it turns inactive and waits to be used again.</summary>
public sealed class FloatingNumber : Visual
{
    const float PopSeconds = 0.12f, FadeShare = 0.25f, DriftSpeed = 0.45f, GiveWaySpeed = 14;

    readonly char[] _text = new char[20];
    IReadOnlyList<Sprite> _digits = [];
    int _length;
    float _age, _raised, _toRaise;

    internal FloatingNumber(FloatingNumberStyle style) => Style = style;

    public FloatingNumberStyle Style { get; private set; }

    public long Value { get; private set; }

    /// <summary>Where it was spawned.</summary>
    public Vector2 Anchor { get; private set; }

    /// <summary>A node with which it moves along, if any.</summary>
    public Node? Followed { get; set; }

    /// <summary>In world units, once it has settled.</summary>
    public Vector2 Size => new Vector2(_length * Advance + 1, _digits[0].Size.Y) / _digits[0].PixelsPerUnit;

    /// <summary>The height of its lower edge once it has given way.</summary>
    internal float Foot => Position.Y + _toRaise - Size.Y / 2;

    /// <summary>Neighbouring digits share their outline.</summary>
    float Advance => _digits[0].Size.X - 1;

    /// <param name="room">The stretch of x that it keeps within.</param>
    internal void Show(FloatingNumberStyle style, Vector2 anchor, long value, Interval room)
    {
        (Style, Anchor, Value, SortingOrder) = (style, anchor, value, style.SortingOrder);
        _digits = Content.LoadSprites(style.Digits);
        ((ulong)Int128.Abs(value)).TryFormat(_text, out _length, provider: CultureInfo.InvariantCulture);
        (_age, _raised, _toRaise, Followed) = (0, 0, 0, null);
        Position = anchor with { X = Math.Min(Math.Max(anchor.X, room.From + Size.X / 2), room.To - Size.X / 2) };
        Active = true;
        Pose();
    }

    /// <summary>Moves up, if need be, until it is clear of a height.</summary>
    internal void GiveWay(float height) => _toRaise += Math.Max(height - Foot, 0);

    protected override void OnAnimate()
    {
        if (Followed is { IsDestroyed: false, WorldPosition: var place })
            (Position, Anchor) = (Position + place - Anchor, place);
        float step = Math.Min(_toRaise, GiveWaySpeed * Clock.Delta);
        (_age, _raised, _toRaise) = (_age + Clock.Delta, _raised + step, _toRaise - step);
        if (_age < Style.Life)
            Pose();
        else
            Active = false;
    }

    protected override void Draw(DrawList list)
    {
        var toUnits = Matrix3x2.CreateScale(1 / _digits[0].PixelsPerUnit);
        for (int i = 0; i < _length; i++)
        {
            var place = Matrix3x2.CreateTranslation((i - (_length - 1) / 2f) * Advance, 0);
            list.Sprite(_digits[_text[i] - '0'], place * toUnits, Color.White);
        }
    }

    // All styles drift at one steady speed, so that a stack of numbers keeps its spacing.
    void Pose()
    {
        float share = _age / Style.Life, unsettled = Math.Max(1 - _age / PopSeconds, 0);
        Position = Position with { Y = Anchor.Y + Style.Lift + DriftSpeed * _age + _raised };
        Scale = new Vector2(float.Lerp(1, Style.Pop, unsettled * unsettled));
        Alpha = Math.Min((1 - share) / FadeShare, 1);
    }
}
