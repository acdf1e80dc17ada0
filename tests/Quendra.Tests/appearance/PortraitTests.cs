/*
 * Checks how an order of part ids becomes sprites on a unit's layers, and how long a live portrait
 * of such a unit is drawn. The first test builds a unit with PexaLoader and then changes its order
 * in place. The second shows a PlayerRenderView's texture in an image, then hides the image and
 * leaves the scene, watching the draw count and the texture count.
 */
namespace Quendra.Tests;

public sealed class PortraitTests : IDisposable
{
    const int Helmet = 119, Shield = 192, Sword = 185;

    readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_helmet_replaces_the_hair_a_shield_has_its_own_layer_and_missing_eyes_stay()
    {
        var order = new PexaOrder { headId = Helmet, rightWeaponId = Shield, leftWeaponId = Sword, clothId = 59 };
        var unit = PexaLoader.InstantiatePexa(order);
        // Each text has one sign per layer, x where a sprite is set. The helmet fills the second
        // hair layer and leaves the first empty.
        Assert.Equal(["-x--", "-xx-", "xxx", "xxxx"], new[] { unit.Hair, unit.Weapons, unit.Cloth, unit.Eyes }.Select(Shown));
        Assert.Equal(Color.White, unit.Hair[0].Color);

        PexaLoader.ChangeOrder(unit, new PexaOrder { headId = Helmet, isApplyHead = false, eyeId = -1 });
        // Without isApplyHead the hair returns although headId is still set. The weapons and cloth
        // left out of this order are cleared, while eyeId -1 keeps the earlier eyes.
        Assert.Equal(["x---", "----", "---", "xxxx"], new[] { unit.Hair, unit.Weapons, unit.Cloth, unit.Eyes }.Select(Shown));
        Assert.Equal(PexaOrder.DefaultColor, unit.Hair[0].Color);

        static string Shown(IReadOnlyList<RigLayer> layers) => string.Concat(layers.Select(layer => layer.Sprite is null ? '-' : 'x'));
    }

    [Fact]
    public void A_portrait_is_drawn_only_while_it_is_shown_and_ends_with_its_scene()
    {
        var portrait = new PlayerRenderView(new PexaOrder(), null);
        var image = _game.Show(new Image { Texture = portrait.Texture, Width = 128, Height = 128, BackgroundColor = Color.White });
        uint[] first = [.. _game.Screenshot().Pixels];
        // Of 16384 pixels, 5461 to 13107 must be pure white, so that both the background and a
        // figure of reasonable size are visible.
        Assert.InRange(first.Count(pixel => pixel == uint.MaxValue), 128 * 128 / 3, 128 * 128 * 4 / 5);

        portrait.UpdatePexa(new PexaOrder { baseUnitId = 4 }, null, isRebuild: true);
        _game.Step();
        Assert.NotEqual(first, _game.Screenshot().Pixels);

        image.Active = false;
        Assert.Equal(0, _game.Draw());

        int textures = _game.Host.Renderer.TextureCount;
        _game.Open("BootScene");
        portrait.UpdatePexa(new PexaOrder(), new CharacterData(), isRebuild: true);
        // Leaving the scene frees one texture, and the rebuild asked for after that must not
        // create it again.
        Assert.Equal(textures - 1, _game.Host.Renderer.TextureCount);
        Assert.True(portrait.IsEqual(null));
    }
}
