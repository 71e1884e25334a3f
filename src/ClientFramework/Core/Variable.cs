namespace DmFrameworks.Core;

/// <summary>One value in an asset, for many settings to share.</summary>
public class Variable<T> : DataAsset
{
    public T? Value;
}

/// <summary>A shared text.</summary>
public sealed class StringVariable : Variable<string>
{
    public override string ToString() => Value ?? "";
}
