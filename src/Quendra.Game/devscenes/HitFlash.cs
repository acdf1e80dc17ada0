namespace Quendra.Scripts.Test;

/// <summary>A red flash that fades from a figure. It belongs under that figure.</summary>
public sealed class HitFlash : Node
{
    public static readonly Color Color = BattleCharacterView.GetDamageColor(BattleCharacterView.DamageType.Damage);

    const float Seconds = 0.5f;

    Rig? _figure;
    float _left;

    public void Play(Rig figure) => (_figure, _left) = (figure, Seconds);

    // A unit's view sets its figure's flash in every frame. Coming after it in the tree, this has the last word.
    protected override void OnAnimate()
    {
        if (_left <= 0) return;

        _left = Math.Max(_left - Clock.Delta, 0);
        _figure?.Flash = Color.WithAlpha(_left / Seconds);
    }
}
