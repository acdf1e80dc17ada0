namespace Quendra.Scripts.Item;

public static partial class ItemGenerator
{
    /// <summary>A request for an item. Whatever it leaves open is rolled.</summary>
    public sealed class GenerateSettings
    {
        public ItemBase.ItemType GenerateType { get; set; } = ItemBase.ItemType.Unknown;

        /// <summary>The row to make, whose own rarity then counts; -1 rolls a row.</summary>
        public int ItemId { get; set; } = -1;

        /// <summary>The item level, unless <see cref="LevelMin"/> and <see cref="LevelMax"/> give a range.</summary>
        public int BaseLevel { get; set; } = 1;

        public int LevelMin { get; set; } = -1;
        public int LevelMax { get; set; } = -1;

        /// <summary>From 1 up, the highest grade of an effect, in place of each slot rule's own.</summary>
        public int AdditionalGradeMax { get; set; } = -1;

        public int Quality { get; set; } = -1;
        public int Rarity { get; set; } = -1;

        /// <summary>1 raises a rolled rarity by one step.</summary>
        public int RaiseRarity { get; set; }

        /// <summary>The item is only a sample and does not go into the inventory.</summary>
        public bool IsTest { get; set; }

        /// <summary>The reward row whose effects are imposed on the slots.</summary>
        public int RewardId { get; set; } = -1;

        /// <summary>From 1 up, makes a rift item, whose rift level stays below this.</summary>
        public int MaxRiftLevel { get; set; }

        public int MinRiftLevel { get; set; }
        public int AddLegendaryDropRate { get; set; }
        public int AddEpicDropRate { get; set; }
        public int AddRareDropRate { get; set; }

        /// <summary>How many extra chances a slot's unique effect has among the candidates.</summary>
        public int UniqueDropLevel { get; set; }

        internal bool IsRift => MaxRiftLevel >= 1;

        /// <summary>Asks for the item of a reward row. Changes nothing when there is no such row or it names no item.</summary>
        public void SetReward(int rewardId)
        {
            if (rewardId == -1) return;

            var reward = StageMasterZv.Reward.Dates[rewardId];
            if (reward.item_type == -1 || reward.item_id == -1) return;

            RewardId = rewardId;
            GenerateType = (ItemBase.ItemType)reward.item_type;
            ItemId = reward.item_id;
        }
    }
}
