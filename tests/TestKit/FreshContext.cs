/*
 * Gives a delegate its own set of app statics by loading the app's assemblies a second time. Run
 * copies the delegate with the object graph it captured, swaps app types for their counterparts in
 * the new context, and calls the copy. Afterwards CopyResultsBack writes shared-type results into
 * the original captured objects. Values of types outside the reloaded assemblies are passed by
 * reference, not copied.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Loader;

namespace Ashgrove.Testing;

/// <summary>Loads the app's assemblies anew and runs a copy of a delegate among them.</summary>
internal sealed class FreshContext() : AssemblyLoadContext(isCollectible: true)
{
    private const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Maps originals to copies by identity, so an object reached twice is copied once.
    /// </summary>
    private readonly Dictionary<object, object> _copies = new(ReferenceEqualityComparer.Instance);

    public static void Run(Action body)
    {
        var context = new FreshContext();
        try
        {
            ((Action)context.Copy(body)!)();
            // Skipped when the body throws, so captured variables then keep their old values.
            context.CopyResultsBack();
        }
        finally
        {
            context.Unload();
        }
    }

    // The fixtures stay shared: servers and folders outlive a launch.
    protected override Assembly? Load(AssemblyName name) =>
        name.Name is { } simple and not "Ashgrove.Fixtures" && simple.StartsWith("Ashgrove", StringComparison.Ordinal)
            ? LoadFromAssemblyPath(Path.Join(AppContext.BaseDirectory, simple + ".dll"))
            : null;

    /// <summary>
    /// DeclaredOnly leaves out inherited fields, so the base types are walked one by one; this also
    /// reaches their private fields.
    /// </summary>
    private static IEnumerable<FieldInfo> FieldsOf(Type? type) =>
        type is null ? [] : type.GetFields(Declared | BindingFlags.Instance).Concat(FieldsOf(type.BaseType));

    private Type Counterpart(Type type) =>
        Type.GetType(type.AssemblyQualifiedName!, LoadFromAssemblyName, typeResolver: null, throwOnError: true)!;

    private object? Copy(object? value)
    {
        // Delegates come first because a type such as Action is its own counterpart, and the next
        // check would return it still bound to the old code.
        if (value is Delegate function)
            return CopyDelegate(function);
        if (value is null || Counterpart(value.GetType()) is var type && type == value.GetType())
            return value;
        if (_copies.TryGetValue(value, out var copy))
            return copy;
        if (value is Array items)
            return CopyArray(items, type);

        // Stored before its fields are filled, so that a cycle finds the copy instead of recursing
        // for ever. No constructor runs.
        _copies[value] = copy = RuntimeHelpers.GetUninitializedObject(type);
        foreach (var (from, to) in FieldsOf(value.GetType()).Zip(FieldsOf(type)))
            to.SetValue(copy, Copy(from.GetValue(value)));
        return copy;
    }

    /// <summary>
    /// Both methods come from the same assembly file, so the metadata token finds the match even
    /// among overloads.
    /// </summary>
    private Delegate CopyDelegate(Delegate function) => Counterpart(function.Method.DeclaringType!)
        .GetMethods(Declared | BindingFlags.Instance | BindingFlags.Static)
        .Single(method => method.MetadataToken == function.Method.MetadataToken)
        .CreateDelegate(Counterpart(function.GetType()), Copy(function.Target));

    private Array CopyArray(Array items, Type type)
    {
        var copy = Array.CreateInstanceFromArrayType(type, items.Length);
        for (var i = 0; i < items.Length; i++)
            copy.SetValue(Copy(items.GetValue(i)), i);
        return copy;
    }

    private void CopyResultsBack()
    {
        foreach (var (original, copy) in _copies)
        {
            foreach (var (to, from) in FieldsOf(original.GetType()).Zip(FieldsOf(copy.GetType())))
            {
                var value = from.GetValue(copy);
                // A captured int is written back. A field of an app type differs between the
                // contexts and is skipped, as is an object field holding a value from the
                // collectible context.
                if (to.FieldType == from.FieldType && value is not Delegate && value?.GetType().IsCollectible != true)
                    to.SetValue(original, value);
            }
        }
    }
}
