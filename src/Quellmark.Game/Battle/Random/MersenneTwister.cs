namespace Quellmark.Game.Battle;

/// <summary>The MT19937 generator of 32-bit numbers.</summary>
public sealed class MersenneTwister
{
    public const uint MAX_SEED_NUM = 624;

    private const uint MiddleWord = 397;
    private const uint TwistMatrix = 0x9908B0DF;
    private const uint UpperBit = 0x80000000;
    private const uint SeedMultiplier = 1812433253;

    private readonly uint[] m_MT = new uint[MAX_SEED_NUM];
    private uint m_index;

    /// <summary>Seeds from the clock, unless the host has asked for a repeatable game.</summary>
    public MersenneTwister()
#pragma warning disable RS0030 // This is where a game without a seed gets one.
        : this((uint)(App.Seed ?? DateTime.UtcNow.Ticks)) { }
#pragma warning restore RS0030

    public MersenneTwister(uint seed) => init(seed);

    public void init(uint seed)
    {
        m_MT[0] = seed;
        for (var i = 1u; i < MAX_SEED_NUM; i++)
            m_MT[i] = SeedMultiplier * (m_MT[i - 1] ^ m_MT[i - 1] >> 30) + i;

        // The seeded words are not output yet: the first draw has to twist them.
        m_index = MAX_SEED_NUM;
    }

    public uint rand()
    {
        if (m_index >= MAX_SEED_NUM)
            Twist();

        var word = m_MT[m_index++];
        word ^= word >> 11;
        word ^= word << 7 & 0x9D2C5680;
        word ^= word << 15 & 0xEFC60000;
        return word ^ word >> 18;
    }

    /// <summary>A number below <paramref name="maxValue"/>.</summary>
    public uint rand(uint maxValue) => rand() % maxValue;

    /// <summary>A number between two ends, both included and in either order. Equal ends draw nothing.</summary>
    public uint rand(uint minValue, uint maxValue)
    {
        if (minValue == maxValue)
            return minValue;

        var low = Math.Min(minValue, maxValue);
        var width = Math.Max(minValue, maxValue) - low + 1L;
        return low + (uint)(rand() % width);
    }

    private void Twist()
    {
        for (var i = 0u; i < MAX_SEED_NUM; i++)
        {
            var joined = m_MT[i] & UpperBit | m_MT[(i + 1) % MAX_SEED_NUM] & ~UpperBit;
            m_MT[i] = m_MT[(i + MiddleWord) % MAX_SEED_NUM] ^ joined >> 1 ^ (joined & 1) * TwistMatrix;
        }
        m_index = 0;
    }
}
