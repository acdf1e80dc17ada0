/*
 * Layers a background, a skill's icon and a gold ring in one fixed square. SetSkillIcon changes
 * the background and the icon, while OnUpdate asks ProgressGetter for the ring's fill at each
 * update, so the owner binds the getter once and pushes no values.
 */
namespace Quendra.Scripts.UI;

/// <summary>A skill's icon inside a ring that empties as the skill charges.</summary>
public sealed class CircleGaugeView : Box
{
    public const float Diameter = 48;

    readonly Sprite spriteAttack = Ui.Skin("ring_attack"), spriteMagic = Ui.Skin("ring_magic"), spriteHeal = Ui.Skin("ring_heal");
    readonly Image bgView, circleView, iconView;

    public CircleGaugeView()
    {
        (Width, Height) = (Diameter, Diameter);
        Children =
        [
            bgView = new Image { Sprite = spriteAttack, Width = Length.Fill, Height = Length.Fill },
            iconView = new Image { Width = Length.Fill, Height = Length.Fill, Margin = Theme.Gap },
            circleView = new Image { Sprite = Ui.Skin("ring"), Width = Length.Fill, Height = Length.Fill, Color = Theme.Gold },
        ];
    }

    /// <summary>The cooldown's progress from 0 to 1. Unbound, the ring is full.</summary>
    public Func<float>? ProgressGetter { get; set; }

    public void SetSkillIcon(SkillData skill)
    {
        // An attribute outside these cases keeps the sprite already set, at first the attack one.
        bgView.Sprite = skill.Attribute switch
        {
            ActionAttribute.Combat or ActionAttribute.Shooting => spriteAttack,
            ActionAttribute.Magic => spriteMagic,
            ActionAttribute.Heal => spriteHeal,
            _ => bgView.Sprite,
        };
        iconView.Sprite = SpriteUtility.CreateSpriteFromResources(skill.GetSpriteInfo());
    }

    /// <summary>
    /// Progress 0.25 gives |0.25 - 1| = 0.75 of the ring, and 1 empties it. Values past 1 would
    /// fill it again.
    /// </summary>
    protected override void OnUpdate() => circleView.RadialFill = Math.Abs((ProgressGetter?.Invoke() ?? 0) - 1);
}
