namespace Dunmoral.Obrel;

/// <summary>The weights along one dimension: a curve for a number, a table for anything else.</summary>
public class DeviceFactor(DeviceDimension dim)
{
    private readonly Curve m_ContinuousKeys = new();
    private readonly HashMap<string, float> m_DiscreteKeys = new();

    public DeviceDimension Dimension => dim;

    public bool IsContinuous => m_ContinuousKeys.Count > 0;

    public bool IsDiscrete => m_DiscreteKeys.Count > 0;

    public int Count => m_ContinuousKeys.Count + m_DiscreteKeys.Count;

    internal Curve Curve => m_ContinuousKeys;

    /// <summary>Adds a key to the curve. Of two at one position the first stays.</summary>
    public DeviceFactor Key(float key, float weight)
    {
        Curve.AddKey(key, weight);
        return this;
    }

    /// <summary>Adds a key to the curve if it reads as a value of the dimension, and otherwise to the table.</summary>
    public DeviceFactor Key(string? key, float weight)
    {
        if (!key.IsEmpty() && ParsePosition(key) is { } position)
            return Key(position, weight);

        m_DiscreteKeys[key.Coerce()] = weight;
        return this;
    }

    /// <summary>Makes the curve level at every key.</summary>
    public DeviceFactor EaseCurve()
    {
        for (var i = 0; i < Curve.Count; i++)
            Curve.SetTangents(i, 0, 0);
        return this;
    }

    public DeviceFactor SmoothCurve(float weight)
    {
        for (var i = 0; i < Curve.Count; i++)
            Curve.SmoothTangents(i, weight);
        return this;
    }

    /// <summary>The weight of this device's value, or 0 when no key covers it.</summary>
    public float Evaluate() =>
        dim.TryQueryValue(out float value, out var text) ? Curve.Evaluate(value) : m_DiscreteKeys[text];

    public override string ToString() =>
        dim == DeviceDimension.None ? "\"None\"" : FormattableString.Invariant($"\"{dim}\" ({dim.QueryValue()})");

    private float? ParsePosition(string key)
    {
        if (dim == DeviceDimension.Timezone && Parsing.TryParseTimezoneOffset(key, out float hours))
            return hours;

        if (dim == DeviceDimension.AspectRatio && key.Split(':', 2) is [var left, var right]
            && Parsing.TryParseFloat(left, out var a) && Parsing.TryParseFloat(right, out var b))
        {
            return Math.Max(a, b) / Math.Min(a, b);
        }

        return dim.IsContinuous() && Parsing.TryParseFloat(key, out var number) ? number : null;
    }
}
