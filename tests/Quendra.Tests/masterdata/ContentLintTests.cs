/*
 * Checks the master data tables against each other, without starting a game. Reflection finds the
 * tables by their Dates field; Rows then yields the rows of one and Cells the integers in the
 * columns that match a pattern. The theories use these to prove that ids point at existing rows
 * and that codes are declared enumeration values. The facts add rules that need typed access, on
 * parts, rarities, rewards, bosses, skill effects and texts.
 */
using System.Reflection;
using System.Text.RegularExpressions;
using static BaseSystem.AssetsHelper.Master.MonsterResources;
using static BaseSystem.AssetsHelper.Master.PexaResources;
using static Quendra.MasterData.ClassMasterZv;
using static Quendra.MasterData.EnemyMasterZv;
using static Quendra.MasterData.ItemMasterZv;
using static Quendra.MasterData.LanguageMasterZv;
using static Quendra.MasterData.SkillMasterZv;
using static Quendra.MasterData.StageMasterZv;
using Action = Quendra.MasterData.SkillMasterZv.Action;
using Effect = Quendra.MasterData.ResourceMasterZv.Effect;

namespace Quendra.Tests.MasterData;

/// <summary>Catches the slips of editing a content table.</summary>
public class ContentLintTests
{
    /// <summary>
    /// A type joins by having a public Dates field, so a new table is covered by the tests that
    /// walk this list without being named here.
    /// </summary>
    static readonly Type[] Tables = [.. typeof(Skill).Assembly.GetTypes().Where(type => type.GetField("Dates") is not null)];

    // In the order of the item kinds.
    static readonly Equipment[][] EquipmentTables =
    [
        Weapon.Dates, Armor.Dates, Helm.Dates, Cloth.Dates, [.. Accessory.Dates.Select(ring => ring.ToEquipment())],
        Pants.Dates, Shield.Dates, Back.Dates,
    ];

    /// <summary>
    /// A table of three rows needs the key values 0, 1 and 2. Enum values come sorted by number, so
    /// a gap, a duplicate or a missing key breaks the comparison.
    /// </summary>
    [Fact]
    public void EveryKeyEnumerationNumbersTheRowsOfItsTable()
    {
        // Assert.All passes on an empty list, so a search that finds no tables has to fail here.
        Assert.NotEmpty(Tables);
        Assert.All(Tables, table => Assert.Equal(
            Enumerable.Range(0, Rows(table).Length),
            Enum.GetValuesAsUnderlyingType(table.GetNestedType(table.Name + "Index")!).Cast<int>()));
        // A part is looked up by using its id as the row index, so the two must agree.
        Assert.Equal(Enumerable.Range(0, PartsData.Dates.Length), PartsData.Dates.Select(part => part.id));
        // Monster keys must also carry the file names in row order, with spaces turned into
        // underscores.
        Assert.Equal(Monsters.Dates.Select(monster => monster.file.Replace(' ', '_')), Enum.GetNames<Monsters.MonstersIndex>());
    }

    /// <summary>
    /// Each case names a table, a pattern for its column names, the table that the ids point into
    /// and whether -1 may stand for none. With a target of 10 rows the ids may run from 0 to 9, or
    /// from -1 where none is allowed. The type Equipment stands for all the equipment tables
    /// together.
    /// </summary>
    [Theory]
    [InlineData(typeof(Class), "favorite_equip", typeof(Category), false)]
    [InlineData(typeof(Class), "default_weapon", typeof(Weapon), false)]
    [InlineData(typeof(Class), @"skill_\d+", typeof(Skill), true)]
    [InlineData(typeof(Enemy), "fg_id", typeof(Monsters), false)]
    [InlineData(typeof(Enemy), "tier", typeof(GameMasterZv.Balance), false)]
    [InlineData(typeof(Enemy), "tribe", typeof(Tribe), false)]
    [InlineData(typeof(Enemy), @"skill_rank_\d", typeof(Skill), true)]
    [InlineData(typeof(Tribe), "skill_rank_1", typeof(Skill), false)]
    [InlineData(typeof(Tribe), @"skill_rank_\d", typeof(Skill), true)]
    [InlineData(typeof(Stage), @"enemy_\d+|boss.*", typeof(Enemy), true)]
    [InlineData(typeof(Stage), "reward_.*", typeof(Reward), true)]
    [InlineData(typeof(Area), @"stage_\d", typeof(Stage), true)]
    [InlineData(typeof(Skill), "buff_id|ex_passive", typeof(Buff), true)]
    [InlineData(typeof(Skill), "relation_skill", typeof(Skill), true)]
    [InlineData(typeof(Skill), "point_table", typeof(SkillPoint), false)]
    [InlineData(typeof(Skill), @"action\d", typeof(Action), true)]
    [InlineData(typeof(Action), ".*anime", typeof(Effect), true)]
    [InlineData(typeof(Action), "relation_action", typeof(Action), true)]
    [InlineData(typeof(Action), ".*growth_type", typeof(Grow), false)]
    [InlineData(typeof(Buff), "growth_type", typeof(Grow), false)]
    [InlineData(typeof(TargetSkill), @"skill_\d", typeof(Skill), true)]
    [InlineData(typeof(AdditionalEffect), "target_skill_id", typeof(Skill), false)]
    [InlineData(typeof(AdditionalEffectSlot), @"additional_id_\d+", typeof(AdditionalEffect), true)]
    [InlineData(typeof(AdditionalEffectSlot), "target_skill", typeof(Skill), true)]
    [InlineData(typeof(Material), "category", typeof(Category), false)]
    [InlineData(typeof(Equipment), "category", typeof(Category), false)]
    [InlineData(typeof(Equipment), @"additional_slot\d", typeof(AdditionalEffectSlot), false)]
    [InlineData(typeof(Equipment), "unique_.*", typeof(AdditionalEffect), true)]
    [InlineData(typeof(Equipment), "exclusive", typeof(Class), true)]
    public void IdColumnsNameRows(Type table, string columns, Type target, bool mayBeNone) =>
        Assert.All(Cells(table, columns), id => Assert.InRange(id, mayBeNone ? -1 : 0, Rows(target).Length - 1));

    /// <summary>
    /// Enum.IsDefined accepts declared values and refuses a sum of flags that has no member of its
    /// own. It also throws when the enumeration is not based on int, as the cells are.
    /// </summary>
    [Theory]
    [InlineData(typeof(Skill), "skill_type", typeof(SkillData.SkillType))]
    [InlineData(typeof(Skill), "target", typeof(SkillTarget))]
    [InlineData(typeof(Skill), "attribute", typeof(ActionAttribute))]
    [InlineData(typeof(Action), "effect", typeof(SkillEffectType))]
    [InlineData(typeof(Action), "sub_effect", typeof(SkillSubEffectType))]
    [InlineData(typeof(Action), "value_type", typeof(SkillValueType))]
    [InlineData(typeof(Action), "target_type", typeof(SkillTarget))]
    [InlineData(typeof(Action), "element", typeof(ElementType))]
    [InlineData(typeof(Buff), "effect", typeof(SkillEffectType))]
    [InlineData(typeof(AdditionalEffect), "effect", typeof(SkillEffectType))]
    [InlineData(typeof(AdditionalEffect), "target_type", typeof(EffectTargetType))]
    [InlineData(typeof(PartsData), "type", typeof(PartType))]
    public void CodeColumnsHoldDeclaredValues(Type table, string column, Type codes) =>
        Assert.All(Cells(table, column), code => Assert.True(Enum.IsDefined(codes, code)));

    [Fact]
    public void PartsAreOfTheKindThatWearsThem()
    {
        Check(Weapon.Dates.Select(row => row.pexa_id), PartType.Weapon);
        // Shields share the part type of weapons and differ by the is_shield mark, which Check
        // expects to be 0 elsewhere.
        Check(Shield.Dates.Select(row => row.pexa_id), PartType.Weapon, isShield: 1);
        Check(Armor.Dates.Select(row => row.pexa_id), PartType.Armor);
        Check(Helm.Dates.Select(row => row.pexa_id), PartType.Helmet);
        Check(Cloth.Dates.Select(row => row.pexa_id), PartType.Cloth);
        Check(Pants.Dates.Select(row => row.pexa_id), PartType.Pants);
        Check(Back.Dates.Select(row => row.pexa_id), PartType.Back);
        Check(Class.Dates.Select(row => row.default_hair).Append(PexaOrder.DefaultHair), PartType.Hair);
        Check([PexaOrder.DefaultEye], PartType.Eye);
        // Accessories and materials must have no part at all, so they cannot go through Check,
        // where -1 would be an index out of range.
        Assert.All(Accessory.Dates.Select(ring => ring.pexa_id).Concat(Material.Dates.Select(row => row.pexa_id)), id =>
            Assert.Equal(-1, id));
        // Within one table no two rows may look the same. The -1 is left out because accessories
        // all share it.
        Assert.All(EquipmentTables, table => Assert.Distinct(table.Select(row => row.pexa_id).Where(id => id != -1)));

        static void Check(IEnumerable<int> ids, PartType type, int isShield = 0) => Assert.All(
            ids.Select(id => PartsData.Dates[id]), part => Assert.Equal(((int)type, isShield), (part.type, part.is_shield)));
    }

    /// <summary>
    /// The first unique effect is compared both ways: a legendary without one fails, and so does a
    /// lesser item that has one. The second is optional and is judged by the name of its key, so
    /// renaming the SkillLevelPlus keys breaks this test.
    /// </summary>
    [Fact]
    public void OnlyLegendariesHaveUniqueEffectsAndTheirSecondRaisesASkill() => Assert.All(
        EquipmentTables.SelectMany(rows => rows), row =>
        {
            Assert.Equal(row.rarity == GameSettings.RarityLegendary, row.unique_additionl_id != -1);
            if (row.unique_additionl_id != -1)
            {
                var unique = AdditionalEffect.Dates[row.unique_additionl_id];
                Assert.Equal((1, GameSettings.RarityLegendary), (unique.is_unique, unique.rarity));
            }
            if (row.unique_additionl_id2 != -1)
            {
                Assert.StartsWith("SkillLevelPlus", $"{(AdditionalEffect.AdditionalEffectIndex)row.unique_additionl_id2}");
            }
        });

    [Fact]
    public void EveryDropCanBeRolled()
    {
        // Each kind needs at least one row of each rarity from 1 to 4 and none of another, so that
        // a roll of kind and rarity finds a row.
        Assert.All(EquipmentTables, table => Assert.Equal([1, 2, 3, 4], table.Select(row => row.rarity).Distinct().Order()));
        // The item_type of a reward is an index into EquipmentTables, and item_id a row in that
        // table. This is why the order of the list above matters. Rewards with type -1 name no
        // kind and are passed over.
        Assert.All(Reward.Dates.Where(reward => reward.item_type != -1), reward =>
            Assert.InRange(reward.item_id, 0, EquipmentTables[reward.item_type].Length - 1));
        // Two negative codes, -2 and -1, are accepted here besides the row numbers.
        Assert.All(Cells(typeof(Reward), @"additional_slot\d"), id => Assert.InRange(id, -2, AdditionalEffect.Dates.Length - 1));
    }

    /// <summary>
    /// Stages may leave boss columns at -1, which must be filtered out before the id is used as an
    /// index.
    /// </summary>
    [Fact]
    public void OnlyBossesLeadAStage() =>
        Assert.All(Cells(typeof(Stage), "boss.*").Where(id => id != -1), id => Assert.Equal(1, Enemy.Dates[id].boss));

    /// <summary>
    /// Expands each skill at level 20 into its actions. Buffs may go without an effect; another
    /// action with -1 fails.
    /// </summary>
    [Fact]
    public void EveryHitAndHealOfASkillHasAnEffectToWaitFor() => Assert.All(
        Enumerable.Range(0, Skill.Dates.Length).SelectMany(id => new SkillData(id, 20).GetSkillAction()),
        action => Assert.True(action.Effect != -1 || action.EffectType == SkillEffectType.Buff));

    [Fact]
    public void TextsHoldExactlyThePlaceholdersThatTheirCallersFill()
    {
        // Names stand in alphabetical order, because Placeholders sorts what it finds. A key that
        // is not listed must have no placeholders, so a text that gains one needs an entry here as
        // well as a caller that fills it.
        var filled = new Dictionary<string, string>
        {
            ["TEXT_EFFECT_TEMP"] = "COUNT_TYPE DAMAGE_TYPE TARGET_TYPE VALUE",
            ["TEXT_ELEMENT_DAMAGE"] = "ELEMENT",
            ["TEXT_COUNT_TYPE"] = "COUNT",
            ["TEXT_COOLDOWN"] = "VALUE",
            ["TEXT_HEAL_FIXED"] = "VALUE",
            ["TEXT_HEAL_RATE"] = "TARGET_TYPE VALUE",
            ["BUFF_SELF_STATUS"] = "PARAM VALUE",
            ["BUFF_FRIENDS_STATUS"] = "PARAM VALUE",
            ["BUFF_SELF_ELEMENT"] = "ELEMENT VALUE",
            ["BUFF_FRIENDS_ELEMENT"] = "ELEMENT VALUE",
            ["LB_ADD_DAMAGE"] = "ELEMENT",
            ["LB_ELEMENT_BONUS"] = "ELEMENT",
            ["LB_ADD_SKILL_LEVEL"] = "TARGET",
            ["LB_ADD_SKILL_COUNT"] = "TARGET",
            ["DIALOG_REWARD"] = "EXP GOLD",
            ["DIALOG_REWARD_GET"] = "EXP_1 EXP_2 GOLD_1 GOLD_2 RATE",
        };
        Assert.All(Enum.GetValues<Language.LanguageIndex>(), key =>
        {
            string expected = filled.GetValueOrDefault($"{key}", "");
            // Uses the key's number as the row index, which holds as long as the keys number the
            // rows.
            var row = Language.Dates[(int)key];
            Assert.Equal((expected, expected), (Placeholders(row.ja), Placeholders(row.en)));
        });
        Assert.All(AdditionalEffect.Dates, row =>
        {
            // The names arrive sorted, so this pattern allows ELEMENT, TARGET and VALUE at most
            // once each, whatever their order in the text.
            Assert.Matches("^(ELEMENT ?)?(TARGET ?)?(VALUE)?$", Placeholders(row.detail));
            Assert.Equal(Placeholders(row.detail), Placeholders(row.detail_en));
        });

        // Turns "$VALUE$ to $ELEMENT$" into "ELEMENT VALUE". The closing sign is optional, and
        // repeats are kept, so a name used twice does not match a single one.
        static string Placeholders(string text) =>
            string.Join(' ', Regex.Matches(text, @"\$(\w*)\$?").Select(match => match.Groups[1].Value).Order());
    }

    [Fact]
    public void TheTypefaceHasEveryCharacterOfEveryText()
    {
        // Takes the string fields of all tables, not just the language table, so names and
        // descriptions kept elsewhere are covered too.
        var cells = Tables.SelectMany(Rows).SelectMany(row => row.GetType().GetFields().Select(field => field.GetValue(row)));
        Assert.All(cells.OfType<string>(), text => Assert.Equal("", Playthrough.Proofreader.MissingCharacters(text)));
    }

    /// <summary>
    /// Equipment has no list of its own here, so its rows are those of the eight tables joined. The
    /// cast works through array covariance and needs Dates to be an array of a class.
    /// </summary>
    static object[] Rows(Type table) => table == typeof(Equipment)
        ? [.. EquipmentTables.SelectMany(rows => rows)]
        : (object[])table.GetField("Dates")!.GetValue(null)!;

    static IEnumerable<int> Cells(Type table, string columns)
    {
        // The brackets make the anchors hold for each alternative: without them "enemy_\d+|boss.*"
        // would also match names that merely contain "boss".
        FieldInfo[] fields = [.. table.GetFields().Where(field => Regex.IsMatch(field.Name, $"^({columns})$"))];
        // A misspelt or renamed column would otherwise yield no cells and let the caller's check
        // pass.
        Assert.NotEmpty(fields);
        // Cast unboxes, so a matching column of a type other than int throws instead of being
        // converted.
        return Rows(table).SelectMany(row => fields.Select(field => field.GetValue(row))).Cast<int>();
    }
}
