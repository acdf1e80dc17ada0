namespace Quendra.Scripts.UI;

/// <summary>The menus' colours, type sizes and measures, in canvas units.</summary>
public static class Theme
{
    public static readonly Color Night = Color.Hex(0x080B1A);
    public static readonly Color Navy = Color.Hex(0x131A36);
    public static readonly Color Line = Color.Hex(0x34467C);
    public static readonly Color Text = Color.Hex(0xFFF4DC);
    public static readonly Color TextDim = Color.Hex(0xA3B1D9);
    public static readonly Color TextSoft = Color.Hex(0xC9D6F5);
    public static readonly Color TextOnGold = Color.Hex(0x3A1A0E);
    public static readonly Color Gold = Color.Hex(0xFFD957);
    public static readonly Color Health = Color.Hex(0x5FD45A);
    public static readonly Color Experience = Color.Hex(0x58C4F0);
    public static readonly Color Danger = Color.Hex(0xF0584C);

    /// <summary>What lies between a dialog and the screen behind it.</summary>
    public static readonly Color Veil = Night.WithAlpha(0.72f);

    public const float SmallText = 24, BodyText = 28, LargeText = 34, TitleText = 44;

    public const float Gap = 8, Space = 16, Wide = 24, Roomy = 32;

    /// <summary>The least that anything tappable measures.</summary>
    public const float TapSize = 72;

    public const float ButtonHeight = 88, HeaderHeight = 96, FooterHeight = 128, BannerHeight = 80, DialogWidth = 686;

    /// <summary>The bright form of a rarity's colour, for frames and glows.</summary>
    public static Color RarityLight(int rarity) => rarity switch
    {
        GameSettings.RarityRare => Color.Hex(0x6FA0FF),
        GameSettings.RarityEpic => Color.Hex(0xE27DFF),
        GameSettings.RarityLegendary => Color.Hex(0xFFD04A),
        _ => Color.Hex(0xB4BFDC),
    };
}
