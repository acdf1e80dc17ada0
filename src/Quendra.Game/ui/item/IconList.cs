/*
 * Holds a backing image and one icon per kind of effect, and switches between them through Active
 * alone. SetEffect tints the icons, then SetAdditionalIcon turns everything off and lights the
 * backing and the one icon that GetImage picks. A new badge starts with everything off.
 */
namespace Quendra.Scripts.UI;

/// <summary>The small badge that stands for one additional effect.</summary>
public sealed class IconList : Box
{
    const float Side = 11;

    readonly Image bgImage, lifeImage, armorImage, swordImage, shieldImage, expImage, goldImage, specialImage;
    readonly Image[] _images;

    public IconList(float pixelSize = 3)
    {
        Width = Height = Side * pixelSize;
        bgImage = Ui.Stretched("badge", Theme.Night.WithAlpha(0.85f)).With(badge => badge.PixelSize = pixelSize);
        _images =
        [
            lifeImage = Icon("life"), armorImage = Icon("armor"), swordImage = Icon("sword"), shieldImage = Icon("shield"),
            expImage = Icon("exp"), goldImage = Icon("gold"), specialImage = Icon("special"),
        ];
        Children = [bgImage, .. _images];
        SetIconDisable();

        Image Icon(string name) => Ui.Icon("effect_" + name, pixelSize);
    }

    /// <summary>Shows the effect's icon in the effect's colour.</summary>
    public void SetEffect(AdditionalEffectData data)
    {
        SetColor(data.GetIconColor());
        SetAdditionalIcon(data);
    }

    public void SetAdditionalIcon(AdditionalEffectData data)
    {
        // A reused badge may still show the icon of its former effect, so that one has to go off
        // first.
        SetIconDisable();
        bgImage.Active = GetImage(data).Active = true;
    }

    public void SetColor(Color color)
    {
        // Hidden icons are tinted too, so the colour holds for whichever is shown next; the
        // backing keeps its own.
        foreach (var image in _images)
            image.Color = color;
    }

    public void SetIconDisable()
    {
        bgImage.Active = false;
        foreach (var image in _images)
            image.Active = false;
    }

    public void SetEnableBg(bool e) => bgImage.Active = e;

    /// <summary>
    /// The effect kind is tested before the id: a repeat effect with id 3 gets the special icon,
    /// not the shield. Ids that no arm lists, such as 7, end at armor.
    /// </summary>
    Image GetImage(AdditionalEffectData data) => data.AdditionalId switch
    {
        _ when (SkillEffectType)data.Master.effect is SkillEffectType.SkillRepeat or SkillEffectType.AttackCount => specialImage,
        >= 0 and <= 4 => shieldImage,
        5 or 19 => goldImage,
        6 or 8 or 17 or 23 or 24 or 29 or 30 or 98 => swordImage,
        9 or 10 => lifeImage,
        18 => expImage,
        _ => armorImage,
    };
}
