namespace Ashgrove.Platform;

/// <summary>A point of a <see cref="Curve"/>, with the slopes at which the curve arrives there and leaves.</summary>
public readonly record struct CurveKey(float Position, float Value, float InTangent = 0, float OutTangent = 0);

/// <summary>A function through keys: cubic Hermite segments between them, level beyond the first and last.</summary>
public sealed class Curve
{
    private readonly List<CurveKey> _keys = [];

    /// <summary>Takes the keys with their tangents; of several at one position the first stays.</summary>
    public Curve(params IEnumerable<CurveKey> keys)
    {
        foreach (var key in keys)
            Insert(key);
    }

    /// <summary>The keys by ascending position.</summary>
    public IReadOnlyList<CurveKey> Keys => _keys;

    public int Count => _keys.Count;

    /// <summary>
    /// Adds a key and gives it and its neighbours tangents with which the curve overshoots none of them. False when
    /// the position is taken or not finite.
    /// </summary>
    public bool AddKey(float position, float value)
    {
        var index = Insert(new CurveKey(position, value));
        if (index < 0)
            return false;

        for (var i = Math.Max(index - 1, 0); i <= index + 1 && i < Count; i++)
        {
            var (before, after) = SlopesAround(i);
            var tangent = before * after > 0 ? 2 / (1 / before + 1 / after) : 0;
            SetTangents(i, tangent, tangent);
        }

        return true;
    }

    public void SetTangents(int index, float inTangent, float outTangent) =>
        _keys[index] = _keys[index] with { InTangent = inTangent, OutTangent = outTangent };

    /// <summary>
    /// Gives a key one tangent for both sides: at weight -1 the slope from the key before, at 1 the slope to the key
    /// after, at 0 their mean.
    /// </summary>
    public void SmoothTangents(int index, float weight)
    {
        var (before, after) = SlopesAround(index);
        var tangent = float.Lerp(before, after, (Math.Clamp(weight, -1, 1) + 1) / 2);
        SetTangents(index, tangent, tangent);
    }

    /// <summary>The value at a position; 0 for a curve without keys.</summary>
    public float Evaluate(float position)
    {
        if (Count == 0)
            return 0;

        var next = FirstFrom(position);
        if (next == 0)
            return _keys[0].Value;
        if (next == Count)
            return _keys[^1].Value;

        var (from, to) = (_keys[next - 1], _keys[next]);
        var width = to.Position - from.Position;
        var t = (position - from.Position) / width;
        var bend = width * t * (1 - t) * ((1 - t) * from.OutTangent - t * to.InTangent);
        return position == to.Position ? to.Value : from.Value + (to.Value - from.Value) * t * t * (3 - 2 * t) + bend;
    }

    private int Insert(CurveKey key)
    {
        var index = FirstFrom(key.Position);
        if (!float.IsFinite(key.Position) || (index < Count && _keys[index].Position == key.Position))
            return -1;

        _keys.Insert(index, key);
        return index;
    }

    private int FirstFrom(float position)
    {
        var index = 0;
        while (index < Count && _keys[index].Position < position)
            index++;
        return index;
    }

    // An end key has one neighbour, whose slope stands for both sides.
    private (float Before, float After) SlopesAround(int index) =>
        Count < 2 ? default : (SlopeAfter(Math.Max(index - 1, 0)), SlopeAfter(Math.Min(index, Count - 2)));

    private float SlopeAfter(int index) =>
        (_keys[index + 1].Value - _keys[index].Value) / (_keys[index + 1].Position - _keys[index].Position);
}
