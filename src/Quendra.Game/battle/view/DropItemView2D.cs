namespace Quendra.Scripts.Battle;

/// <summary>A treasure chest on the field: it falls, shows what it holds for a while and removes itself.</summary>
public sealed class DropItemView2D : Node
{
    public const string DropSeLegendary = "metal38", DropSeEpic = "metal34_b";

    /// <summary>The seconds that a clear gives its chests; they linger a little longer.</summary>
    public const float Duration = 2.9f;

    public const float FallDur = 0.4f, FadeDur = 0.25f, IntervalDur = 2.5f;

    // Rings and worn parts are drawn at different densities; these scales give both the field's pixel size.
    const float RingScale = 0.05f, PartScale = 1.75f;

    static readonly Vector2 FallHeight = new(0, 2), IconCentre = new(0, 0.48f);

    readonly SpriteView chestSprite, itemSprite;
    readonly Label nameText;
    readonly Func<ParticleEffect> legendaryPillar = () => Content.Instantiate<ParticleEffect>("effects/legendary_pillar");
    ItemBase? _item;

    public DropItemView2D()
    {
        Children =
        [
            chestSprite = new() { Sprite = Content.GetSprite("battle/chest"), SortingOrder = BattleLayer.Chest, Active = false },
            itemSprite = new() { SortingOrder = BattleLayer.Chest, Alpha = 0 },
            new WorldCanvas(new(240, 32), nameText = Ui.Caption(size: Theme.SmallText).With(text => text.Alpha = 0))
            {
                Position = new(0, -0.08f),
                SortingOrder = BattleLayer.ChestLabel,
            },
        ];
    }

    /// <summary>For the icon and the name alike.</summary>
    public static void SetAlpha(Node node, float alpha) => node.Alpha = alpha;

    public void SetItem(ItemBase item)
    {
        _item = item;
        nameText.Text = item.GetName();
        nameText.Color = item.GetTextColor();

        var icon = itemSprite.Sprite = item.GetSprites()[0];
        itemSprite.Scale = new(item.GetPexaId() == -1 ? RingScale : PartScale);
        // A part hangs from its grip or its joint, not from its middle.
        if (icon is not null) itemSprite.Position = IconCentre - icon.Bounds.Center / icon.PixelsPerUnit * itemSprite.Scale;
        SetAlpha(itemSprite, 0);
        SetAlpha(nameText, 0);
    }

    protected override void OnStart()
    {
        chestSprite.Position += FallHeight;
        chestSprite.Active = true;
        new Sequence(this)
            .Append(chestSprite.MoveBy(-FallHeight, FallDur, Ease.InSine))
            .Call(Open)
            .Append(itemSprite.FadeTo(1, FadeDur)).Join(nameText.FadeTo(1, FadeDur))
            .Wait(IntervalDur)
            .Append(itemSprite.FadeTo(0, FadeDur)).Join(nameText.FadeTo(0, FadeDur))
            .Call(Destroy);
    }

    void Open()
    {
        chestSprite.Active = false;
        switch (_item?.GetRarity())
        {
            case GameSettings.RarityEpic:
                BaseSoundManager.PlaySe("se/" + DropSeEpic);
                break;
            case GameSettings.RarityLegendary:
                BaseSoundManager.PlaySe("se/" + DropSeLegendary);
                Add(legendaryPillar().With(pillar => (pillar.Scale, pillar.Speed, pillar.SortingOrder) = (new(2, 4), 0.5f, BattleLayer.Pillar)));
                break;
        }
    }
}
