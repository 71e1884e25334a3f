using System.Numerics;

namespace Ashgrove.Testing;

public sealed partial class HeadlessHost
{
    /// <summary>Every object of the loaded scenes, also the hidden ones, in drawing order.</summary>
    public IEnumerable<SceneObject> Objects => World.Roots.SelectMany(WithDescendants);

    /// <summary>Every component of a type, also the hidden ones.</summary>
    public IEnumerable<T> All<T>() => Objects.SelectMany(found => found.Components).OfType<T>();

    /// <summary>The one component of a type.</summary>
    public T The<T>() => All<T>().Single();

    /// <summary>Puts a component on a new object of the active scene.</summary>
    public T Add<T>(T component) where T : Component => World.Spawn(typeof(T).Name).Add(component);

    /// <summary>Presses a key and runs the frame that takes it.</summary>
    public void Press(Key key)
    {
        Input.QueueKey(key);
        Step();
    }

    /// <summary>Taps the button on the object of that name. It must be one that a tap can reach.</summary>
    public void Tap(string buttonName)
    {
        var button = All<Button>().LastOrDefault(button => button.Name == buttonName && HitTest.CanReach(button))
                     ?? throw new InvalidOperationException($"No button \"{buttonName}\" can be reached.");
        Tap(button.SceneObject.ScreenRect.Center);
    }

    /// <summary>Taps a point and runs the frame that takes the tap.</summary>
    public void Tap(Vector2 point)
    {
        Input.QueuePointerDown(point);
        Input.QueuePointerUp(point);
        Step();
    }

    private static IEnumerable<SceneObject> WithDescendants(SceneObject root) =>
        root.Children.SelectMany(WithDescendants).Prepend(root);
}
