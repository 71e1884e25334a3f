namespace Plover.Utils.Events;

/// <summary>A sample producer: raises its channel when the space key goes down.</summary>
public sealed class SimpleInputSystem(OnGameEvent spaceButtonPressed) : Component
{
    protected override void OnUpdate()
    {
        if (Input.WasPressed(Key.Space))
            spaceButtonPressed.Raise(new OnGameEventArgs());
    }
}
