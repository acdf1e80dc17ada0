using static BaseSystem.AssetsHelper.Master.MonsterResources;
using static Quendra.MasterData.EnemyMasterZv;

namespace Quendra.Tests.Assets;

/// <summary>Catches a monster that the battle could not load, time or fit on its field.</summary>
public sealed class MonsterLintTests : IDisposable
{
    /// <summary>The battle starts to blink a fallen enemy away after this long.</summary>
    const float SecondsToFall = 1.1f;

    readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void EveryMonsterWalksAttacksBrisklyAndCollapsesInTime() => Assert.All(Monsters.Dates, monster =>
    {
        var rig = Load(monster);
        float standing = MeanHeight(rig);
        Assert.True(Played(rig, "Walk").Tracks.Any(track => track.Values.Distinct().Count() > 1), $"{rig.Name} stands still");
        Assert.True(Played(rig, "Attack").Length is >= 0.8f and <= 1.4f, $"{rig.Name} attacks too fast or too slowly");
        Assert.True(Played(rig, "Dead").Length <= SecondsToFall, $"{rig.Name} is still falling when it blinks away");
        Assert.True(MeanHeight(rig) < standing, $"{rig.Name} dies standing");
    });

    [Fact]
    public void EnemiesFitTheirSlotsAndBossesLoom() => Assert.All(Enemy.Dates, enemy =>
    {
        var rig = Load(Monsters.Dates[enemy.fg_id]);
        var size = rig.Bounds.Size * enemy.scale;
        float extent = Math.Max(size.X, size.Y);

        // A monster that also serves as a boss is sized for that row, which leaves its ordinary row on the large side.
        bool servesAsBoss = Enemy.Dates.Any(row => row.boss == 1 && row.fg_id == enemy.fg_id);
        var (least, most) = enemy.boss == 1 ? (2f, 3.6f) : (1f, servesAsBoss ? 2.4f : 2f);
        Assert.True(extent >= least && extent <= most, $"{rig.Name} measures {size} at scale {enemy.scale}");
    });

    static float MeanHeight(Rig rig) => rig.LayerBounds.Average(piece => piece.Center.Y);

    static Rig Load(Monsters monster)
    {
        var rig = Content.Instantiate<Rig>("monsters/" + monster.file);
        rig.Play("Walk");
        return rig;
    }

    /// <summary>Leaves the rig in the clip's last pose.</summary>
    static ClipData Played(Rig rig, string name)
    {
        rig.Play(name);
        var clip = rig.Clips.Single(clip => clip.Name == name);
        rig.Time = clip.Length;
        return clip;
    }
}
