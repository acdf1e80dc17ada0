namespace Quendra.Scripts.Battle;

/// <summary>What a battle earned and how it ended, on its way from the battle to the result screen.</summary>
public sealed class BattleReward
{
    public int Gold { get; set; }

    /// <summary>What each member earned; likewise <see cref="MasterExp"/>.</summary>
    public int Exp { get; set; }

    public int MasterExp { get; set; }

    /// <summary>The uids of the dropped items, which are in the inventory already.</summary>
    public List<int> ItemList { get; } = [];

    /// <summary>The bonus for watching an advertisement has been taken.</summary>
    public bool IsRewardMovie { get; set; }

    public List<int> MaterialList { get; } = [];
    public bool IsFirstClear { get; set; }

    /// <summary>Leaving a battle counts as losing it.</summary>
    public BattleDirector.BattleResult BattleResult { get; set; } = BattleDirector.BattleResult.Lose;

    /// <summary>A member was given a free skill at the end of the battle.</summary>
    public bool IsSkillAutoSet { get; set; }

    public void AddGold(int n) => Gold += n;

    public void AddExp(int n) => Exp += n;

    public void AddMasterExp(int n) => MasterExp += n;

    public void AddItem(ItemBase item) => ItemList.Add(item.GetUid());

    public void AddMaterial(IEnumerable<int> ids) => MaterialList.AddRange(ids);

    /// <summary>Doubles gold and experience, once.</summary>
    public void AddRewardBonus()
    {
        if (IsRewardMovie) return;

        IsRewardMovie = true;
        Gold = (int)(Gold * (double)GameSettings.RewardGoldRate);
        Exp = (int)(Exp * (double)GameSettings.RewardExpRate);
    }
}
