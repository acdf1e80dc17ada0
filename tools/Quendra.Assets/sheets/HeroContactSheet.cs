/*
 * Shows catalogue parts and whole outfits on mannequins. DrawParts writes one set of pages for
 * each part type that has a match, and DrawClasses dresses each class twice, in its default weapon
 * and in its best equipment. Both rely on Mannequin.Wear putting parts on in the order given, so
 * basics come first and the piece to be judged last.
 */
using BaseSystem.AssetsHelper.Master;
using Quendra.MasterData;
using Quendra.Scripts.PexaUtil;

namespace Quendra.Assets;

/// <summary>Every part on a hero, type by type, and each class through every clip, as it starts and at its best.</summary>
sealed class HeroContactSheet : IContactSheet
{
    const int Frames = 6;
    /// <summary>
    /// Part ids, not item ids: eyes, cloth and pants that keep a hero from being bare where the
    /// outfit adds nothing.
    /// </summary>
    static readonly int[] Basics =
        [PexaOrder.DefaultEye, ItemMasterZv.Cloth.Dates[10].pexa_id, ItemMasterZv.Pants.Dates[0].pexa_id];

    public void Draw(SheetRequest request)
    {
        DrawParts(request);
        // The filter must be contained in this path, so "unit" or an empty filter draws the
        // classes and a longer part path does not.
        if (request.Matches("unit/Unit00"))
            DrawClasses(request);
    }

    static void DrawParts(SheetRequest request)
    {
        var classes = ClassMasterZv.Class.Dates;
        foreach (var parts in PexaResources.PartsData.Dates.Where(part => request.Matches(part.file)).GroupBy(part => part.type))
        {
            // Disposed at the end of each group, which saves that type's last page before the next
            // type starts.
            using var pages = new ContactPages(request, $"parts-{(PartType)parts.Key}".ToLowerInvariant());
            foreach (var part in parts)
            {
                // The remainders spread the parts over bodies and hair colours, yet a given id
                // gets the same hero on each run: part 12 stands on body 2.
                var hero = new Mannequin(request.Resources, part.id % Mannequin.Bodies, HairOf(classes[part.id % classes.Length]))
                    .Wear([.. Basics, PexaOrder.DefaultHair, part.id]);
                pages.Add($"{part.id} {Path.GetFileName(part.file)}", hero.Portrait(), zoom: 1);
            }
        }
    }

    static void DrawClasses(SheetRequest request)
    {
        using var lineUp = new ContactPages(request, "heroes");
        using var strips = new ContactPages(request, "hero-clips");
        foreach (var (id, row) in ClassMasterZv.Class.Dates.Index())
        {
            Show(row.name_en, [ItemMasterZv.Weapon.Dates[row.default_weapon].pexa_id]);
            // The class's index in the table doubles as its id, which is compared with the
            // exclusive column of the items.
            Show($"Legendary {row.name_en}", BestEquipment(id));

            void Show(string name, IEnumerable<int> equipment)
            {
                // Hair goes on before the equipment, because a helmet takes off only hair that is
                // already there.
                var hero = new Mannequin(request.Resources, row.default_base, HairOf(row))
                    .Wear([.. Basics, row.default_hair, .. equipment]);
                lineUp.Add(name, hero.Portrait(), zoom: 1);
                foreach (var clip in hero.Figure.Rig.Clips)
                    strips.Add($"{name}: {clip.Name} {clip.Length} s", hero.Figure.Strip(clip, Frames), zoom: 1);
            }
        }
    }

    /// <summary>Of each kind the rarest piece that the class may wear, its own before anyone's.</summary>
    static IEnumerable<int> BestEquipment(int classId) => ItemContactSheet.WornKinds.Select(kind => kind.Rows
        .Where(item => item.exclusive < 0 || item.exclusive == classId)
        .OrderByDescending(item => (item.exclusive, item.rarity))
        .First().pexa_id);

    static Rgba HairOf(ClassMasterZv.Class row) => new((byte)row.default_r, (byte)row.default_g, (byte)row.default_b);
}
