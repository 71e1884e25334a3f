namespace DmFrameworks.Core;

/// <summary>A setting that is either a constant or the value of a shared asset.</summary>
public class VariableReference<T, TVariable> where TVariable : Variable<T>
{
    public bool UseConstant = true;
    public T? ConstantValue;
    public TVariable? Variable;

    /// <summary>A missing asset reads as the type's default. A write reaches the constant and the asset.</summary>
    public T? Value
    {
        get => UseConstant ? ConstantValue : Variable is null ? default : Variable.Value;
        set
        {
            ConstantValue = value;
            if (Variable is { IsAlive: true })
                Variable.Value = value;
        }
    }

    public static implicit operator T?(VariableReference<T, TVariable> reference) => reference.Value;
}

/// <summary>A text that is a constant or a shared asset.</summary>
public sealed class StringReference : VariableReference<string, StringVariable>
{
    public StringReference(string? value = null) => ConstantValue = value;

    public override string ToString() => Value ?? "";
}
