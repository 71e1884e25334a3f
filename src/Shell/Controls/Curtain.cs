using System.Collections;
using Ashgrove.Engines;

namespace Ashgrove.UI;

/// <summary>Keeps eyes and presses off the game screen until its first board is laid out, then fades away.</summary>
public sealed class Curtain(EngineRunner runner, Image cloth) : Component
{
    private const float FadeSeconds = 0.15f;

    protected override void OnStart() => StartRoutine(Lift());

    private IEnumerator Lift()
    {
        while (runner.State == RoundState.Loading)
            yield return null;

        cloth.CatchesPointer = false;
        yield return Tween.Ease(1, 0, FadeSeconds, opacity => SceneObject.Opacity = opacity);
        SceneObject.Destroy();
    }
}
