using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Json.Serialization;

namespace Zarvo.Findgrid;

/// <summary>A record that writes through: each field lives in the default save file, under a prefix and its own name.</summary>
/// <remarks>
/// Loading and saving as a whole cover the public fields, but for callbacks and those marked
/// <see cref="JsonIgnoreAttribute"/> or <see cref="NotStoredAttribute"/>.
/// </remarks>
public abstract class StoredRecord(string prefix)
{
    private static readonly MethodInfo LoadMethod = typeof(SaveStore).GetMethod(nameof(SaveStore.Load))!;

    /// <summary>The body of a setter: <c>set => Put(ref hintPrice, value);</c></summary>
    protected void Put<T>(ref T field, T value, [CallerArgumentExpression(nameof(field))] string name = "")
    {
        field = value;
        Saves.Save(prefix + name, value);
    }

    /// <summary>What the setter of a <see cref="CountAttribute"/> field stores.</summary>
    protected static int Count(long value) => Counts.Saturate(value);

    /// <summary>Sets the named fields, or all, from their keys. A field whose key is absent keeps what it holds.</summary>
    protected void LoadFields(params string[] names)
    {
        foreach (var field in StoredFields().Where(field => names.Length == 0 || names.Contains(field.Name)))
        {
            var held = field.GetValue(this);
            object?[] arguments = [prefix + field.Name, held, SaveStore.DefaultFile];
            var load = LoadMethod.MakeGenericMethod(field.FieldType);
            var loaded = load.Invoke(Saves, BindingFlags.DoNotWrapExceptions, null, arguments, null);

            // Older versions took "NaN" and "Infinity" from the remote values, and stored them.
            if (loaded is float single && !float.IsFinite(single) || loaded is double number && !double.IsFinite(number))
            {
                Log.Warning($"{prefix + field.Name} was stored as {loaded}, which is no number; it is {held} again.");
                Saves.Save(prefix + field.Name, held);
                loaded = held;
            }

            field.SetValue(this, loaded);
        }

        MendCounts();
    }

    /// <summary>Stores 0 for every <see cref="CountAttribute"/> field that holds less.</summary>
    protected void MendCounts()
    {
        foreach (var field in StoredFields().Where(field => field.IsDefined(typeof(CountAttribute))))
        {
            if (field.GetValue(this) is int count and < 0)
            {
                field.SetValue(this, Counts.Loaded(count, prefix + field.Name));
                Saves.Save(prefix + field.Name, field.GetValue(this));
            }
        }
    }

    /// <summary>Stores every field, in the order of declaration.</summary>
    protected void SaveFields()
    {
        foreach (var field in StoredFields())
            Saves.Save(prefix + field.Name, field.GetValue(this));
    }

    private IEnumerable<FieldInfo> StoredFields() => GetType().GetFields(BindingFlags.Public | BindingFlags.Instance)
        .Where(field => !field.FieldType.IsAssignableTo(typeof(Delegate)))
        .Where(field => !field.IsDefined(typeof(JsonIgnoreAttribute)) && !field.IsDefined(typeof(NotStoredAttribute)));
}
