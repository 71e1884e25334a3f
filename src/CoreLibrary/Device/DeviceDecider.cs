namespace Dunmoral.Obrel;

/// <summary>Answers a question about the device: yes when the weights of its factors add up to a threshold.</summary>
public class DeviceDecider()
{
    public const float DEFAULT_THRESHOLD = 1;
    public const float MAX_THRESHOLD = float.MaxValue / 2;

    private const float MIN_THRESHOLD = Floats.Epsilon;

    private static readonly char[] KEY_SEPARATORS = ['|'];

    private readonly HashMap<DeviceDimension, DeviceFactor> m_Factors = new();

    public DeviceDecider(SerialDeviceDecider sdd) : this() => TryDeserialize(sdd);

    /// <summary>At about 0 the answer is always yes, and from <see cref="MAX_THRESHOLD"/> on always no.</summary>
    public float Threshold { get; set; } = DEFAULT_THRESHOLD;

    /// <summary>Whether decisions write their steps to the platform's log.</summary>
    public bool Verbose { get; set; }

    internal int FactorCount => m_Factors.Count;

    internal int ContinuousCount { get; private set; }

    /// <summary>Adds rules to those already there. False without a list, or when none of its rows reads.</summary>
    public bool TryDeserialize(SerialDeviceDecider sdd)
    {
        if (sdd.Rows is not { Count: > 0 } rows)
            return sdd.Rows is not null;

        var isAnyTaken = false;
        foreach (var row in rows)
            isAnyTaken |= TryParseRow(row.Dimension, row.Key, row.Weight);

        if (sdd.EaseCurves)
            EaseCurves();
        if (!sdd.SmoothCurves.NoNaN().ApproximatelyZero())
            SmoothCurves(sdd.SmoothCurves);
        return isAnyTaken;
    }

    /// <summary>Adds one rule, written as in a <see cref="SerialDeviceDecider.Row"/>.</summary>
    public bool TryParseRow(string? dimension, string? key, string? weight)
    {
        if (!Parsing.TryParseFloat(weight, out var value) || !DeviceDimensions.TryParse(dimension, out var dim))
            return false;

        if (m_Factors[dim] is not { } factor)
        {
            m_Factors[dim] = factor = new DeviceFactor(dim);
            if (dim.IsContinuous())
                ContinuousCount++;
        }

        var pieces = key.Coerce().Split(KEY_SEPARATORS, StringSplitOptions.RemoveEmptyEntries);
        foreach (var piece in pieces)
            factor.Key(piece.Trim(), value);
        return pieces.Length > 0;
    }

    public void ClearFactors()
    {
        m_Factors.Clear();
        ContinuousCount = 0;
    }

    public void EaseCurves()
    {
        foreach (var factor in GetContinuousFactors())
            factor.EaseCurve();
    }

    public void SmoothCurves(float weight)
    {
        foreach (var factor in GetContinuousFactors())
            factor.SmoothCurve(weight);
    }

    public IEnumerable<DeviceFactor> GetContinuousFactors() => m_Factors.Values.Where(factor => factor.IsContinuous);

    public IEnumerable<DeviceFactor> GetDiscreteFactors() => m_Factors.Values.Where(factor => factor.IsDiscrete);

    /// <summary>Fixes the answer until <see cref="Threshold"/> is set again.</summary>
    public void Disable(bool constantDecision) => Threshold = constantDecision ? 0 : MAX_THRESHOLD;

    public bool IsDisabled() => Threshold is < MIN_THRESHOLD or >= MAX_THRESHOLD;

    public bool IsDisabled(out bool decision)
    {
        decision = Threshold < MAX_THRESHOLD;
        return IsDisabled();
    }

    public bool Decide() => Decide(out _);

    public bool Decide(out float sum) => Weigh(stopsAtThreshold: false, out sum);

    /// <summary>Says yes as soon as the threshold is reached, so negative weights further on don't count.</summary>
    public bool DecideShort() => Weigh(stopsAtThreshold: true, out _);

    private bool Weigh(bool stopsAtThreshold, out float sum)
    {
        sum = 0;
        if (IsDisabled(out var decision))
        {
            Explain($"is disabled. Default decision: {decision}");
            return decision;
        }

        foreach (var factor in m_Factors.Values)
        {
            var weight = factor.Evaluate();
            Explain($"{factor} evaluated to weight {weight}");
            sum += weight;
            if (stopsAtThreshold && sum >= Threshold)
                break;
        }

        decision = sum >= Threshold;
        Explain($"FINAL SUM = {sum}; (decision = {decision})");
        return decision;
    }

    private void Explain(FormattableString step)
    {
        if (Verbose)
            PlatformLog.Info($"<{nameof(DeviceDecider)}>  {FormattableString.Invariant(step)}");
    }
}
