namespace Ashgrove.Platform;

/// <summary>The host's side of the calls into Java.</summary>
public interface IJavaBridge
{
    /// <summary>The member that stands for a class's constructor.</summary>
    const string Constructor = "<init>";

    /// <summary>Calls a method or reads a field. A Java object in the answer is a <see cref="JavaObject"/>.</summary>
    /// <exception cref="JavaException">The Java side failed, or has no such member.</exception>
    object? Invoke(string className, string member, object?[] arguments);
}

/// <summary>An error on the Java side of the bridge.</summary>
public sealed class JavaException(string message) : Exception(message);

/// <summary>A handle on a Java object of some class. Whoever gets one releases it.</summary>
public class JavaObject(string className) : IDisposable
{
    public string ClassName => className;

    public bool IsReleased { get; private set; }

    /// <summary>Constructs a Java object.</summary>
    public static JavaObject New(string className, params object?[] arguments)
    {
        App.Phone.Java.Invoke(className, IJavaBridge.Constructor, arguments);
        return new JavaObject(className);
    }

    public void Call(string method, params object?[] arguments) => Call<object>(method, arguments);

    public T? Call<T>(string method, params object?[] arguments)
    {
        ObjectDisposedException.ThrowIf(IsReleased, this);
        return App.Phone.Java.Invoke(className, method, arguments) switch
        {
            null => default,
            T answer => answer,
            _ => throw new JavaException($"{className}.{method} does not give a {typeof(T).Name}."),
        };
    }

    public T? Get<T>(string field) => Call<T>(field);

    public void Dispose()
    {
        IsReleased = true;
        GC.SuppressFinalize(this);
    }
}

/// <summary>A handle on a Java class: the methods and fields reached through it are the static ones.</summary>
public sealed class JavaClass(string className) : JavaObject(className);
