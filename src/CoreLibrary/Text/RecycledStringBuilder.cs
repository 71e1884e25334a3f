using System.Text;

namespace Dunmoral.Obrel;

/// <summary>
/// A scope that borrows a string builder from a small pool. Dispose it once, and leave the builder alone after that.
/// Main thread only.
/// </summary>
public struct RecycledStringBuilder : IDisposable
{
    private const int DEFAULT_BOB_SIZE = 16;
    private const int MAX_RET_BOB_SIZE = 131072;
    private const int FIXED_POOL_SIZE = 4;

    private static readonly Stack<StringBuilder> UNEMPLOYED = new([new StringBuilder(DEFAULT_BOB_SIZE)]);

    private StringBuilder? m_Builder;

    static RecycledStringBuilder() => App.LowMemory += OnLowMemory;

    public RecycledStringBuilder(out StringBuilder builder) : this("", DEFAULT_BOB_SIZE, out builder)
    {
    }

    public RecycledStringBuilder(int capacity, out StringBuilder builder) : this("", capacity, out builder)
    {
    }

    public RecycledStringBuilder(string? text, out StringBuilder builder) : this(text, DEFAULT_BOB_SIZE, out builder)
    {
    }

    public RecycledStringBuilder(string? text, int capacity, out StringBuilder builder) =>
        m_Builder = builder = HireBuilder(text, Math.Max(capacity, DEFAULT_BOB_SIZE));

    public void Dispose()
    {
        FireBuilder(m_Builder);
        m_Builder = null;
    }

    private static StringBuilder HireBuilder(string? text, int capacity)
    {
        if (!UNEMPLOYED.TryPop(out var builder))
            return new StringBuilder(text, capacity);

        builder.EnsureCapacity(capacity);
        return builder.Append(text);
    }

    private static void FireBuilder(StringBuilder? builder)
    {
        if (builder is null || UNEMPLOYED.Count == FIXED_POOL_SIZE)
            return;

        builder.Clear();
        builder.Capacity = Math.Min(builder.Capacity, MAX_RET_BOB_SIZE);
        UNEMPLOYED.Push(builder);
    }

    private static void OnLowMemory()
    {
        while (UNEMPLOYED.Count > 1)
            UNEMPLOYED.Pop();
        if (UNEMPLOYED.TryPeek(out var kept))
            kept.Capacity = DEFAULT_BOB_SIZE;
    }
}
