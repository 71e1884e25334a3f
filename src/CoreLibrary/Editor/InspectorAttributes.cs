namespace Dunmoral.Obrel;

/// <summary>A mark that tells an editor's inspector how to show a stored value. A running game reads none.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public abstract class InspectorAttribute : Attribute;

/// <summary>The value can be copied from the inspector.</summary>
public class CopyableFieldAttribute : InspectorAttribute;

/// <summary>The value is shown but can't be edited.</summary>
public sealed class ReadOnlyAttribute : InspectorAttribute;

/// <summary>The value stands in a group that folds away.</summary>
public class FoldoutGroupAttribute(string groupId, bool expanded = false) : InspectorAttribute
{
    public string GroupId => groupId;

    public bool StartExpanded => expanded;
}

/// <summary>The value stands in a group that another member switches on and off.</summary>
public class ToggleGroupAttribute(string toggleSource, string? title = null) : InspectorAttribute
{
    public string ToggleSource => toggleSource;

    public string? Title => title;
}

/// <summary>A method is called when the value has been edited.</summary>
public class OnValueChangedAttribute(string methodName) : InspectorAttribute
{
    public string MethodName => methodName;
}

/// <summary>The value must be set.</summary>
public class RequiredAttribute(string? message = null) : InspectorAttribute
{
    public string? ErrorMessage { get; set; } = message;
}

/// <summary>The value must be set on objects of one kind.</summary>
public class RequiredInAttribute(PrefabKind kind) : InspectorAttribute
{
    public PrefabKind Kind => kind;

    public string? ErrorMessage { get; set; }
}

/// <summary>A mark that applies while another member is true, or equal to a value.</summary>
public abstract class ConditionAttribute(string valueGetter, object? equalTo) : InspectorAttribute
{
    public string ValueGetter => valueGetter;

    public object? CompareValue => equalTo;
}

public class DisableIfAttribute(string valueGetter, object? equalTo = null) : ConditionAttribute(valueGetter, equalTo);

public class EnableIfAttribute(string valueGetter, object? equalTo = null) : ConditionAttribute(valueGetter, equalTo);

public class HideIfAttribute(string valueGetter, object? equalTo = null) : ConditionAttribute(valueGetter, equalTo);

public class ShowIfAttribute(string valueGetter, object? equalTo = null) : ConditionAttribute(valueGetter, equalTo);
