/*
 * SetItem stores the item and colours the tile and name plate while both are transparent. OnStart
 * places the name and plays one sequence: the chest falls, Open swaps it for the rarity's sound
 * and light, the tile and name fade in and out, and the node destroys itself. Open reads the
 * stored item, so SetItem must come before the landing.
 */
namespace Quendra.Scripts.Battle;

/// <summary>A treasure chest on the field: it falls, shows what it holds for a while and removes itself.</summary>
public sealed partial class DropItemView2D : Node
{
    public const string DropSeLegendary = "metal38", DropSeEpic = "metal34_b";

    /// <summary>The seconds that a clear gives its chests; they linger a little longer.</summary>
    public const float Duration = 2.9f;

    /// <summary>
    /// One fall, two fades and the hold make 0.4 + 0.25 + 2.5 + 0.25 = 3.4 seconds, half a second
    /// beyond Duration.
    /// </summary>
    public const float FallDur = 0.4f, FadeDur = 0.25f, IntervalDur = 2.5f;

    static readonly Vector2 FallHeight = new(0, 2);

    readonly Func<ParticleEffect> legendaryPillar = () => Content.Instantiate<ParticleEffect>("effects/legendary_pillar");
    ItemBase? _item;

    /// <summary>For the icon and the name alike.</summary>
    public static void SetAlpha(Node node, float alpha) => node.Alpha = alpha;

    public void SetItem(ItemBase item)
    {
        _item = item;
        nameText.Text = item.GetName();
        nameText.Color = item.GetTextColor();
        itemSprite.SetItem(item);
        tileGround.Color = ItemCell.GetRarityColor(item.GetRarity());
        tileFrame.Color = Theme.RarityLight(item.GetRarity());
        nameFrame.BackgroundColor = tileFrame.Color;
        SetAlpha(tile, 0);
        SetAlpha(namePlate, 0);
    }

    protected override void OnStart()
    {
        // Front slots stand at x -1.5 or further right, back ones at -2.25 or further left, so the
        // world position tells the rank.
        PlaceName(isBackRank: WorldPosition.X < BattleField.BackRankX);
        // Lifted first, so that the relative fall ends at its resting place.
        chestSprite.Position += FallHeight;
        chestSprite.Active = true;
        new Sequence(this)
            .Append(chestSprite.MoveBy(-FallHeight, FallDur, Ease.InSine))
            .Call(Open)
            .Append(tile.FadeTo(1, FadeDur)).Join(namePlate.FadeTo(1, FadeDur))
            .Wait(IntervalDur)
            .Append(tile.FadeTo(0, FadeDur)).Join(namePlate.FadeTo(0, FadeDur))
            .Call(Destroy);
    }

    void Open()
    {
        chestSprite.Active = false;
        // With no item or another rarity, the chest opens silently.
        switch (_item?.GetRarity())
        {
            case GameSettings.RarityEpic:
                BaseSoundManager.PlaySe("se/" + DropSeEpic);
                break;
            case GameSettings.RarityLegendary:
                BaseSoundManager.PlaySe("se/" + DropSeLegendary);
                var pillar = Add(legendaryPillar());
                (pillar.Scale, pillar.Speed, pillar.SortingOrder) = (new(2, 4), 0.5f, BattleLayer.Pillar);
                break;
        }
    }
}
