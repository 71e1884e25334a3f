namespace Dunmoral.Obrel;

/// <summary>The stored rules of a <see cref="DeviceDecider"/>. Numbers have a point in every culture.</summary>
public struct SerialDeviceDecider
{
    public List<Row>? Rows;

    /// <summary>Makes every curve level at its keys.</summary>
    public bool EaseCurves;

    /// <summary>Unless it is 0, the weight with which every curve is then smoothed.</summary>
    public float SmoothCurves;

    /// <summary>One rule: the name of a dimension, its keys separated by '|', and the weight of each.</summary>
    public record struct Row(string? Dimension, string? Key, string? Weight)
    {
        public override readonly string ToString() => $"({Dimension},{Key},{Weight})";

        public override readonly int GetHashCode() => Hashing.MakeHash(Dimension, Key, Weight);
    }
}
