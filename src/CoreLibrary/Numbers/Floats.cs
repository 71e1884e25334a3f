namespace Dunmoral.Obrel;

/// <summary>The library's tolerances, and the comparisons, clamps and easing curves built on them.</summary>
public static class Floats
{
    public const float Epsilon = 1e-6f;
    public const float Epsilon2 = 1e-12f;
    public const float DefaultPValue = 0.05f;
    public const float Sqrt2 = 1.4142135f;

    /// <summary>The largest value whose square is finite.</summary>
    public const float MaxSqrt = 1.8446743e19f;

    public const float Pi = 3.1415927f;
    public const float InvPi = 0.31830987f;
    public const float PiPi = 6.2831855f;
    public const float InvPiPi = 0.15915494f;
    public const string RoundTripFormat = "G9";
    public const string DoubleRoundTripFormat = "G17";

    /// <summary>Rises from 0 to 1 at <paramref name="t"/> = 0.5, and is back at 0 at 1.</summary>
    public static float SinusoidalParameter(float t) => Clamp01((1 - (float)Math.Cos(t * PiPi)) / 2);

    /// <summary>The point of the rising half at which <see cref="SinusoidalParameter"/> has this value.</summary>
    public static float InverseSinusoidalParameter(float t) => (float)Math.Acos(1 - 2 * t) * InvPiPi;

    public static float SmoothStepParameter(float t)
    {
        t = Clamp01(t);
        return t * t * (3 - 2 * t);
    }

    public static float SinusoidalLoop(float a, float b, float t) => Lerped(a, b, SinusoidalParameter(t));

    public static float SmoothStepped(this float from, float to, float t) => Lerped(from, to, SmoothStepParameter(t));

    /// <summary>Interpolates without clamping <paramref name="t"/>.</summary>
    public static float Lerped(this float from, float to, float t) => from + (to - from) * t;

    /// <summary>The error as a fraction of the expected value; the error itself when that is 0.</summary>
    public static float ErrorPercent(float actual, float expected) =>
        Math.Abs(expected == 0 ? actual : (actual - expected) / expected);

    /// <inheritdoc cref="ErrorPercent(float, float)"/>
    public static float ErrorPercent(double actual, double expected) =>
        (float)Math.Abs(expected == 0 ? actual : (actual - expected) / expected);

    public static bool Relatively(this float a, float b, float errorPct = DefaultPValue) =>
        errorPct >= ErrorPercent(a, b);

    public static bool Approximately(this float a, float b) => ApproximatelyZero(a - b);

    public static bool Approximately(this float a, float b, float epsilon) => ApproximatelyZero(a - b, epsilon);

    public static bool ApproximatelyZero(this float val) => val * val < Epsilon2;

    public static bool ApproximatelyZero(this float val, float epsilon) => val * val < epsilon * epsilon;

    public static bool IsNegativeZero(this float val) => val == 0 && float.IsNegative(val);

    public static bool IsNaN(this float val) => float.IsNaN(val);

    public static bool IsFinite(this float val) => float.IsFinite(val);

    public static bool IsSquarable(this float val) => float.IsFinite(val * val);

    /// <summary>Whether this is the largest or the smallest finite value.</summary>
    public static bool IsExtreme(this float val) => Math.Abs(val) == float.MaxValue;

    /// <summary>Replaces NaN by <paramref name="finite"/>, and an infinity by it with the infinity's sign.</summary>
    public static float MakeFinite(this float val, float finite) =>
        float.IsInfinity(val) ? Sign(val) * finite : NoNaN(val, finite);

    public static float ClampSquarable(this float val) => float.IsInfinity(val * val) ? Sign(val) * MaxSqrt : val;

    public static float NoNaN(this float val, float fallback = 0) => float.IsNaN(val) ? fallback : val;

    /// <summary>Exactly 0 for a value that is approximately 0.</summary>
    public static float Squeezed(this float val) => ApproximatelyZero(val) ? 0 : val;

    /// <inheritdoc cref="Squeezed(float)"/>
    public static float Squeezed(this float val, float epsilon) => ApproximatelyZero(val, epsilon) ? 0 : val;

    public static float SqueezedNoNaN(this float val) => Squeezed(NoNaN(val));

    public static float Abs(this float val) => Math.Abs(val);

    public static float Sqrt(this float val) => MathF.Sqrt(val);

    /// <summary>1, -1, or 0 within <see cref="Epsilon"/> of zero and for NaN.</summary>
    public static float Sign(this float val) => val switch
    {
        > Epsilon => 1,
        < -Epsilon => -1,
        _ => 0,
    };

    public static float SignOrNaN(this float val) => float.IsNaN(val) ? val : Sign(val);

    /// <summary>-1 below zero, however slightly, else 1.</summary>
    public static float SignNoZero(this float val) => val < 0 ? -1 : 1;

    /// <summary>Rounds halves away from zero.</summary>
    public static int Rounded(this float val) => (int)(val < 0 ? val - 0.5f : val + 0.5f);

    /// <inheritdoc cref="Rounded(float)"/>
    public static long Rounded(this double val) => (long)(val < 0 ? val - 0.5 : val + 0.5);

    /// <summary>The bounds may come in either order.</summary>
    public static float Clamp(this float val, float min, float max) =>
        min > max ? Math.Clamp(val, max, min) : Math.Clamp(val, min, max);

    /// <summary>Clamps to 0..1, snapping to an end from within <see cref="Epsilon"/> of it.</summary>
    public static float Clamp01(this float val) => val < Epsilon ? 0 : val + Epsilon > 1 ? 1 : val;

    public static float AtMost(this float val, float most) => Math.Min(val, most);

    public static float AtLeast(this float val, float least) => Math.Max(val, least);
}
