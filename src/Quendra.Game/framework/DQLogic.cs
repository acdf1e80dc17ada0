namespace BaseSystem.RPGLogic;

/// <summary>The base damage rule: half the attack less a quarter of the armour, and never below 1.</summary>
public static class DQLogic
{
    /// <param name="isRandom">Spreads the damage by half a point plus a 32nd of itself, either way.</param>
    public static int GetDamage(int attack, int armor, bool isRandom)
    {
        int damage = attack / 2 - armor / 4;
        if (isRandom)
        {
            float spread = 1f + damage * 0.0625f;
            damage = (int)(Rng.Range(0f, spread) - spread * 0.5f + damage + 0.5f);
        }
        return Math.Max(damage, 1);
    }
}
