using System.Collections;

namespace Ashgrove.Platform;

/// <summary>Routines that move an interface value smoothly. They run also while game time is held.</summary>
public static class Tween
{
    /// <summary>Applies <paramref name="from"/> at once, then eases out to exactly <paramref name="to"/>.</summary>
    public static IEnumerator Ease(float from, float to, float seconds, Action<float> apply)
    {
        for (var elapsed = 0f; elapsed < seconds; elapsed += Time.UnscaledDeltaTime)
        {
            var left = 1 - elapsed / seconds;
            apply(float.Lerp(from, to, 1 - left * left));
            yield return null;
        }

        apply(to);
    }
}
