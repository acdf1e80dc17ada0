namespace Quendra.Tests.Battle;

/// <summary>Fails every chance, picks the first of every choice and spreads no damage.</summary>
sealed class NoLuck : Random
{
    public override int Next(int minValue, int maxValue) => maxValue == 10000 ? 9999 : minValue;

    public override double NextDouble() => 0.5;
}
