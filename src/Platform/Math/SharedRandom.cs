namespace Ashgrove.Platform;

/// <summary>The program's one source of chance, so that a host can seed a whole run.</summary>
public static class SharedRandom
{
    private const int Steps = 1 << 24;

    public static Random Source { get; set; } = new();

    /// <summary>A uniform number from 0 to 1, both included.</summary>
    public static float Value => Source.Next(Steps + 1) / (float)Steps;

    /// <summary>A uniform integer from <paramref name="min"/> to below <paramref name="max"/>.</summary>
    public static int Range(int min, int max) => Source.Next(min, max);
}
