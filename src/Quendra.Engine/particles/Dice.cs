namespace Quendra.Engine;

/// <summary>Chance for decoration: the same numbers, from 0 up to 1, whenever it is made from the same two.</summary>
public struct Dice(int seed, int index)
{
    uint _state = (uint)seed * 0x9E3779B1 + (uint)index * 0x85EBCA77;

    public float Next()
    {
        uint bits = _state += 0x6D2B79F5;
        bits = (bits ^ bits >> 15) * 0x2C1B3C6D;
        bits = (bits ^ bits >> 13) * 0x297A2D39;
        return (bits >> 8) / (float)(1 << 24);
    }
}
