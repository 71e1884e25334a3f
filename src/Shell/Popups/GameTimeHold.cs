namespace Ashgrove.UI;

/// <summary>Holds game time while it is enabled, so that no round runs on behind its object.</summary>
public sealed class GameTimeHold : Component
{
    private float _wantedScale;

    protected override void OnEnable() => Hold();

    // A return from the background lets time run again.
    protected override void OnUpdate()
    {
        if (Time.Scale != 0)
            Hold();
    }

    protected override void OnDisable() => Time.Scale = _wantedScale;

    private void Hold() => (_wantedScale, Time.Scale) = (Time.Scale, 0);
}
